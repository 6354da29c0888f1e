using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>
/// The left eye, in head units: the cap of a ball sunk into the skull, with two lids that turn over it.
/// It is placed by its angles from the skull's centre.
/// </summary>
public sealed record Eye(float Around, float Up, float Radius, int Iris)
{
    /// <summary>The angle from the middle of the eye to where the ball meets the skin.</summary>
    public const float Opening = 48;

    private Vector3 onSkin;

    /// <summary>The angle above the middle of the eye at which the upper lid rests.</summary>
    public float LidHeight { get; init; } = 42;

    /// <summary>Slants lids and brows down towards the nose (bold) or, if negative, away (gentle).</summary>
    public float Slant { get; init; }

    /// <summary>The brow's thickness, as a share of the eye's radius.</summary>
    public float Brow { get; init; } = 0.14f;

    public bool Lashes { get; init; }

    /// <summary>Turns +z to where the eye faces.</summary>
    public Quaternion Facing => Rotation.Of(-Up * 0.8f, Around);

    private Vector3 Axis => Vector3.Transform(Vector3.UnitZ, Facing);

    /// <summary>Eases the skin round each eye into a true sphere, so that the eye's outline is a circle.</summary>
    public Field SeatIn(Field head)
    {
        onSkin = head.Exit(Vector3.Zero, Rotation.Direction(Around, Up));
        Vector3 seat = onSkin, ballCentre = onSkin - Axis;
        return point =>
        {
            var left = point with { X = MathF.Abs(point.X) };
            float share = Blend.Step(Radius * 2.5f, Radius * 0.75f, Vector3.Distance(left, seat));
            return float.Lerp(head(point), Vector3.Distance(left, ballCentre) - 1, share);
        };
    }

    public void AddTo(Figure figure)
    {
        var head = figure.Head;
        var skin = head.Upper;
        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Opening));
        float ball = Radius / sine, sag = 1 - MathF.Sqrt(1 - Radius * Radius);
        var centre = head.ToModel(onSkin - Axis * (sag + ball * cosine));
        var place = new Placement(centre, Facing, new Vector3(ball * head.Size)).Matrix;
        var lidColour = figure.SkinColourAt(head.ToModel(onSkin));
        void Set(TriangleMesh piece, Finish finish, string bone) =>
            figure.AddPair(new Part(piece.Transformed(place), finish, bone));

        foreach (string bone in new[] { "Eye", "UpperLid", "LowerLid" })
            figure.Skeleton.AddPair(bone, "Head", centre);
        Set(EyeMeshes.Ball(Rgb.Hex(Iris)), Finishes.Eyes, "LeftEye");
        Set(EyeMeshes.Glints(), Finishes.Eyes, "Head");
        Set(EyeMeshes.Rim(lidColour * 0.3f), Finishes.Details, "Head");
        Set(EyeMeshes.UpperLid(lidColour, Lashes), Finishes.Details, "LeftUpperLid");
        Set(EyeMeshes.LowerLid(lidColour), Finishes.Details, "LeftLowerLid");
        figure.AddPair(new Part(BrowOn(skin, head, figure.Coat.MarkingColour), Finishes.Details, "Head"));
    }

    private TriangleMesh BrowOn(Field skin, Head head, Vector3 colour)
    {
        Vector4 Section(float along)
        {
            float across = float.Lerp(-0.75f, 0.8f, 0.5f - MathF.Cos(along * MathF.PI) / 2);
            var offset = new Vector3(across, 1.42f - 0.34f * across * across + across * Slant / 50, 0) * Radius;
            var root = skin.Exit(onSkin - Axis * 0.7f, Axis * 0.55f + Vector3.Transform(offset, Facing) * 0.85f);
            float thickness = Brow * Radius * MathF.Pow(MathF.Max(MathF.Sin(along * MathF.PI), 0), 0.8f);
            return new Vector4(head.ToModel(root), thickness * head.Size);
        }

        return Parametric.Tube(Section, Axis, 0.8f, _ => colour, 8, 10);
    }
}
