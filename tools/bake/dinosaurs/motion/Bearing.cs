namespace Fossaro.Tools.Bake.Figures;

/// <summary>How an animal carries itself, so that one move suits many builds.</summary>
public sealed record Bearing
{
    /// <summary>Scales how far the hips lean and the chest bows.</summary>
    public float Suppleness { get; init; } = 1;

    /// <summary>Scales how far the neck and head bend.</summary>
    public float NeckFreedom { get; init; } = 1;

    /// <summary>Scales how far the hips sink and shift, and the feet lift.</summary>
    public float Stride { get; init; } = 1;

    /// <summary>The head's tilt to one side at rest, in degrees.</summary>
    public float HeadTilt { get; init; }

    /// <summary>The most that arms or wings rise, in degrees, which keeps them clear of a big head.</summary>
    public float ArmLift { get; init; } = 120;

    public bool Winged { get; init; }
}
