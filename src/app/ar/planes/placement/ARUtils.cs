/*
 * Puts a dinosaur at a hit point at once, by one damped step, or by a hop that runs on after the
 * call returns. Only the hop makes use of the rotation.
 */
using static Fossaro.ARSharedController;

namespace Fossaro;

/// <summary>The three ways in which a dinosaur gets to a place.</summary>
public static class ARUtils
{
    private const float DragSmoothSeconds = 0.1f;

    public static void PlaceDinoAtHitPoint(
        SceneObject dinosaur, Vector3 position, Quaternion rotation, DinoPlacementType type, ref Vector3 dragVelocity)
    {
        var transform = dinosaur.Transform;
        switch (type)
        {
            case DinoPlacementType.INSTANT:
                transform.Position = position;
                break;
            case DinoPlacementType.DRAG:
                // One call covers only part of the way, and the velocity carries over to the next
                // through the caller's variable, so successive steps must pass the same one.
                transform.Position = Vectors.SmoothDamp(
                    transform.Position, position, ref dragVelocity, DragSmoothSeconds, Clock.DeltaTime);
                break;
            case DinoPlacementType.LERP:
                (dinosaur.Get<DinoHop>() ?? dinosaur.Add<DinoHop>()).To(position, rotation);
                break;
        }
    }
}
