namespace Fossaro;

/// <summary>Measures out the laps of an effect that repeats.</summary>
internal struct EffectTimer
{
    public float Elapsed { get; private set; }

    /// <summary>Adds the frame's time. True when that ends a lap, and the next then starts from 0.</summary>
    public bool Tick(float lapSeconds)
    {
        Elapsed += Clock.DeltaTime;
        if (Elapsed <= lapSeconds)
            return false;

        Elapsed = 0;
        return true;
    }
}
