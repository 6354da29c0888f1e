/*
 * Builds tweens from a begin function that returns the step function. Begin reads the starting
 * value, and the step then writes a blend of start and goal for each progress it is given. The
 * owner ties a tween to an object for IsRunningOn and CancelOn; one without an owner is reached by
 * CancelAll.
 */
namespace Fossaro.Engine;

// The tweens that can be started. Those of a transform start from where it is when their delay is over.
public sealed partial class Tween
{
    /// <summary>A delayed call without an owner, which outlives scene loads.</summary>
    public static Tween After(float seconds, Action callback) => After(null, seconds, callback);

    /// <summary>
    /// The wait is the tween's own duration; without a begin function it changes nothing and only
    /// leads to the callback.
    /// </summary>
    public static Tween After(SceneObject? owner, float seconds, Action callback) =>
        new Tween(owner, seconds, Ease.Linear, begin: null).Then(callback);

    /// <summary>
    /// float.Lerp does not clamp, so from 10 to 20 a progress of 1.1 steps with 21.
    /// </summary>
    public static Tween Value(SceneObject? owner, float from, float to, float seconds, Ease ease, Action<float> step) =>
        new(owner, seconds, ease, () => t => step(float.Lerp(from, to, t)));

    public static Tween Move(SceneObject target, Vector3 position, float seconds, Ease ease) =>
        Between(target, () => target.Transform.Position, position, seconds, ease, to => target.Transform.Position = to);

    public static Tween MoveLocal(SceneObject target, Vector3 position, float seconds, Ease ease)
    {
        var transform = target.Transform;
        return Between(
            target, () => transform.LocalPosition, position, seconds, ease, to => transform.LocalPosition = to);
    }

    public static Tween Scale(SceneObject target, Vector3 scale, float seconds, Ease ease) =>
        Between(
            target, () => target.Transform.LocalScale, scale, seconds, ease, to => target.Transform.LocalScale = to);

    /// <summary>Turns to a world rotation by the shortest way.</summary>
    public static Tween Rotate(SceneObject target, Quaternion rotation, float seconds, Ease ease) =>
        new(target, seconds, ease, () =>
        {
            var from = target.Transform.Rotation;
            return t => target.Transform.Rotation = Quaternion.Slerp(from, rotation, t);
        });

    /// <summary>
    /// The active list can still hold tweens that are over, hence the second test.
    /// </summary>
    public static bool IsRunningOn(SceneObject owner) =>
        Run.Current.Tweens.Active.Exists(tween => tween.Owner == owner && !tween.IsOver);

    public static void CancelOn(SceneObject owner)
    {
        // This enumerates the live list, as CancelAll does, so Cancel must not remove the tween
        // from it.
        foreach (var tween in Run.Current.Tweens.Active.Where(tween => tween.Owner == owner))
            tween.Cancel();
    }

    public static void CancelAll() => Run.Current.Tweens.Active.ForEach(tween => tween.Cancel());

    private static Tween Between(
        SceneObject owner, Func<Vector3> read, Vector3 to, float seconds, Ease ease, Action<Vector3> write) =>
        new(owner, seconds, ease, () =>
        {
            // Read once, outside the step. From 0 to 10, progress 0.5 and then 0.6 gives 5 and 6;
            // reading again in each step would give 5 and 8.
            var from = read();
            return t => write(Vector3.Lerp(from, to, t));
        });
}
