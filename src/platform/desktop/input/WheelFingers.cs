namespace Fossaro.Desktop;

/// <summary>Plays out turns of the wheel as a pinch or a twist, easing over a few frames.</summary>
internal sealed class WheelFingers(FingerPair pair)
{
    private const float GrowthPerNotch = 1.12f;
    private const float DegreesPerNotch = 15;

    /// <summary>The app overlooks a twist of 0.7 degrees or less in a frame, so smaller steps are saved up.</summary>
    private const float SmallestStep = 1 / DegreesPerNotch;

    /// <summary>A wheel that was spun hard must not keep the dinosaur busy after it has stopped.</summary>
    private const float MostNotchesOwed = 6;

    private const float EasingSeconds = 0.06f;
    private const float LingerSeconds = 0.25f;

    /// <summary>
    /// On the floor a pinch counts by the ratio of the fingers' distances; on a marker, by their movement times the
    /// frame's length. At this distance in interface units, times seconds per frame, the two feel the same.
    /// </summary>
    private const float SpanTimesFrameSeconds = 1100 / 60f;

    /// <summary>
    /// Beyond this ratio to their first distance the fingers take a fresh grip, to keep a notch even.
    /// </summary>
    private const float WidestStretch = 1.5f;

    private WheelGesture gesture;
    private float notchesOwed;
    private float idleSeconds;
    private float frameSeconds = 1 / 60f;
    private float firstSpan;

    public void Turn(float notches, WheelGesture wanted)
    {
        if (wanted != gesture)
            Stop();
        gesture = wanted;
        notchesOwed = Math.Clamp(notchesOwed + notches, -MostNotchesOwed, MostNotchesOwed);
    }

    public void Stop()
    {
        notchesOwed = 0;
        pair.Lift();
    }

    public void Advance(Vector2 pointer, float seconds)
    {
        const float Smoothing = 0.2f;
        frameSeconds = float.Lerp(frameSeconds, Math.Clamp(seconds, 1 / 240f, 1 / 5f), Smoothing);

        bool isOwed = MathF.Abs(notchesOwed) >= SmallestStep;
        idleSeconds = isOwed ? 0 : idleSeconds + seconds;
        if (idleSeconds > LingerSeconds || (pair.IsReady && IsOverstretched()))
            pair.Lift();
        else if (isOwed && pair.CanLand)
            Land(pointer);
        else if (isOwed && pair.IsReady)
            Move(TakeStep(seconds));
    }

    private bool IsOverstretched() =>
        Vector2.Distance(pair.First, pair.Second) / firstSpan is > WidestStretch or < 1 / WidestStretch;

    /// <summary>Side by side, since only fingers that move across the screen count as a pinch.</summary>
    private void Land(Vector2 pointer)
    {
        firstSpan = SpanTimesFrameSeconds / frameSeconds * UiCanvas.Scale;
        var reach = new Vector2(firstSpan / 2, 0);
        pair.Land(pointer - reach, pointer + reach);
    }

    private float TakeStep(float seconds)
    {
        float owed = MathF.Abs(notchesOwed);
        float eased = Math.Clamp(owed * (1 - MathF.Exp(-seconds / EasingSeconds)), SmallestStep, 1);
        float step = MathF.CopySign(owed - eased < SmallestStep ? owed : eased, notchesOwed);
        notchesOwed -= step;
        return step;
    }

    private void Move(float notches)
    {
        var span = pair.Second - pair.First;
        if (gesture == WheelGesture.Pinch)
        {
            var spread = span * (MathF.Pow(GrowthPerNotch, notches) - 1) / 2;
            pair.Move(pair.First - spread, pair.Second + spread);
        }
        else
        {
            // One finger circles the other: with a finger at rest, a twist cannot be taken for a pinch.
            var turn = Matrix3x2.CreateRotation(notches * DegreesPerNotch * Maths.RadiansPerDegree);
            pair.Move(pair.First, pair.First + Vector2.Transform(span, turn));
        }
    }
}
