namespace Fossaro.Desktop;

/// <summary>
/// The cube that the sun looks into: tight around the casters whatever their size. It keeps its width for as long
/// as it can and moves by whole texels, so that shadows do not shimmer as the casters move.
/// </summary>
internal sealed class ShadowFit(int texelsAcross)
{
    /// <summary>Keeps the map's rim empty even after blurring, as whatever lies outside reads the rim.</summary>
    private const float LeastRoom = 1.2f;
    private const float FreshRoom = 1.35f;
    private const float MostRoom = 1.7f;

    private Bounds casterBox;

    public float Width { get; private set; }

    /// <summary>At the centre of the cube, looking along the light.</summary>
    public Pose Sun { get; private set; }

    public Matrix4x4 Projection => Projections.Orthographic(Width, Width, -Width / 2, Width / 2);

    /// <summary>False when the casters have no size.</summary>
    public bool TryFit(Hull casters, Vector3 sunDirection)
    {
        var turn = Rotations.Looking(sunDirection, MathF.Abs(sunDirection.Y) > 0.99f ? Vectors.Forward : Vectors.Up);
        var box = casters.BoundsIn(new Pose(Vector3.Zero, turn).Inverse.Matrix);
        float needed = MathF.Max(box.Size.X, MathF.Max(box.Size.Y, box.Size.Z));
        if (!box.Size.IsFinite() || needed < 1e-5f)
            return false;

        if (Width < needed * LeastRoom || Width > needed * MostRoom)
            Width = needed * FreshRoom;
        float texel = Width / texelsAcross;
        var center = Vector3.Round(box.Center / texel) * texel;
        Sun = new Pose(turn.Rotate(center), turn);
        casterBox = Bounds.Around(box.Center - center, box.Size);
        return true;
    }

    /// <summary>The casters in the sun's own space, grown by a share of the width.</summary>
    public Bounds CasterBox(float margin) =>
        Bounds.Around(casterBox.Center, casterBox.Size + new Vector3(2 * margin * Width));
}
