namespace Fossaro;

// The steps from a screen point to a place for the dinosaur that do not depend on the tracker.
public abstract partial class ARSharedController
{
    /// <summary>The distance at which a dinosaur gets its base scale.</summary>
    private const float DISTANCE_BASE = 2.5f;

    /// <summary>Hits this far away are not used.</summary>
    private const float DISTANCE_CAP = 80;

    private Vector3 _dinoDragVelocity;

    /// <summary>Moves the dinosaur to the surface under a screen pixel.</summary>
    public abstract void RaycastDinoToPosition(float screenX, float screenY, DinoPlacementType type);

    public abstract void PlaceDinoAtHitPoint(Vector3 position, Quaternion rotation, DinoPlacementType type);

    /// <summary>Scales the dinosaur so that it fills the same share of the screen from any distance.</summary>
    public void DetermineDinosaurSize(Vector3 point)
    {
        if (DinoObject is not { } dinosaur)
            return;

        float distance = DistanceTo(point);
        Log.Info($"DISTANCE: {distance}");
        dinosaur.Transform.LocalScale = new Vector3(Dinosaurs.dinosaurBaseARScale * distance / DISTANCE_BASE);
    }

    protected static float DistanceTo(Vector3 point) => Vector3.Distance(MainCamera.Transform.Position, point);

    protected static bool IsWithinReach(Vector3 point) => DistanceTo(point) < DISTANCE_CAP;

    /// <summary>Such a tap makes the dinosaur act, and does not move it.</summary>
    protected static bool IsTapOnDinosaur(Ray ray, DinoPlacementType type) =>
        type == DinoPlacementType.LERP && Physics.Raycast(ray, Layer.Dinosaur) != null;

    protected bool TryPlaceOnControlPlane(Ray ray, DinoPlacementType type)
    {
        if (Physics.Raycast(ray, Layer.ControlsPlane, DISTANCE_CAP) is not { } hit)
            return false;

        PlaceDinoAtHitPoint(hit.Point, hit.Collider.Transform.Rotation, type);
        return true;
    }

    /// <summary>With no ground under the ray, the dinosaur follows it at the distance that it has.</summary>
    protected void DragAlong(Ray ray, SceneObject dinosaur)
    {
        var target = ray.PointAt(MathF.Min(DistanceTo(dinosaur.Transform.Position), DISTANCE_CAP));
        ARUtils.PlaceDinoAtHitPoint(
            dinosaur, target, dinosaur.Transform.Rotation, DinoPlacementType.DRAG, ref _dinoDragVelocity);
    }

    /// <summary>Moves the dinosaur with its ground and, the first time, shows it in its proper size.</summary>
    protected void Place(SceneObject dinosaur, Pose hit, DinoPlacementType type)
    {
        raycastInfinitePlane.Transform.Pose = hit;
        bool isFirstPlacement = !dinosaur.ActiveSelf;

        // It waited at the user's eye, from where its first hop would sweep across the whole view.
        if (isFirstPlacement)
            dinosaur.Transform.Position = hit.Position;

        ARUtils.PlaceDinoAtHitPoint(dinosaur, hit.Position, hit.Rotation, type, ref _dinoDragVelocity);
        if (!isFirstPlacement)
            return;

        dinosaur.SetActive(true);
        DetermineDinosaurSize(hit.Position);
    }
}
