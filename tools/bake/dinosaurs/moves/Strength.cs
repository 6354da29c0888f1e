/*
 * Builds the heavy moves as timelines on a Move, with body keys gathered round the instant of each
 * blow. Stomp and RearAndStomp pass that instant to Impact, which adds the same jolt, blink and
 * thud wherever the weight comes down. Stomp gets there through Stamp, which lifts a foot first,
 * and RearAndStomp through a loop over its two landings. Tail, Swipe and Headbutt are plain chains
 * that strike the air and so leave Impact out. A change to the time of a blow has to be carried
 * through all the keys around it.
 */
using static Fossaro.Tools.Bake.Figures.Control;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Moves that show how big and strong an animal is.</summary>
public static class Strength
{
    /// <summary>Shifts its weight, lifts each foot high and brings it down hard.</summary>
    public static Move Stomp() => new Move("STOMP", 2.6f)
        .Key(Sway, (0.45f, -0.2f), (0.66f, -0.2f), (0.85f, 0.04f), (1.3f, 0.2f), (1.51f, 0.2f), (1.72f, -0.05f))
        .Key(Tilt, (0.6f, 12), (0.8f, -3), (1.45f, -12), (1.65f, 3), (2.1f, 0))
        .Key(Lean, (0.6f, -7), (0.82f, 8), (1.45f, -7), (1.68f, 9), (2.2f, -1))
        .Key(HeadTilt, (0.6f, -9), (0.9f, 3), (1.45f, 9), (1.8f, -3))
        .Key(ArmsRaise, (0.6f, 35), (0.82f, -20), (1.45f, 35), (1.68f, -20))
        .Key(TailSwing, (0.55f, 40), (1.4f, -40), (2, 10))
        .Hold(StepReach, 0, 2.6f, 0.5f)
        .Hold(Frown, 0.2f, 2.1f, 0.7f)
        .Stamp(LeftStep, 0.8f, "LeftFoot")
        .Stamp(RightStep, 1.65f, "RightFoot");

    /// <summary>Rears up twice and lands on both front feet.</summary>
    public static Move RearAndStomp()
    {
        // The frown and the raised tail span both landings, so they are set once here and not in
        // the loop.
        var move = new Move("STOMP", 2.7f).Hold(Frown, 0.2f, 2.2f, 0.5f).Hold(TailLift, 0.2f, 2.3f, 25);
        // The second rearing is the higher one, 68 against 50. Its arc begins at 1.23, after the
        // first landing at 0.9, so the two do not overlap.
        foreach (var (at, height) in new[] { (0.9f, 50), (1.85f, 68) })
        {
            // Rises from the floor at 0.62 before the landing and is back at 0 on it. The power
            // leaves 0 and 1 alone and lowers what lies between, so 0.5 becomes about 0.44. The
            // Arc must not go below 0, because MathF.Pow gives NaN for a negative base with a
            // fractional power.
            float Raised(float time) => MathF.Pow(Move.Arc(at - 0.62f, at, time), 1.2f);
            // Lean follows the height of the arc, but Rear reaches 1 as soon as Raised is 0.25 and
            // stays there until it falls below that again. The dip of Rise comes first, as a
            // crouch that ends 0.12 after the rearing starts. Each pass of the loop has its own
            // at, height and Raised, so the functions stored here do not mix up the two landings.
            move.Follow(Lean, time => -height * Raised(time))
                .Follow(Rear, time => MathF.Min(Raised(time) * 4, 1))
                .Follow(Jaw, time => 0.7f * Raised(time))
                .Hold(Rise, at - 0.88f, at - 0.5f, -0.1f, 0.19f)
                .Impact(at, "Chest");
        }
        return move;
    }

    /// <summary>Winds up, then lashes the tail round one way and back.</summary>
    public static Move Tail() => new Move("TAIL", 2.4f)
        .Key(Twist, (0.45f, 18), (0.76f, -36), (0.98f, -32), (1.32f, 32), (1.5f, 28), (2, -3))
        .Key(TailSwing, (0.42f, -45), (0.7f, 100), (0.92f, 80), (1.25f, -100), (1.45f, -75), (1.85f, 18))
        .Key(Look, (0.45f, -25), (0.8f, 12), (1.35f, -12), (1.9f, 4))
        .Key(ChestTurn, (0.45f, -6), (0.8f, 12), (1.35f, -12))
        .Hold(Rise, 0.1f, 2, -0.1f, 0.35f)
        .Hold(Lean, 0.2f, 1.9f, 7, 0.35f)
        .Hold(ArmsSpread, 0.3f, 1.9f, 30)
        .Hold(Frown, 0.2f, 1.8f, 0.6f)
        .Hold(Jaw, 0.5f, 1.8f, 0.3f)
        .Call("PlayWhipSound", 0.5f, 1.05f);

    /// <summary>A slash with each hand.</summary>
    public static Move Swipe() => new Move("SWIPE", 2.2f)
        .Key(LeftArmRaise, (0.42f, 75), (0.5f, 75), (0.66f, -40), (1, -5))
        .Key(RightArmRaise, (0.6f, -10), (1.04f, 75), (1.14f, 75), (1.3f, -40), (1.75f, 4))
        .Key(Twist, (0.45f, 16), (0.68f, -18), (1.08f, -20), (1.32f, 18), (1.85f, -2))
        .Key(ChestTurn, (0.47f, 16), (0.68f, -18), (1.1f, -18), (1.32f, 18), (1.85f, -2))
        .Key(Look, (0.47f, -26), (0.72f, 14), (1.1f, 30), (1.36f, -14))
        .Key(Lean, (0.45f, -12), (0.68f, 6), (1.08f, -12), (1.32f, 7))
        .Key(Lunge, (0.45f, -0.07f), (0.68f, 0.14f), (1.08f, -0.05f), (1.32f, 0.16f))
        .Key(Jaw, (0.45f, -0.8f), (0.68f, 0.4f), (1.08f, -0.8f), (1.32f, 0.4f))
        .Hold(Nod, 0.1f, 1.8f, -2)
        .Hold(Rise, 0.1f, 1.9f, -0.06f)
        .Hold(ArmsSpread, 0.1f, 1.8f, 22)
        .Hold(Frown, 0.15f, 1.75f, 0.8f)
        .Call("PlayWhipSound", 0.42f, 1.06f);

    /// <summary>Paws the ground, butts the air and shakes off the dizziness.</summary>
    public static Move Headbutt() => new Move("HEAD", 2.9f)
        .Hold(RightStep, 0.1f, 0.45f, 0.13f, 0.17f).Hold(RightStep, 0.45f, 0.8f, 0.13f, 0.17f)
        .Wave(StepReach, 0.1f, 0.8f, 2.86f, 1.4f)
        .Key(Lunge, (0.9f, -0.2f), (1.02f, -0.22f), (1.2f, 0.34f), (1.5f, 0.08f), (1.9f, -0.03f))
        .Key(Lean, (0.95f, 4), (1.2f, 20), (1.55f, -6), (2, 1))
        .Key(Rise, (0.95f, -0.13f), (1.2f, -0.1f), (1.55f, 0))
        .Key(Nod, (0.7f, 12), (1.18f, 17), (1.42f, -20), (1.8f, -2))
        .Hold(Jaw, 0.1f, 1.6f, -1)
        .Hold(Frown, 0.1f, 1.3f, 1)
        .Hold(Blink, 1.1f, 1.55f, 1, 0.08f)
        .Wobble(Squash, 1.2f, 0.05f)
        .Wave(Look, 1.6f, 2.6f, 3.5f, 17)
        .Wave(Gaze, 1.55f, 2.5f, 3, 8)
        .Key(ArmsRaise, (1, 0), (1.2f, -35), (1.55f, 20))
        .Hold(ArmsSpread, 0.2f, 1.7f, 30)
        .Hold(TailLift, 0.2f, 1.6f, 35)
        .Blink(2.6f)
        .Call("PlayHeadbuttSound", 1.2f);

    /// <summary>
    /// Takes the control of either foot, so one shape serves both. The body's keys in Stomp are
    /// written for feet that land at 0.8 and 1.65 and do not follow this time.
    /// </summary>
    private static Move Stamp(this Move move, Control step, float at, string foot)
    {
        // Lifts slowly and drops fast. For a landing at 0.8 the foot leaves the floor at 0.25, is
        // highest at 0.68 and falls in the last 0.12, which is what makes the step look heavy.
        var lift = new Curve([(at - 0.55f, 0), (at - 0.22f, 0.33f), (at - 0.12f, 0.35f), (at, 0)]);
        // The jaw opens with the lift and closes just after the foot lands. Impact comes at the
        // very time when the lift is back at 0.
        return move.Follow(step, lift.At).Hold(Jaw, at - 0.5f, at + 0.05f, 0.4f).Impact(at, foot);
    }

    /// <summary>
    /// Adds what follows a heavy landing; the caller must have the foot or body on the floor at
    /// that time. The head nods 0.03 after the body is jolted and the eyes blink 0.06 after, so
    /// that the shock seems to travel upward. The bone goes to Thud alone and says where the blow
    /// falls.
    /// </summary>
    private static Move Impact(this Move move, float at, string bone) => move
        .Wobble(Rise, at, -0.14f)
        .Wobble(Squash, at, 0.04f)
        .Wobble(Nod, at + 0.03f, 10)
        .Blink(at + 0.06f)
        .Thud(at, bone);
}
