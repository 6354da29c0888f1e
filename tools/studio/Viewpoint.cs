namespace Fossaro.Tools.Studio;

/// <summary>Where the studio's camera stands, in degrees round from the animal's nose and up from the floor.</summary>
public sealed record Viewpoint(float Around, float Above = 10)
{
    /// <summary>The picture's width, in diagonals of the resting animal.</summary>
    public float Room { get; init; } = 0.92f;

    /// <summary>Raises the picture by this share of its half height, to leave space for a jump.</summary>
    public float Headroom { get; init; } = -0.06f;

    public float SunHeight { get; init; } = 45;
}
