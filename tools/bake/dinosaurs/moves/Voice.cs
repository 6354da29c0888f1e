/*
 * Builds the moves led by the mouth, each a timeline on a Move in which jaw, head and body are
 * keyed around a sound. Roar opens the jaw just after its sound is called, and Growl trembles the
 * jaw around a nearly constant opening. Snap and Eat instead bring the jaw to -1 at the moment of
 * the bite sound, so a sound and its Jaw key must move together. Eat then hands its move to Munch,
 * an extension that adds the chewing and returns the move for more calls. Munch also serves the
 * shrub move, so a change to it shows in both.
 */
using static Fossaro.Tools.Bake.Figures.Control;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Moves made with the mouth.</summary>
public static class Voice
{
    /// <summary>A deep breath, then a bellow swept from side to side.</summary>
    public static Move Roar() => new Move("ROAR", 2.9f)
        .Key(Breath, (0.5f, 1.6f), (2.1f, -0.4f))
        .Key(Lean, (0.48f, -10), (0.76f, 12), (0.95f, 9), (2.05f, 7), (2.5f, -2))
        .Key(Lunge, (0.48f, -0.1f), (0.76f, 0.15f), (2.05f, 0.1f), (2.5f, -0.02f))
        .Key(Rise, (0.45f, 0.02f), (0.78f, -0.1f), (2.05f, -0.06f))
        .Key(NeckBow, (0.5f, -6), (0.8f, -3), (2.1f, -8))
        .Key(Nod, (0.5f, 9), (0.8f, -21), (1, -16), (2.05f, -19), (2.5f, 4))
        .Key(Jaw, (0.4f, -1), (0.55f, -1), (0.74f, 1), (2, 0.9f), (2.4f, -0.6f))
        .Key(Look, (0.7f, 0), (1.15f, 22), (1.8f, -22), (2.35f, 0))
        .Wave(HeadTilt, 0.75f, 2.1f, 6, 3)
        .Hold(Blink, 0.15f, 0.7f, 1, 0.15f)
        .Hold(Frown, 0.5f, 2.3f, 0.6f)
        .Key(ArmsRaise, (0.5f, -20), (0.8f, 25), (2, 18))
        .Hold(ArmsSpread, 0.55f, 2.4f, 35)
        .Key(TailLift, (0.5f, -10), (0.8f, 38), (2, 26), (2.45f, -5))
        .Wave(TailSwing, 0.7f, 2.3f, 2.5f, 20)
        .Call("PlayRoarSound", 0.6f);

    /// <summary>A low, prowling grumble that the animal cannot keep up.</summary>
    public static Move Growl() => new Move("GROWL", 2.7f)
        .Key(Lean, (0.2f, -4), (0.6f, 16), (1.85f, 18), (2.25f, -3))
        .Key(Rise, (0.2f, 0.02f), (0.6f, -0.15f), (1.85f, -0.17f), (2.25f, 0.01f))
        .Key(NeckBow, (0.65f, 8), (1.85f, 8), (2.3f, -3))
        .Key(Nod, (0.65f, -18), (1.85f, -20), (2.3f, 0))
        .Key(Look, (0.4f, 0), (0.9f, -20), (1.6f, 20), (2.1f, 0))
        .Key(Gaze, (0.4f, 0), (0.9f, 7), (1.6f, -7), (2.1f, 0))
        .Key(Sway, (0.9f, -0.07f), (1.6f, 0.07f))
        .Hold(Frown, 0.2f, 2.1f, 1)
        .Hold(Jaw, 0.3f, 2.1f, -0.3f)
        .Wave(Jaw, 0.4f, 2, 7.5f, 0.22f)
        .Wave(HeadTilt, 0.4f, 2, 7.5f, 1.5f)
        .Hold(ArmsSpread, 0.3f, 2.1f, 32)
        .Hold(TailLift, 0.3f, 2.1f, 28)
        .Wave(TailSwing, 0.3f, 2.3f, 1.5f, 50)
        .Blink(2.2f)
        .Call("PlayGrowlSound", 0.4f);

    /// <summary>Two lunging bites, one to each side.</summary>
    public static Move Snap() => new Move("SNAP", 2.1f)
        .Key(Lunge, (0.38f, -0.13f), (0.58f, 0.22f), (1, -0.08f), (1.24f, 0.25f), (1.75f, -0.02f))
        .Key(Lean, (0.38f, -7), (0.58f, 14), (1, -4), (1.24f, 16), (1.75f, -2))
        .Key(Rise, (0.38f, 0), (0.6f, -0.09f), (1, -0.02f), (1.26f, -0.1f))
        .Key(Nod, (0.44f, -20), (0.62f, -7), (1.1f, -22), (1.28f, -8), (1.7f, 2))
        .Key(Look, (0.58f, 20), (0.8f, 14), (1.24f, -20), (1.45f, -14))
        .Key(Jaw, (0.36f, 1), (0.5f, 1), (0.6f, -1), (0.78f, -1), (1.02f, 1), (1.16f, 1), (1.26f, -1), (1.65f, -1))
        .Wobble(HeadTilt, 0.6f, 8).Wobble(HeadTilt, 1.26f, -8)
        .Hold(Frown, 0.15f, 1.6f, 0.6f)
        .Blink(0.64f).Blink(1.3f)
        .Key(ArmsRaise, (0.38f, 20), (0.6f, -20), (1, 20), (1.26f, -20))
        .Key(TailSwing, (0.55f, 35), (1.2f, -35))
        .Call("PlayBiteSound", 0.6f, 1.26f);

    /// <summary>Takes a mouthful from the ground and munches it.</summary>
    public static Move Eat() => new Move("EAT", 3.4f)
        .Key(Lean, (0.2f, -5), (0.75f, 32), (1, 34), (1.45f, -4), (1.8f, 0))
        .Key(Rise, (0.2f, 0.01f), (0.75f, -0.2f), (1, -0.22f), (1.45f, 0))
        .Key(Lunge, (0.8f, -0.12f), (1.45f, 0))
        .Key(Bow, (0.2f, 0), (0.8f, 12), (1, 13), (1.5f, 0))
        .Key(NeckBow, (0.25f, -4), (0.8f, 14), (1.02f, 18), (1.5f, -6), (2, 0))
        .Key(Nod, (0.75f, -20), (1, -8), (1.5f, -8), (2.8f, -4))
        .Key(Jaw, (0.3f, 0), (0.7f, 0.7f), (0.85f, 0.7f), (0.97f, -1), (2.9f, -1))
        .Hold(ArmsSpread, 0.3f, 1.4f, 30)
        .Call("PlayBiteSound", 0.97f)
        .Munch(1.5f);

    /// <summary>Four contented chews, in step with the eating sound. The jaw must be shut.</summary>
    public static Move Munch(this Move move, float from)
    {
        // The time from one bite to the next. The count of four, the sway of the head and the
        // spans below are all chosen to go with the single eating sound, which is called once and
        // not per chew.
        const float Chew = 0.35f;
        // From 1.5 the bites fall at 1.5, 1.85, 2.2 and 2.55. The jaw opens 0.28 before each bite
        // and is shut on it, which leaves 0.07 closed before the next opening. The opening is
        // layered on the caller's own Jaw keys, so those must hold the jaw at -1 from the first
        // opening, 0.28 before the start, until the last bite; Eat does so from 0.97 to 2.9.
        foreach (float bite in Places.Between(from, from + 3 * Chew, 4))
            move.Hold(Jaw, bite - 0.28f, bite, 1.05f, 0.14f).Hold(Nod, bite - 0.14f, bite + 0.16f, 4, 0.15f);
        // Dividing by Chew keeps the head's sway in step if the chewing changes pace. The ends at
        // 1.4 and 1.5 are plain numbers that just outlast the last bite, 1.05 after the start, and
        // would have to be changed by hand.
        return move.Hold(Joy, from - 0.1f, from + 1.4f, 1, 0.12f)
            .Wave(HeadTilt, from - 0.2f, from + 1.5f, 0.5f / Chew, 7)
            .Wave(TailSwing, from - 0.3f, from + 1.5f, 2, 40)
            .Call("PlayEatSound", from);
    }
}
