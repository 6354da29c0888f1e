using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>An arm spread sideways, with one long finger and a scalloped skin stretched from it to the hip.</summary>
public sealed record Wing(Vector4 Top, Vector4 Middle, Vector4 Bottom) : Limb(Top, Middle, Bottom)
{
    private const int Scallops = 3;
    private const float Belly = 5.5f;
    private const float Notch = 1.9f;
    private const float HalfThickness = 0.5f;

    /// <summary>How far back the skin trails for each unit that it hangs below the shoulder.</summary>
    private const float Trail = 0.06f;

    /// <summary>Where the finger ends, seen from the front.</summary>
    public required Vector2 Tip { get; init; }

    /// <summary>Where the skin's trailing edge meets the body.</summary>
    public required Vector2 Hip { get; init; }

    public void AddTo(Figure figure)
    {
        var finger = Shapes.Capsule(Bottom, new Vector4(OnSkin(Tip), Bottom.W * 0.55f));
        var bones = Join(figure, finger).With(Rib(1 / 3f)).With(Rib(2 / 3f));
        var outline = Outline();
        Field sheet = point => MathF.Abs(point.Z - OnSkin(point.AsVector2()).Z) - HalfThickness;
        figure.AddLimbs(bones.With(outline.Within(sheet, 0.5f), 0.5f), 1);

        var bare = outline.Grown(1).Within(sheet.Grown(1)).Without(bones.With(figure.Spine.Solid, 2).Grown(0.3f));
        figure.Coat.Accents.Add(bare.Paired());
        foreach (float spread in new[] { -30, 10, 50 })
        {
            var direction = Vector3.Transform(new Vector3(0, 0.85f, 0.5f), Rotation.Of(0, 0, -spread));
            figure.AddPair(new Spike(End + direction * Bottom.W * 0.8f, direction, 1.5f, 0.5f), LeftEnd);
        }
    }

    private Vector3 OnSkin(Vector2 flat) => new(flat, Top.Z + (flat.Y - Top.Y) * Trail);

    private Field Rib(float along) => Shapes.Capsule(End, 0.85f, OnSkin(OnTrailingEdge(along)), 0.7f);

    private Vector2 OnTrailingEdge(float along)
    {
        float notch = Notch * MathF.Abs(MathF.Sin(along * Scallops * MathF.PI));
        return Vector2.Lerp(Tip, Hip, along) - Vector2.UnitY * (Belly * MathF.Sin(along * MathF.PI) - notch);
    }

    private Field Outline() => Shapes.Prism(
    [
        Top.AsVector2(),
        Middle.AsVector2(),
        Bottom.AsVector2(),
        .. Places.Between(0, 1, Scallops * 5 + 1).Select(OnTrailingEdge),
    ]);
}
