using Fossaro.Tools.Bake.Modelling;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Anything that grows out to a point: a tooth, claw, horn, plate or feather. Ivory unless coloured.</summary>
public sealed record Spike(Vector3 Root, Vector3 Direction, float Length, float Radius)
{
    /// <summary>How far the tip is pushed off the straight, as a share of the length.</summary>
    public Vector3 Bend { get; init; }

    /// <summary>The direction in which it is thin.</summary>
    public Vector3 Across { get; init; } = Vector3.UnitX;

    public float Flatness { get; init; } = 1;

    /// <summary>Widest in the middle, not at the root.</summary>
    public bool Leaf { get; init; }

    public Vector3 RootColour { get; init; } = Rgb.Hex(0xf0dcb4);

    public Vector3 TipColour { get; init; } = Rgb.Hex(0xfffdf4);

    public Finish Finish { get; init; } = Finishes.Details;

    public Spike Coloured(int root, int tip) => this with { RootColour = Rgb.Hex(root), TipColour = Rgb.Hex(tip) };

    public TriangleMesh Mesh()
    {
        int sides = Radius > 2.4f ? 14 : Radius > 1.3f ? 10 : 8;
        int rings = Length > 6.5f ? 9 : Length > 3.5f ? 7 : 5;
        if (Finish.Fur)
            (sides, rings) = (6, rings - 1);
        return Parametric.Tube(
            v => Section(Along(v)), Across, Flatness, v => Vector3.Lerp(RootColour, TipColour, Along(v)), sides, rings);
    }

    /// <summary>Crowds the rings towards the tip, where the outline curves most.</summary>
    private static float Along(float v) => 1 - MathF.Pow(1 - v, 1.7f);

    private Vector4 Section(float along)
    {
        const float Sunk = 0.25f;
        float reach = float.Lerp(-Sunk, 1, along);
        var centre = Root + (Vector3.Normalize(Direction) * reach + Bend * reach * reach) * Length;
        float width = Leaf
            ? MathF.Sin(MathF.PI * float.Lerp(0.06f, 1, along))
            : 1 - MathF.Pow(along, 1.7f);
        return new Vector4(centre, Radius * MathF.Pow(MathF.Max(width, 0), Leaf ? 0.8f : 0.68f));
    }
}
