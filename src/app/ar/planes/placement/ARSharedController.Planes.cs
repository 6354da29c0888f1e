namespace Fossaro;

// The look of the ground: the pattern on the planes, which gives way to the dinosaur, and the reach of its shadow.
public abstract partial class ARSharedController
{
    public const string PlaneAlpha = "_ARPlaneAlpha";
    public const string PlanePoint = "_ARPlanePoint";

    private const float FadeSeconds = 0.75f;

    /// <summary>That of the quality level.</summary>
    protected float _defaultShadowDistance;

    private bool _interruptPlaneFadeIn;
    private bool _interruptPlaneFadeOut;
    private bool _isFading;

    /// <summary>Whether the dinosaur was on screen in the previous frame.</summary>
    private bool _foundObject;

    /// <summary>The shadow distance for a dinosaur that is 5 to 8 metres away.</summary>
    protected abstract float MiddleShadowDistance { get; }

    /// <summary>A running fade takes precedence.</summary>
    public void SetPlaneOpacity(float opacity)
    {
        if (!_isFading)
            ShaderProperties.Global.SetFloat(PlaneAlpha, opacity);
    }

    public IEnumerable<WaitFor> FadeInPlanes() => FadePlanes(fadesIn: true);

    public IEnumerable<WaitFor> FadeOutPlanes() => FadePlanes(fadesIn: false);

    protected static void CenterPatternOn(Vector3 point) =>
        ShaderProperties.Global.SetVector(PlanePoint, new Vector4(point.X, 0, point.Z, 0));

    protected static bool TryCenterPatternOnControlPlane()
    {
        if (Physics.Raycast(MainCamera.RayThrough(Screen.Center), Layer.ControlsPlane) is not { } hit)
            return false;

        CenterPatternOn(hit.Point);
        return true;
    }

    protected virtual void SetupARGroundPlane()
    {
        var globals = ShaderProperties.Global;
        globals.SetFloat("_GlobalDisplayMode", 3);
        globals.SetFloat("_ARPlaneDistance", 0.9f);
        globals.SetFloat("_ARPlaneFeather", 0.1f);
        globals.SetFloat(PlaneAlpha, 1);
    }

    /// <summary>Centres the pattern on what is in the middle of the screen.</summary>
    protected abstract void UpdateARPlaneShader();

    protected void UsePlaneQuality()
    {
        Quality.Level = DinoARScene.PlaneQualityLevel;
        _defaultShadowDistance = Quality.ShadowDistance;
    }

    protected void AdaptGroundToDinosaur()
    {
        if (DinoObject is not { } dinosaur)
            return;

        Quality.ShadowDistance = ShadowDistanceFor(DistanceTo(dinosaur.Transform.Position));

        // One that is still waiting for a surface is not seen, wherever it waits.
        bool isOnScreen = dinosaur.ActiveSelf && GameUtils.IsOnScreen(dinosaur);
        if (isOnScreen != _foundObject)
            StartRoutine(isOnScreen ? FadeOutPlanes() : FadeInPlanes());
        SetPlaneOpacity(isOnScreen ? 0 : 1);
        _foundObject = isOnScreen;
    }

    private float ShadowDistanceFor(float distance) => distance switch
    {
        <= 2 => _defaultShadowDistance,
        < 5 => 10,
        < 8 => MiddleShadowDistance,
        < 12 => 20,
        < 16 => 40,
        _ => 100,
    };

    /// <summary>Opposite fades interrupt each other, so both end and the steady opacity takes over.</summary>
    private IEnumerable<WaitFor> FadePlanes(bool fadesIn)
    {
        InterruptOf(!fadesIn) = true;
        _isFading = true;
        for (float elapsed = Clock.DeltaTime; !InterruptOf(fadesIn); elapsed += Clock.DeltaTime)
        {
            float progress = Maths.Progress(elapsed, FadeSeconds);
            ShaderProperties.Global.SetFloat(PlaneAlpha, fadesIn ? progress : 1 - progress);
            if (progress == 1)
            {
                InterruptOf(!fadesIn) = false;
                break;
            }

            yield return WaitFor.EndOfFrame;
        }

        InterruptOf(fadesIn) = false;
        _isFading = false;
    }

    private ref bool InterruptOf(bool fadeIn) => ref fadeIn ? ref _interruptPlaneFadeIn : ref _interruptPlaneFadeOut;
}
