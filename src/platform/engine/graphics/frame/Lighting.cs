/*
 * Snapshots the ambient colours, the shadow settings and at most two lights, from which
 * FrameBuilder fills each frame's lighting. Current takes the first directional and the first
 * point light in the live list and ignores the rest.
 */
namespace Fossaro.Engine;

/// <summary>The light of a frame. Colours include their light's intensity.</summary>
public readonly record struct Lighting(Color Sky, Color Equator, Color Ground)
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; init; }

    public Color SunColor { get; init; }

    /// <summary>0 for no shadows.</summary>
    public float ShadowDistance { get; init; }

    public ShadowResolution ShadowResolution { get; init; }

    public Vector3 LampPosition { get; init; }

    public Color LampColor { get; init; }

    /// <summary>0 when there is no point light.</summary>
    public float LampRange { get; init; }

    internal static Lighting Current()
    {
        var sun = Live<Light>.All.Find(static light => light.Kind == LightKind.Directional);
        var lamp = Live<Light>.All.Find(static light => light.Kind == LightKind.Point);
        // Without a sun the direction falls back to straight down, with black light and a shadow
        // distance of 0, which a sun that casts no shadows gives too. Without a lamp the range is
        // 0.
        return new Lighting(Ambient.Sky, Ambient.Equator, Ambient.Ground)
        {
            SunDirection = sun?.Transform.Forward ?? -Vectors.Up,
            SunColor = sun?.Color.Scaled(sun.Intensity) ?? Color.Black,
            ShadowDistance = sun is { CastsShadows: true } ? Quality.ShadowDistance : 0,
            ShadowResolution = Quality.ShadowResolution,
            LampPosition = lamp?.Transform.Position ?? Vector3.Zero,
            LampColor = lamp?.Color.Scaled(lamp.Intensity) ?? Color.Black,
            LampRange = lamp?.Range ?? 0,
        };
    }
}
