using Fossaro.Engine;

namespace Fossaro.Vision;

/// <summary>
/// Steadies a pose without letting it trail. Speed is judged by how far the paper moved in the picture: noise can
/// sway a dinosaur's head while the paper barely stirs, and is smoothed hard; real movement passes straight through.
/// </summary>
internal sealed class PoseFilter
{
    private const float RestingBlend = 0.05f;

    /// <summary>A movement of this many pixels is followed in full.</summary>
    private const float PlainMovement = 0.8f;

    private static readonly Vector3[] Probes =
        [new(-0.3f, 0, -0.3f), new(0.3f, 0, -0.3f), new(0.3f, 0, 0.3f), new(-0.3f, 0, 0.3f)];

    private Pose steady;
    private int samples;

    public void Reset() => samples = 0;

    public Pose Filter(Pose measured, Intrinsics camera)
    {
        if (++samples == 1)
            return steady = measured;

        float movement = Probes.Average(probe => Vector2.Distance(
            camera.Project(steady.TransformPoint(probe)), camera.Project(measured.TransformPoint(probe))));
        float speed = movement / PlainMovement;
        float blend = Math.Min(1, Math.Max(RestingBlend, 1f / samples) + speed * speed);
        return steady = new Pose(
            Vector3.Lerp(steady.Position, measured.Position, blend),
            Quaternion.Slerp(steady.Rotation, measured.Rotation, blend));
    }
}
