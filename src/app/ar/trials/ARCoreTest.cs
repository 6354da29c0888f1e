/*
 * Keeps the last hit point in a field that OnStart fills and OnUpdate refreshes while the pointer
 * is down. Every frame the point goes to the label and, with the distance, to the global shader
 * properties, so both keep showing the old point after release.
 */
namespace Fossaro;

/// <summary>Tries the hit test: shows the point under the pointer, and hands it to the shaders.</summary>
public sealed class ARCoreTest : Component
{
    public float distance;
    public Vector3 point;
    public SceneObject? cameraParent;
    public SceneObject? camera;
    public UiText pointDisplay = null!;
    public UiText cameraDisplay = null!;

    private IARUtils? _ARUtils;

    protected override void OnStart()
    {
        Log.Info("Starting ARCoreTest");
        point = PointUnderPointer();
        Log.Info($"Settinig initial point position to: {point}");
    }

    protected override void OnUpdate()
    {
        if (Input.PointerIsDown)
            point = PointUnderPointer();

        cameraDisplay.Text = $"Camera: {Camera.Main?.Transform.Position}";
        pointDisplay.Text = $"Point: {point}";
        ShaderProperties.Global.SetFloat("_Distance", distance);
        ShaderProperties.Global.SetVector("_Point", point.AsVector4());
    }

    private Vector3 PointUnderPointer()
    {
        // Fetched on first use and then kept, so later hit tests skip the lookup.
        _ARUtils ??= ARCoreUtils.Instance;
        return _ARUtils.GetHit(Input.PointerPosition.WithZ(), ARKitUtils.StandardHitTypes).position;
    }
}
