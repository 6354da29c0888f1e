/*
 * Builds two moves as chains of calls on a Move, each naming a control with its times and amounts.
 * Idle draws breath, height, jaw and arms from one shared breathing function so they stay in step,
 * and lays keyed glances, tilts and blinks over it at times of their own. Tap is a fixed timeline
 * that layers holds and waves on the same controls, as it does for the jaw.
 */
using static Fossaro.Tools.Bake.Figures.Control;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>What every animal does without being asked.</summary>
public static class Everyday
{
    public static Move Idle()
    {
        const float Duration = 7.2f, Breaths = 3;
        // Runs from 0 to 1 and back once per breath: 0 at time 0, 1 at 1.2, 0 again at 2.4. Three
        // whole breaths fill the 7.2, so the end meets the start without a jump.
        static float Inhaled(float time) => 0.5f - MathF.Cos(time / Duration * Breaths * MathF.Tau) / 2;

        return new Move("IDLE", Duration)
            .Follow(Breath, Inhaled)
            .Follow(Rise, time => -0.025f * Inhaled(time))
            .Follow(Jaw, time => 0.12f * Inhaled(time))
            .Follow(ArmsRaise, time => 9 * Inhaled(time))
            .Key(Look, (0.9f, 0), (1.5f, 22), (2.6f, 19), (3.4f, -4), (4.2f, -22), (5.3f, -19), (6.1f, 0))
            .Key(Gaze, (0.75f, 0), (0.95f, 7), (2.4f, 3), (2.7f, -7), (5, -4), (5.3f, 3), (6.1f, 0))
            .Key(HeadTilt, (1.2f, 0), (1.9f, -7), (2.7f, -5), (4.6f, 7), (5.4f, 5), (6.3f, 0))
            .Key(Sway, (1.8f, 0.035f), (4.8f, -0.035f))
            .Key(Tilt, (1.8f, -1.5f), (4.8f, 1.5f))
            .Wave(TailSwing, 0, Duration, 3 / Duration, 24)
            .Blink(0.9f).Blink(3.1f).Blink(5.7f).Blink(6.05f);
    }

    /// <summary>Tickled: a start, then a wriggling giggle.</summary>
    public static Move Tap() => new Move("TAP", 1.8f)
        .Leap(0.3f, 0.58f, 0.16f)
        .Hold(Joy, 0.35f, 1.5f, 1, 0.12f)
        .Hold(Jaw, 0.1f, 1.55f, 0.45f)
        .Wave(Jaw, 0.5f, 1.5f, 5, 0.25f)
        .Hold(Nod, 0.2f, 1.55f, -9)
        .Wave(HeadTilt, 0.45f, 1.65f, 2.1f, 12)
        .Wave(Tilt, 0.5f, 1.6f, 2.1f, -5)
        .Hold(ArmsRaise, 0.1f, 1.5f, 22)
        .Wave(ArmsSpread, 0.3f, 1.5f, 4, 20)
        .Hold(TailLift, 0.1f, 1.5f, 24)
        .Wave(TailSwing, 0.2f, 1.6f, 3, 55)
        .Call("PlayIdleSound", 0.2f);
}
