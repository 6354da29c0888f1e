/*
 * Builds the playful moves as timelines on a Move. Jump and Twirl are single chains whose leaps,
 * sounds and thuds share the same times. Twirl turns 180 degrees in each of its two skips, so it
 * ends at 360, facing the way it began. Fly gives its move the name JUMP too, starts with a chain
 * for the flight path and body, then adds the wingbeats in a loop.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Figures.Control;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Moves made for the joy of it.</summary>
public static class Frolic
{
    /// <summary>A small bounce, then a big one.</summary>
    public static Move Jump() => new Move("JUMP", 2.4f)
        .Leap(0.36f, 0.8f, 0.5f)
        .Leap(1.14f, 1.76f, 1.05f)
        .Key(Lean, (0.25f, 9), (0.5f, -6), (0.98f, 10), (1.35f, -10), (1.85f, 6))
        .Key(Nod, (0.25f, 3), (0.5f, -10), (1, 0), (1.35f, -15), (1.8f, 0))
        .Key(ArmsRaise, (0.22f, -25), (0.5f, 35), (0.98f, -25), (1.3f, 45), (1.85f, -10))
        .Hold(ArmsSpread, 0.3f, 2, 30)
        .Wave(ArmsSpread, 1.15f, 1.8f, 5, 22)
        .Hold(Jaw, 0.3f, 0.85f, 0.4f).Hold(Jaw, 1.1f, 1.9f, 0.7f)
        .Hold(Joy, 1.15f, 1.9f, 1, 0.1f)
        .Call("PlayIdleSound", 0.36f)
        .Thud(0.8f).Thud(1.76f);

    /// <summary>Once round in two skips, and a little ta-da.</summary>
    public static Move Twirl() => new Move("TWIRL", 2.6f)
        .Leap(0.42f, 0.86f, 0.42f)
        .Leap(1.02f, 1.46f, 0.48f)
        .Follow(Turn, time => 180 * (Blend.Step(0.42f, 0.86f, time) + Blend.Step(1.02f, 1.46f, time)))
        .Key(Twist, (0.3f, -22), (0.55f, 10), (0.95f, -8), (1.2f, 8), (1.58f, 16), (1.95f, -4))
        .Key(Look, (0.3f, -14), (0.55f, 24), (1.3f, 20), (1.7f, -8))
        .Hold(ArmsSpread, 0.3f, 2.3f, 42)
        .Hold(ArmsRaise, 1.5f, 2.3f, 30)
        .Hold(HeadTilt, 1.6f, 2.45f, 13, 0.25f)
        .Hold(Jaw, 0.4f, 2.3f, 0.45f)
        .Hold(Joy, 1.55f, 2.3f, 1, 0.1f)
        .Hold(TailLift, 0.3f, 2.2f, 22)
        .Call("PlayWhipSound", 0.44f, 1.04f)
        .Call("PlayIdleSound", 1.55f);

    /// <summary>The flyer's jump: it takes off, hovers on beating wings and glides down.</summary>
    public static Move Fly()
    {
        // The height curve, the crouch before the flight and the first wingbeat all hang on this
        // time, so they shift together when it changes.
        const float TakeOff = 0.5f;
        const float Landing = 3.2f;
        const float Beat = 0.44f;
        // The height is 0 at both TakeOff and Landing, so the feet leave and meet the floor just
        // when the burst and the thud sound. The times between are plain numbers and must stay in
        // rising order if either end is moved.
        var height = new Curve([(TakeOff, 0), (0.8f, 0.9f), (1.5f, 1.8f), (2.3f, 1.9f), (2.9f, 0.7f), (Landing, 0)]);
        var move = new Move("JUMP", 3.9f)
            .Follow(Hop, height.At)
            .Hold(Rise, 0.05f, TakeOff + 0.1f, -0.2f, 0.25f)
            .Key(Lean, (0.4f, 10), (1, 24), (2.4f, 22), (3, -10), (3.35f, 6))
            .Key(Nod, (0.4f, -8), (1, -24), (2.4f, -20), (3, 8))
            .Wave(Tilt, 1, 2.9f, 0.7f, 12)
            .Hold(Jaw, 1.2f, 2.2f, 0.7f)
            .Hold(ArmsSpread, 2.5f, 3.5f, 28, 0.3f)
            .Wobble(Rise, Landing, -0.22f)
            .Wobble(Squash, Landing, 0.08f)
            .Blink(Landing + 0.05f)
            .Call("PlayCloudBurstSound", TakeOff)
            .Call("PlayIdleSound", 1.3f)
            .Thud(Landing);
        // Five beats, 0.44 apart: 0.5, 0.94, 1.38, 1.82 and 2.26. The last is over before Landing,
        // which leaves time for the glide.
        foreach (float at in Places.Between(TakeOff, TakeOff + 4 * Beat, 5))
        {
            // Each stroke lasts 0.6, longer than a Beat, so one wing stroke runs into the next.
            // The small lifts of Hop last exactly one Beat and follow each other without a gap.
            move.Follow(ArmsSpread, new Curve([(at - 0.3f, 0), (at - 0.08f, 38), (at + 0.12f, -42), (at + 0.3f, 0)]).At)
                .Hold(Hop, at, at + Beat, 0.13f, Beat / 2)
                .Call("PlayWingFlapSound", at - 0.06f);
        }
        return move;
    }
}
