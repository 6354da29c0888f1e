namespace Fossaro.Engine;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the ground of its system's own space.</summary>
    Ground,

    /// <summary>Turning over and over as it spins, like a leaf.</summary>
    Tumbling,

    /// <summary>The picture's top points the way it flies.</summary>
    Flight,
}
