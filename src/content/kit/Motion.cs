/*
 * Turns functions of time into keyframe tracks and hangs ready-made movements on scene objects.
 * Position, Scale and Tilt pack a function's result into a Vector4, and Sampled evaluates it at
 * evenly spaced times. Breathing and Rocking pass their tracks to Looping, which adds an Animator,
 * while PoppingIn adds an AnimationPlayer. The functions run only while a track is built, so
 * nothing they capture can steer the motion later.
 */
namespace Fossaro.Content;

/// <summary>Animation declared as functions of the time in seconds.</summary>
internal static class Motion
{
    private const float KeysPerSecond = 60;

    public static AnimationTrack Position(string path, float seconds, Func<float, Vector2> at) =>
        Sampled(path, AnimatedProperty.Position, seconds, time => new Vector4(at(time), 0, 0));

    public static AnimationTrack Scale(string path, float seconds, Func<float, Vector2> at) =>
        Sampled(path, AnimatedProperty.Scale, seconds, time => new Vector4(at(time), 1, 0));

    /// <summary>In degrees, anticlockwise.</summary>
    public static AnimationTrack Tilt(string path, float seconds, Func<float, float> at) =>
        Sampled(path, AnimatedProperty.Rotation, seconds, time => Rotations.Euler(0, 0, at(time)).AsVector4());

    /// <summary>Swells a little and sways, for ever.</summary>
    public static SceneObject Breathing(this SceneObject part, float seconds = 2.4f)
    {
        float Wave(float time) => MathF.Sin(time / seconds * MathF.Tau);
        // Two swells and one sway fit the clip exactly, so it repeats without a jump. Width
        // shrinks as height grows: 0.99 by 1.025 at the peak.
        return part.Looping(seconds,
            Scale("", seconds, time => Vector2.One + new Vector2(-0.01f, 0.025f) * Wave(2 * time)),
            Tilt("", seconds, time => 1.5f * Wave(time)));
    }

    /// <summary>Tips from side to side, like an egg that is about to hatch.</summary>
    public static SceneObject Rocking(this SceneObject part)
    {
        const float Seconds = 0.9f;
        return part.Looping(Seconds, Tilt("", Seconds, time => 9 * MathF.Sin(time / Seconds * MathF.Tau)));
    }

    /// <summary>Grows from nothing after a delay, whenever it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject part, float delay = 0)
    {
        const float Seconds = 0.4f;
        var growth = Scale("", delay + Seconds, time => new(Ease.OutBack.Apply(Maths.Progress(time - delay, Seconds))));
        var clip = new AnimationClip(delay + Seconds, [growth], []);
        // Shrunk keeps the part from showing at full size before the player applies its first key.
        return part.Shrunk().With(new AnimationPlayer { Clips = [clip], PlaysAutomatically = true });
    }

    public static SceneObject Looping(this SceneObject part, float seconds, params AnimationTrack[] tracks) =>
        part.With(new Animator { Controller = new AnimatorController(new AnimationClip(seconds, tracks, []), []) });

    private static AnimationTrack Sampled(
        string path, AnimatedProperty property, float seconds, Func<float, Vector4> at)
    {
        // Rounding up keeps the keys at least this dense: 0.51 seconds give 31 steps and 32 keys,
        // both ends included. The duration must be above zero, because the times are divided by
        // the steps.
        int steps = (int)MathF.Ceiling(seconds * KeysPerSecond);
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => seconds * step / steps)];
        return new AnimationTrack(path, property, times, [.. times.Select(at)]);
    }
}
