/*
 * A screen pixel is turned into a place for the dinosaur in stages: a front-side plane hit within
 * reach places it, a miss of the planes tries the control plane, and when neither settles it the
 * dinosaur is dragged along the ray. Both kinds of placement go through PlaceDinoAtHitPoint, but
 * only a plane hit gives the dinosaur a new anchor as parent.
 */
namespace Fossaro;

/// <summary>Places the dinosaur with ARCore's raycasts, and anchors it to what they hit.</summary>
public sealed partial class DinoARController : ARSharedController
{
    /// <summary>A hit points away from the user, whom the first dinosaur is to face.</summary>
    private const float k_ModelRotation = 180;

    public Camera FirstPersonCamera = null!;
    public SceneObject SearchingForPlaneUI = null!;

    /// <summary>
    /// The dinosaur's parent since the last front-side plane hit, and null before the first;
    /// placements on the control plane leave it alone.
    /// </summary>
    private SurfaceAnchor? _anchor;

    protected override float MiddleShadowDistance => 14;

    public override void RaycastDinoToPosition(float screenX, float screenY, DinoPlacementType type)
    {
        var pixel = new Vector2(screenX, screenY);
        var ray = MainCamera.RayThrough(pixel);
        // Only a LERP request stops at the dinosaur itself; other types pass through it to the
        // ground.
        if (DinoObject is not { } dinosaur || IsTapOnDinosaur(ray, type))
            return;

        bool isSettled = ARCoreController.Raycast(pixel) is { } hit
            ? TrySettleOn(hit, dinosaur, type)
            : TryPlaceOnControlPlane(ray, type);
        if (!isSettled)
            DragAlong(ray, dinosaur);
    }

    public override void PlaceDinoAtHitPoint(Vector3 position, Quaternion rotation, DinoPlacementType type)
    {
        if (DinoObject is not { } dinosaur)
            return;

        Log.Info("place dino point");
        raycastInfinitePlane.SetActive(true);
        // Has to come before Place, which activates the model: an inactive dinosaur is how the
        // first placement is recognised.
        if (!dinosaur.ActiveSelf)
            dinosaur.Transform.Rotation = rotation * Rotations.AboutAxis(Vectors.Up, k_ModelRotation);
        Place(dinosaur, new Pose(position, rotation), type);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UsePlaneQuality();
        Log.Info("Hi there");
        string path = $"Audio/{App.instance.language}/FP_scanGround";
        AudioManager.instance.AddFromResources(AudioNames.VO_SCANGROUND, path, AudioNames.TAG_VO);
        AudioManager.instance.Play(AudioNames.VO_SCANGROUND);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        WatchSession();
        ShowHintWhileSearching();
        AdaptGroundToDinosaur();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Quality.Level = DinoARScene.PlaneQualityLevel;
        Quality.ShadowDistance = _defaultShadowDistance;
    }

    protected override void UpdateARPlaneShader()
    {
        if (ARCoreController.Raycast(Screen.Center) is not { } hit)
        {
            TryCenterPatternOnControlPlane();
            return;
        }

        // Kept for a back-side hit too, although the pattern then stays where it was; ChangeModel
        // can put a first model here.
        _lastHitPosition = hit.Pose.Position;
        if (ARCoreController.IsOnBackSide(hit, FirstPersonCamera))
            Log.Info("Hit at back of the current DetectedPlaneAR");
        else
            CenterPatternOn(hit.Pose.Position);
    }

    /// <summary>False when the hit is too far away, so that the dinosaur has yet to be moved.</summary>
    private bool TrySettleOn(PlaneHit hit, SceneObject dinosaur, DinoPlacementType type)
    {
        _lastHitPosition = hit.Pose.Position;
        if (ARCoreController.IsOnBackSide(hit, FirstPersonCamera))
        {
            Log.Info(ARCoreController.BackSideMessage);
            // Counts as settled although nothing moved, or the caller would drag the dinosaur
            // along the ray.
            return true;
        }

        Log.Info("POSITION IT!");
        bool isWithinReach = IsWithinReach(hit.Pose.Position);
        if (isWithinReach)
            PlaceDinoAtHitPoint(hit.Pose.Position, hit.Pose.Rotation, type);
        // Runs for hits out of reach as well. At a distance of 100, with the cap at 80, the
        // dinosaur is anchored but not placed, and the false result makes the caller drag it.
        Anchor(dinosaur, hit);
        return isWithinReach;
    }

    private void Anchor(SceneObject dinosaur, PlaneHit hit)
    {
        var previous = _anchor;
        _anchor = SurfaceAnchor.At(hit);
        dinosaur.Transform.SetParent(_anchor.Transform);
        // Comes last, so that the old anchor is no longer the dinosaur's parent when it is
        // destroyed.
        previous?.Owner.Destroy();
    }
}
