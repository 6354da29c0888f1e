/*
 * Builds the aiming ring that both plane modes place in their scenes, hidden at first. Build hangs
 * the reticle under an outer object, whose components hold it as their guide and set the settling
 * time. Ring makes the indicator and hands it the very objects it puts in the scene, so that
 * changes made through the indicator show up on screen. The materials come from Guide, which fixes
 * their drawing order.
 */
using Hollowmere;

namespace Fossaro.Content;

/// <summary>A ring on the floor that counts up while tracking settles, and then shows a footprint.</summary>
internal static class Reticle
{
    /// <summary>In metres.</summary>
    private const float Diameter = 0.62f;
    private const int PictureSize = 192;
    private const float SettlingSeconds = 1.5f;

    /// <param name="hitTests">By default, those of ARCore.</param>
    public static SceneObject Build(IARUtils? hitTests = null)
    {
        // Only the reticle starts inactive. ShowWithFirstPlane sits on the parent, which is left
        // active, because a component on the hidden object itself would be hidden along with it.
        var reticle = Ring(out var indicator).Tagged(ARSharedController.VisualTag).Inactive();
        if (hitTests != null)
            indicator.ARUtils = hitTests;

        return new SceneObject("Aiming")
            .With(
                new ShowWithFirstPlane { guide = reticle },
                new EstablishingTrackingQuality { timeRequiredForTrackingQualityInSeconds = SettlingSeconds })
            .Containing(reticle);
    }

    private static SceneObject Ring(out ARHitIndicator indicator)
    {
        indicator = new ARHitIndicator
        {
            coloursByPercent = new Gradient((0.3f, Palette.Cream), (0.7f, Palette.Sun), (1, Palette.Lime)),
            fontColoursByPercent = new Gradient((0.7f, Color.White), (1, Palette.Cream)),
            colourWhenPercentDisplayIsHidden = Palette.Sun,
        };
        // An inner radius of -1 makes a full disc: no point lies nearer the middle than radius 0,
        // so the inner edge is never reached and only the outer one fades.
        var disc = Band("Disc", inner: -1, outer: 0.96f, Palette.DeepJungle.WithAlpha(0.8f), layer: 0);
        var rim = Band("Rim", inner: 0.82f, outer: 0.98f, Color.White, layer: 1);
        var footprint = Footprint();
        indicator.notHiddenWithPercentDisplay = [footprint];
        indicator.spriteColourHelper = new SetColourOnSprites { sprites = [footprint.Get<SpriteRenderer>()] };
        // The texture helper gets the rim alone, so the dark disc beneath keeps its colour. Both
        // bands must exist before this point, since the renderer is fetched from the finished
        // object.
        indicator.textureColourHelper = new SetColourOnTextures { meshRenderers = [rim.Get<MeshRenderer>()] };

        return new SceneObject("Reticle", new Transform { LocalPosition = ARHitIndicator.INVALID_POSITION })
            .With(indicator, indicator.spriteColourHelper, indicator.textureColourHelper)
            .Containing(new SceneObject("Face")
                .Containing(disc, rim, footprint, Percentage(out indicator.percentDisplay))
                .As(out indicator.internalAssetHolder));
    }

    /// <summary>The radii are shares of the reticle's.</summary>
    private static SceneObject Band(string name, float inner, float outer, Color color, int layer)
    {
        var material = Guide(layer);
        material.Color = color;
        material.MainTexture = RoundPicture.Ring(inner, outer, PictureSize);
        return new SceneObject(name)
            .With(new MeshRenderer { Mesh = Shapes.Ground(Diameter, Diameter), SharedMaterial = material });
    }

    private static SceneObject Footprint()
    {
        var sprite = LoadSprite("UI/Icons/Footprint");
        // Dividing by the sprite's width makes the footprint 0.62 of the diameter wide, whatever
        // the picture's size: 0.62 * 0.62 is about 0.38 m, so a sprite 2 units wide is scaled by
        // about 0.19. Without a sprite the divisor is 1.
        var lyingFlat = new Transform
        {
            LocalRotation = Rotations.Euler(90, 0, 0),
            LocalScale = new Vector3(Diameter * 0.62f / (sprite?.Size.X ?? 1)),
        };
        return new SceneObject("Footprint", lyingFlat)
            .With(new SpriteRenderer { Sprite = sprite, SharedMaterial = Guide(layer: 2) });
    }

    /// <summary>It leans back, half way between lying on the floor and facing the user.</summary>
    private static SceneObject Percentage(out TextRenderer text) =>
        new SceneObject("Percentage", new Transform { LocalRotation = Rotations.Euler(55, 0, 0) })
            .With(new TextRenderer { CharacterSize = Diameter * 0.32f, SharedMaterial = Guide(layer: 2) }.As(out text));

    /// <summary>
    /// Layers 0 to 2 give orders -20 to -18, above the plane pattern at -30 and below the shadows
    /// at -10. A layer of 10 or more would reach the shadows.
    /// </summary>
    private static Material Guide(int layer) => Material.Transparent("PlaneGuide", order: GroundOrder.Reticle + layer);
}
