/*
 * Builds moves in which an animal plays with a prop that is carried on a named anchor. Each move
 * gives Carry a function from time to Placement, and calls a Show, Play or Hide event around the
 * time when the prop is tiny. Pop supplies the usual growth and shrinking, while the shrub has a
 * size curve of its own because it is eaten in two bites. The body's keys are timed to the same
 * moments as the prop, such as Hit, Splash or the touches of the ball, so the two must be changed
 * together.
 */
using Fossaro.Tools.Bake.Modelling;
using static Fossaro.Tools.Bake.Figures.Control;

namespace Fossaro.Tools.Bake.Figures;

/// <summary>Moves with a prop. Each pops its prop in, plays with it and shrinks it away.</summary>
public static class PropPlay
{
    /// <summary>A scale of exactly 0 would leave the prop with no orientation.</summary>
    private const float Vanished = 0.001f;

    public static Move EatShrub(Vector3 place)
    {
        // The shrub swells past full size and settles, drops to 0.72 after the bite at 0.95 and
        // vanishes after the one at 1.52. HideShrub comes at 1.75, once the size has reached
        // Vanished at 1.7.
        var size = new Curve(
            [(0.05f, Vanished), (0.3f, 1.15f), (0.45f, 1), (0.95f, 1), (1.1f, 0.72f), (1.5f, 0.72f), (1.7f, Vanished)]);
        // Munch(2) chews from 2 to 3.05, when the shrub is gone. It needs a shut jaw, which is why
        // the Jaw keys stay at -1 from 1.52 until 3.35.
        return new Move("EAT", 3.8f)
            .Carry("ShrubAnchor", time => Sized(place, size.At(time), Rotation.Of(0, 0, Rustle(time - 0.95f))))
            .Key(Lunge, (0.45f, -0.1f), (0.92f, 0.13f), (1.2f, 0), (1.5f, 0.2f), (1.95f, -0.03f))
            .Key(Lean, (0.4f, -5), (0.92f, 8), (1.2f, 4), (1.5f, 14), (2, -3))
            .Key(NeckBow, (0.4f, -8), (0.92f, 10), (1.2f, 2), (1.5f, 20), (2, -8), (3.2f, -4))
            .Key(Jaw, (0.7f, 1), (0.84f, 1), (0.95f, -1), (1.1f, -1), (1.36f, 1), (1.52f, -1), (3.35f, -1))
            .Call("ShowShrub", 0.05f)
            .Call("PlayBiteSound", 0.95f, 1.52f)
            .Call("HideShrub", 1.75f)
            .Munch(2);
    }

    /// <summary>Looks back at a wall on its left, winds up and knocks it down with its tail.</summary>
    public static Move SmashWall(Vector3 place, float facing)
    {
        // The moment the tail meets the wall. The twist, the whip sound, the blink and BreakWall
        // are set from it, but the leaps and the wall's own times are not.
        const float Hit = 1.3f;
        // The first Step turns the body by -35 degrees during the first leap. The second has its
        // edges reversed, so it falls from 1 to 0 during the second leap and turns the body back.
        return new Move("TAIL", 3.5f)
            .Carry("WallAnchor", time => Sized(place, Pop(0.05f, 3.3f, time), Rotation.Of(0, facing)))
            .Leap(0.3f, 0.58f, 0.2f)
            .Leap(2.5f, 2.78f, 0.2f)
            .Follow(Turn, time => -35 * Blend.Step(0.3f, 0.58f, time) * Blend.Step(2.78f, 2.5f, time))
            .Key(Twist, (0.6f, 0), (0.95f, 20), (Hit - 0.02f, -30), (1.7f, -24), (2.3f, 0))
            .Key(TailSwing, (0.5f, 0), (0.88f, -75), (Hit - 0.12f, 85), (1.55f, 70), (2, -15), (2.4f, 0))
            .Key(Look, (0.55f, 42), (1, 36), (Hit, 20), (1.8f, 44), (2.5f, 10))
            .Hold(Rise, 0.7f, 1.9f, -0.08f)
            .Hold(Frown, 0.5f, 1.4f, 0.9f)
            .Blink(Hit + 0.05f)
            .Hold(Joy, 1.9f, 3, 1, 0.12f)
            .Hold(Jaw, 1.6f, 3.1f, 0.6f)
            .Call("ShowWall", 0.05f)
            .Call("PlayWhipSound", Hit - 0.22f)
            .Call("BreakWall", Hit)
            .Call("PlaySmashSound", Hit)
            .Call("HideWall", 3.35f);
    }

    /// <summary>Keeps a ball up with its nose, in step with the three bounces of the ball's sound.</summary>
    /// <param name="touch">Where the ball's centre is when it meets the nose.</param>
    public static Move BounceBall(Vector3 touch)
    {
        // The touches fall at 0.7, 1.5 and 2.3, to suit the bounces in the sound that starts at
        // First.
        const float First = 0.7f;
        const float Flight = 0.8f;
        const float Last = First + 2 * Flight;
        const float Height = 14;
        Placement Ball(float time)
        {
            // Counts flights so that a whole number is a touch: time 0.7 gives 1 and time 1.1
            // gives 1.5, halfway through a flight. The added 1 keeps the count positive from time
            // 0, since % would give a negative remainder before the first touch.
            float flights = (time - First) / Flight + 1;
            var rise = new Vector3(0, Height * Move.Arc(0, 1, flights % 1), 0);
            // Stays at 0 until the last touch, then carries the ball off along z: at time 2.8 it
            // is 6 away.
            var away = new Vector3(0, 0, 12 * MathF.Max(time - Last, 0));
            return Sized(touch + rise + away, Pop(0.1f, Last + 0.75f, time), Rotation.Of(time * 200, 0, 30));
        }

        var move = new Move("PLAY", 3.6f)
            .Carry("BallAnchor", Ball)
            .Hold(Nod, 0.05f, 3.1f, -8, 0.3f)
            .Hold(Jaw, 0.2f, 3.3f, 0.4f)
            .Wave(TailSwing, 0.1f, 3.4f, 2.5f, 50)
            .Hold(Joy, 2.6f, 3.35f, 1, 0.1f)
            .Leap(2.72f, 3, 0.22f)
            .Call("ShowBall", 0.1f)
            .Call("PlayBallSound", First)
            .Call("StopBallSound", Last + 0.8f)
            .Call("HideBall", Last + 0.8f);
        foreach (float at in Places.Between(First, Last, 3))
        {
            // One curve drives both nod and lean, positive just before the touch and negative just
            // after, like a toss. It is declared inside the loop so that each pair of functions
            // keeps the curve of its own touch.
            var toss = new Curve([(at - 0.45f, 0), (at - 0.14f, 1), (at + 0.13f, -1), (at + 0.45f, 0)]);
            move.Follow(Nod, time => 12 * toss.At(time))
                .Follow(Lean, time => 7 * toss.At(time))
                .Hold(Rise, at - 0.4f, at + 0.05f, -0.12f, 0.2f)
                .Blink(at + 0.03f);
        }
        return move;
    }

    /// <summary>Jumps into a puddle, paddles and wallows in it, and shakes itself dry.</summary>
    public static Move SplashInMud()
    {
        const float Splash = 0.9f;
        Placement Puddle(float time)
        {
            float width = Pop(0.05f, 3.5f, time);
            // A full splash as the animal lands, then a quarter of one while it wallows from 1.5
            // to 2.6.
            float splash = Move.Arc(Splash, Splash + 0.5f, time) + Move.Arc(1.5f, 2.6f, time) * 0.25f;
            // Width scales all axes but the splash stretches only Y, so the puddle rises without
            // spreading. A splash of 1 makes it 2.2 times as high.
            return Placement.At(Vector3.Zero) with { Scale = width * new Vector3(1, 1 + 1.2f * splash, 1) };
        }

        var move = new Move("MUD", 3.8f)
            .Carry("MudAnchor", Puddle)
            .Leap(0.4f, Splash, 0.75f)
            .Hold(Jaw, 0.3f, 2.8f, 0.6f)
            .Hold(Joy, 0.85f, 2.7f, 1, 0.1f)
            .Hold(Rise, 1.2f, 2.75f, -0.14f, 0.3f)
            .Wave(Tilt, 1.2f, 2.7f, 1.67f, 11)
            .Wave(HeadTilt, 1.3f, 2.7f, 1.67f, 12)
            .Wave(TailSwing, 1, 3.4f, 2.5f, 60)
            .Wave(Tilt, 2.75f, 3.55f, 5, 7)
            .Wave(Look, 2.7f, 3.5f, 5, 16)
            .Hold(Blink, 2.6f, 3.45f, 1, 0.1f)
            .Call("PlayMud", 0.05f)
            .Call("PlayMudSound", Splash)
            .Call("StopMudSound", 3.2f)
            .Call("HideMud", 3.55f);
        // Left and right steps take turns of 0.3 without a gap: left at 1.2, right at 1.5, left at
        // 1.8, right at 2.1.
        foreach (float at in Places.Between(1.2f, 1.8f, 2))
            move.Hold(LeftStep, at, at + 0.3f, 0.2f, 0.15f).Hold(RightStep, at + 0.3f, at + 0.6f, 0.2f, 0.15f);
        return move;
    }

    /// <summary>
    /// Grows to 1.12, settles at 1 and shrinks again before the end. The keys stay in order only if
    /// the span is longer than 0.66. The moves that use it hide their prop 0.05 after its end, when
    /// nothing is left to see vanish.
    /// </summary>
    private static float Pop(float from, float to, float time) =>
        new Curve([(from, Vanished), (from + 0.22f, 1.12f), (from + 0.36f, 1), (to - 0.3f, 1), (to, Vanished)])
            .At(time);

    /// <summary>
    /// Shakes the shrub by up to 9 degrees for 0.4 after a bite, not quite two swings. The argument
    /// is negative before the bite, and the Arc keeps the sine to its own span.
    /// </summary>
    private static float Rustle(float since) => 9 * MathF.Sin(since * 30) * Move.Arc(0, 0.4f, since);

    private static Placement Sized(Vector3 place, float size, Quaternion turn) => new(place, turn, new Vector3(size));
}
