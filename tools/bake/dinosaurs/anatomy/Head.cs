using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>
/// A head, modelled with its mouth shut in head units: the skull's centre is the origin and its radius is 1.
/// The snout counts above the lips and the chin below them, so that one can overhang the other.
/// </summary>
public sealed record Head(Vector3 Centre, float Size, Field Snout, Field Chin, Mouth Mouth, Eye Eye)
{
    private const float LipRounding = 0.11f;
    private const float LipWidth = 0.17f;
    private const float PalateDepth = 0.13f;

    public Field Skull { get; } = Shapes.Ellipsoid(Vector3.Zero, new(0.97f, 1, 0.98f))
        .With(Shapes.Ellipsoid(new(0, -0.36f, 0.06f), new(1.02f, 0.66f, 0.88f)), 0.12f);

    /// <summary>Where the left nostril is found: a point inside the snout, and the way out from it.</summary>
    public (Vector3 From, Vector3 Direction, float Radius) Nostril { get; init; }

    public Field Upper => field ??= Eye.SeatIn(Skull.With(Snout, 0.28f));

    public Field Lower => field ??= Skull.With(Chin, 0.22f);

    public Vector3 ToLocal(Vector3 point) => (point - Centre) / Size;

    public Vector3 ToModel(Vector3 local) => Centre + local * Size;

    public Field ToModel(Field local) => local.Placed(Centre, Size);

    /// <summary>The skin in a direction from the skull's centre, in model units.</summary>
    public Vector3 Surface(float around, float up) => ToModel(Upper.Exit(Vector3.Zero, Rotation.Direction(around, up)));

    /// <summary>A patch of paint that is given on the shut head and opens with the jaw.</summary>
    public Field Patch(Field local) => ToModel(point => local(Mouth.Swing(point, -Mouth.JawShare(point))));

    public void AddTo(Figure figure)
    {
        var solid = ToModel(Carved);
        figure.Clay.Add(solid, Size * 0.22f);
        figure.Clay.Cut(ToModel(Hollow), Size * 0.08f);
        figure.Skeleton.Add("Head", "Neck", figure.Spine.Path.Position(Spine.Skull), ToModel(Open).Grown(Size * 0.08f));
        figure.Skeleton.Add("Jaw", "Head", ToModel(Mouth.Hinge));
        figure.Coat.Mouth.Add(ToModel(Lining));
        Eye.AddTo(figure);
        AddNostrils(figure);
        AddTongue(figure);
    }

    /// <summary>The head with its jaw swung down and the skin still stretched across the gap.</summary>
    private float Open(Vector3 point)
    {
        float share = Blend.Step(0, 1, Mouth.JawShare(point));
        var shut = Mouth.Swing(point, -share);
        return share switch
        {
            0 => Upper(point),
            1 => Lower(shut),
            _ => float.Lerp(Upper(shut), Lower(shut), share),
        };
    }

    private float Carved(Vector3 point) => Blend.Max(Open(point), 0.012f - Mouth.Gap(point), LipRounding);

    private float Hollow(Vector3 point)
    {
        float gap = Mouth.Gap(point) - PalateDepth;
        return gap > 0.5f ? gap : Blend.Max(Open(point) + LipWidth, gap, 0.1f);
    }

    private float Lining(Vector3 point) => MathF.Max(Open(point) + 0.07f, Mouth.Gap(point) - PalateDepth - 0.1f);

    private void AddNostrils(Figure figure)
    {
        var centre = Upper.Exit(Nostril.From, Nostril.Direction);
        var hole = ToModel(Shapes.Sphere(centre, Nostril.Radius).Paired());
        var rim = Shapes.Sphere(centre - Upper.Normal(centre) * Nostril.Radius * 1.5f, Nostril.Radius * 2);
        figure.Clay.Add(ToModel(rim.Paired()), Nostril.Radius * Size);
        figure.Clay.Cut(hole, Nostril.Radius * Size * 0.6f);
        var depths = Shapes.Sphere(centre - Upper.Normal(centre) * Nostril.Radius * 0.7f, Nostril.Radius * 1.1f);
        figure.Coat.Mouth.Add(ToModel(depths.Paired()));
    }

    private void AddTongue(Figure figure)
    {
        float height = Mouth.HeightAt(Mouth.HingeZ + 1) - 0.08f;
        float tip = Lower.Exit(Mouth.Hinge with { Y = height }, Vector3.UnitZ).Z - LipWidth * 1.3f;
        var centre = new Vector3(0, height, float.Lerp(Mouth.HingeZ, tip, 0.52f));
        float width = Lower.Exit(centre, Vector3.UnitX).X * 0.52f;
        var tongue = Parametric.Ellipsoid(centre, new(width, 0.1f, tip - centre.Z), Rgb.Hex(0xff7f96), 14);
        figure.Parts.Add(new Part(OnJaw(tongue), Finishes.Details, "Jaw"));
    }

    /// <summary>Takes a mesh from the shut head to the sculpted, open jaw, in model units.</summary>
    public TriangleMesh OnJaw(TriangleMesh local) => local.Transformed(
        Matrix4x4.CreateRotationX(float.DegreesToRadians(Mouth.SculptedGape), Mouth.Hinge)
        * Matrix4x4.CreateScale(Size)
        * Matrix4x4.CreateTranslation(Centre));
}
