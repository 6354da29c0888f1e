namespace Fossaro.Engine;

/// <summary>Rain on the camera's glass. Its drops are the particle systems at and below its object.</summary>
public sealed class LensRain : Component
{
    public void StartRain() => Owner.GetAllInChildren<ParticleSystem>().ForEach(static drops => drops.Play());

    /// <summary>The drops that are there still run off.</summary>
    public void StopRain() => Owner.GetAllInChildren<ParticleSystem>().ForEach(static drops => drops.Stop());
}
