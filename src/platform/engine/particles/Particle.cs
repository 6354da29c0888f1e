namespace Fossaro.Engine;

/// <summary>One particle, in its system's own space or in the world's, as the system simulates.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Size;
    public Color Color;

    /// <summary>In degrees.</summary>
    public float Angle;

    /// <summary>In degrees per second.</summary>
    public float Spin;

    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>A number in 0..1 of its own, so that particles do not all move alike.</summary>
    public float Seed;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => 1 - Maths.Clamp01(RemainingLifetime / StartLifetime);
}
