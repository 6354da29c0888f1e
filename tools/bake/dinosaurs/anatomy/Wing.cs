using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>An arm spread sideways, with a long finger out to the tip and a scalloped skin stretched to the hip.</summary>
public sealed record Wing(Vector4 Top, Vector4 Middle, Vector4 Bottom, Vector2 Tip, Vector2 Hip)
    : Limb(Top, Middle, Bottom)
{
    private const float Belly = 5.5f;
    private const float Notch = 1.9f;
    private const float HalfThickness = 0.5f;

    /// <summary>How far back the skin trails for each unit that it hangs below the shoulder.</summary>
    private const float Trail = 0.06f;

    public void AddTo(Figure figure)
    {
        var finger = Shapes.Capsule(Bottom, new Vector4(OnSkin(Tip), Bottom.W * 0.55f));
        var bones = Join(figure, finger);
        var outline = Outline();
        Field sheet = point => MathF.Abs(point.Z - OnSkin(point.AsVector2()).Z) - HalfThickness;
        figure.AddLimbs(bones.With(outline.Within(sheet, 0.5f), 0.5f), 1);

        var bare = outline.Grown(1).Within(sheet.Grown(1)).Without(bones.With(figure.Spine.Solid, 2).Grown(0.55f));
        figure.Coat.Accents.Add(bare.Paired());
        foreach (float along in new[] { 1 / 3f, 2 / 3f })
        {
            var rib = Shapes.Capsule(End, 0.25f, OnSkin(Vector2.Lerp(Tip, Hip, along) - Vector2.UnitY * Belly), 0.45f);
            figure.Coat.Markings.Add(bare.Within(point => rib(OnSkin(point.AsVector2()))).Paired());
        }
        foreach (float spread in new[] { -30, 10, 50 })
        {
            var direction = Vector3.Transform(new Vector3(0, 0.85f, 0.5f), Rotation.Of(0, 0, -spread));
            figure.AddPair(new Spike(End + direction * Bottom.W * 0.8f, direction, 1.5f, 0.5f), LeftEnd);
        }
    }

    private Vector3 OnSkin(Vector2 flat) => new(flat, Top.Z + (flat.Y - Top.Y) * Trail);

    private Field Outline()
    {
        const int Scallops = 3, StepsEach = 5;
        var corners = new List<Vector2> { Top.AsVector2(), Middle.AsVector2(), Bottom.AsVector2() };
        for (int step = 0; step <= Scallops * StepsEach; step++)
        {
            float along = (float)step / (Scallops * StepsEach);
            float drop = Belly * MathF.Sin(along * MathF.PI) - Notch * MathF.Abs(MathF.Sin(along * Scallops * MathF.PI));
            corners.Add(Vector2.Lerp(Tip, Hip, along) - new Vector2(0, drop));
        }
        return Shapes.Prism([.. corners]);
    }
}
