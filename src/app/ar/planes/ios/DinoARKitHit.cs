namespace Fossaro;

/// <summary>Places the dinosaur with ARKit's hit tests, of which only those on a plane count.</summary>
public sealed class DinoARKitHit : ARSharedController
{
    /// <summary>How far ahead the pattern is centred when there is no ground in the middle of the screen.</summary>
    private const float PatternDistanceWithoutHit = 0.75f;

    public SceneObject SearchingForPlaneUI = null!;
    public UiText infoText = null!;
    public UiText infoTextCam = null!;
    public UiText infoTextCamTarget = null!;

    private IARUtils? _ARUtils;

    public IARUtils IOSARUtils => _ARUtils ??= ARKitUtils.Instance;

    protected override float MiddleShadowDistance => 13;

    public override void RaycastDinoToPosition(float screenX, float screenY, DinoPlacementType type)
    {
        var pixel = new Vector2(screenX, screenY);
        var ray = MainCamera.RayThrough(pixel);
        if (DinoObject is not { } dinosaur || IsTapOnDinosaur(ray, type))
            return;

        bool isPlaced = PlaneUnder(pixel) is { } hit ? TryPlaceOn(hit, type) : TryPlaceOnControlPlane(ray, type);
        if (!isPlaced)
            DragAlong(ray, dinosaur);
    }

    public override void PlaceDinoAtHitPoint(Vector3 position, Quaternion rotation, DinoPlacementType type)
    {
        if (DinoObject is { } dinosaur)
            Place(dinosaur, new Pose(position, rotation), type);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UsePlaneQuality();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        AdaptGroundToDinosaur();
    }

    // Late, so that the hint is gone from a photo that was asked for at any point of this frame.
    protected override void OnLateUpdate() =>
        SearchingForPlaneUI.SetActive(Find.Tagged(VisualTag) == null && !PhotoTaker.IsTakingPhoto);

    protected override void UpdateARPlaneShader()
    {
        var eye = MainCamera.Transform.Pose;
        Report(infoTextCam, "CamPos: ", eye.Position);
        if (PlaneUnder(Screen.Center) is { } hit)
        {
            _lastHitPosition = hit.Position;
            CenterPatternOn(hit.Position);
            Report(infoText, "Pos: ", hit.Position);
            raycastInfinitePlane.Transform.Pose = hit;
        }
        else if (!TryCenterPatternOnControlPlane())
        {
            var ahead = eye.Position + eye.Forward * PatternDistanceWithoutHit;
            ShaderProperties.Global.SetVector(PlanePoint, new Vector4(ahead, 0));
            infoText.Text = "Can't find!";
            Report(infoTextCamTarget, "Cam Target: ", ahead);
        }
    }

    /// <summary>The read-outs are usually hidden, and then not worth a new string in every step.</summary>
    private static void Report(UiText readOut, string label, Vector3 point)
    {
        if (readOut.IsActiveAndEnabled)
            readOut.Text = label + point;
    }

    private Pose? PlaneUnder(Vector2 pixel)
    {
        var hit = IOSARUtils.GetHit(MainCamera.ScreenToViewport(pixel).WithZ(), ARKitUtils.StandardHitTypes);
        return hit is { isSet: true, anchor.Length: > 0 } ? new Pose(hit.position, hit.rotation) : null;
    }

    private bool TryPlaceOn(Pose hit, DinoPlacementType type)
    {
        if (!IsWithinReach(hit.Position))
            return false;

        _lastHitPosition = hit.Position;
        PlaceDinoAtHitPoint(hit.Position, hit.Rotation, type);
        return true;
    }
}
