namespace Fossaro.Tools.Bake.Modelling;

/// <summary>A mesh point. Its colour is sRGB and lies under any paint.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector3 Colour)
{
    /// <summary>Baked occlusion: 1 in the open, 0 deep in a fold.</summary>
    public float Openness { get; init; } = 1;

    /// <summary>The signed distance to each of the four paint layers, negative inside.</summary>
    public Vector4 Paint { get; init; } = Vector4.One;

    /// <summary>The numbers of the four joints that move this point.</summary>
    public Vector4 Joints { get; init; }

    public Vector4 Weights { get; init; } = Vector4.UnitX;
}
