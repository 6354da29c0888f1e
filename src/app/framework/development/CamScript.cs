/*
 * Plays a camera feed through the main texture of the renderer's shared material. ActiveCam swaps
 * the feed, and SetActive pauses or resumes it, starting device 0 if there is none yet. OnStart
 * records the initial scale, from which ResetOrientation works out the flip, and OnPhysicsStep
 * repeats that whenever the display turns.
 */
namespace Fossaro;

/// <summary>Shows a device camera on its object's mesh, the right way up.</summary>
public sealed class CamScript : Component
{
    public bool bCamFacingBack = true;
    public bool enableCamOnStart;

    private CameraTexture? mCurrentCamMaterial;
    private ScreenOrientation mCurrentOrientation;
    private Vector3 mDefScale;

    public IReadOnlyList<ICameraFeed> WebCams => CameraTexture.Devices;

    public void ActiveCam(int camId)
    {
        // An unknown number is ignored and leaves the running feed as it is; with no devices this
        // holds for device 0 too.
        if (camId < 0 || camId >= WebCams.Count)
            return;

        mCurrentCamMaterial?.Enabled = false;
        mCurrentCamMaterial?.Remove();
        // Cleared before the material check, so that an early return does not leave the field
        // pointing at a removed feed.
        mCurrentCamMaterial = null;
        if (Owner.Get<Renderer>()?.SharedMaterial is not { } material)
            return;

        mCurrentCamMaterial = Owner.Add(new CameraTexture
        {
            DeviceIndex = camId,
            Texture = new Texture(1280, 720),
            FramesPerSecond = 30,
        });
        material.MainTexture = mCurrentCamMaterial.Texture;
        material.Shader = "Self-Illumin/Diffuse";
    }

    public void SetActive(bool on)
    {
        if (mCurrentCamMaterial != null)
            mCurrentCamMaterial.Enabled = on;
        else if (on)
            ActiveCam(0);
    }

    public void ResetOrientation(bool isBackCam)
    {
        bCamFacingBack = isBackCam;
        mCurrentOrientation = Host.Current.Display.Orientation;
        var upsideDown = isBackCam ? ScreenOrientation.LandscapeRight : ScreenOrientation.LandscapeLeft;
        // Computed from the initial scale, not the present one, so repeated calls do not toggle
        // the sign. With a depth of 1, a back camera in LandscapeRight gives -1 and any other
        // orientation 1; a front camera flips in LandscapeLeft instead.
        Transform.LocalScale = mDefScale.SetZ(MathF.Abs(mDefScale.Z) * (mCurrentOrientation == upsideDown ? -1 : 1));
    }

    protected override void OnStart()
    {
        // Must come before ResetOrientation, which would otherwise build on a zero scale.
        mDefScale = Transform.LocalScale;
        ResetOrientation(bCamFacingBack);
        if (enableCamOnStart)
            ActiveCam(0);
    }

    protected override void OnPhysicsStep()
    {
        if (Host.Current.Display.Orientation != mCurrentOrientation)
            ResetOrientation(bCamFacingBack);
    }
}
