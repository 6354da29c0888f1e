namespace Fossaro.Content;

// What is drawn on the screen behind the dinosaur. A camera that looks at the floor would never see a real sky.
internal static partial class WeatherKit
{
    /// <summary>Colours over the camera's picture, each at a height from 0 to 1.</summary>
    public static MeshRenderer Veil(int order, params (float Height, Color Color)[] rows)
    {
        var mesh = Shapes.Strip(rows.Length - 1, (row, side) => new Vector2(side, rows[row].Height));
        mesh.Colors = [.. rows.SelectMany(row => new[] { row.Color, row.Color })];
        return new MeshRenderer { Mesh = mesh, SharedMaterial = Shaded("Veil", order) };
    }

    /// <summary>Darkens the top of the view further than the overlay does, and fills it with stars.</summary>
    public static SceneObject NightSky()
    {
        var night = Color.Hex(0x070B2E);
        var stars = new ParticleSystem
        {
            SharedMaterial = Glowing("Sparkle", WeatherOrder.Stars),
            ScreenDepth = SkyDepth,
            Shape = EmitterShape.Box(new Vector3(2, 0.95f, 0), Vectors.Up).At(Vectors.Up * 0.55f),
            Lifetime = new Spread(2.5f, 5),
            StartSize = new Spread(0.02f, 0.07f),
            StartColors = Hues(0xFFFFFF, 0xBFD8FF, 0xFFF1B8),
            SizeOverLife = Twinkle,
        };
        var darkness = Veil(WeatherOrder.Sky, (0.35f, night.WithAlpha(0)), (0.7f, night.WithAlpha(0.7f)), (1, night));
        return Fading("NightSky", darkness).Containing(Fading("Stars", stars.Steady(110)));
    }

    /// <summary>A picture pinned to the screen.</summary>
    /// <param name="picture">Its name in the folder Weather.</param>
    /// <param name="pin">Where its middle is, from -1 to 1 over the screen.</param>
    /// <param name="height">In half screen heights.</param>
    public static SceneObject Scenery(string picture, Vector2 pin, float height)
    {
        var material = Painted(picture, WeatherOrder.Scenery, "Scenery");
        material.SetVector("_Pin", new Vector4(pin, 0, 0));
        var quad = Shapes.Quad(height * (material.MainTexture?.Aspect ?? 1), height);

        // The weather's root turns with the camera, and the picture must not.
        return Fading(picture, new MeshRenderer { Mesh = quad, SharedMaterial = material })
            .With(new OffsetParentRotation());
    }

    /// <summary>A bough that reaches in from each top corner, and nods in the wind.</summary>
    public static IEnumerable<SceneObject> Boughs(string picture) =>
        [Bough(picture, side: -1, height: 0.85f, nodSeconds: 2.1f), Bough(picture, side: 1, height: 0.7f, 1.7f)];

    private static SceneObject Bough(string picture, float side, float height, float nodSeconds)
    {
        var bough = Scenery(picture, new Vector2(side, 1), height);
        var mesh = bough.Get<MeshRenderer>()!.Mesh!;
        var topLeft = new Vector3(mesh.Bounds.Min.X, mesh.Bounds.Max.Y, 0);
        mesh.Positions = [.. mesh.Positions.Select(corner => (corner - topLeft) * new Vector3(-side, 1, 1))];
        mesh.Apply();
        return bough.With(new PulseObject { scalePercentage = 1.04f, scaleUpLength = nodSeconds });
    }
}
