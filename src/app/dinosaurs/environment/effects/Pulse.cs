namespace Fossaro;

/// <summary>Goes smoothly from 0 to 1 and back, again and again.</summary>
internal struct Pulse
{
    private EffectTimer timer;
    private bool isReturning;

    /// <summary>Moves on by the frame's time. Each way takes <paramref name="legSeconds"/>.</summary>
    public float Advance(float legSeconds)
    {
        if (timer.Tick(legSeconds))
            isReturning = !isReturning;

        float progress = Maths.SmoothStep(timer.Elapsed / legSeconds);
        return isReturning ? 1 - progress : progress;
    }
}
