namespace Fossaro;

/// <summary>
/// Tries starting AR again and again. A logs whether planes are supported, and Space reloads the scene.
/// </summary>
public sealed class ARSessionTest : Component
{
    public const string SceneName = "ARSessionTest";

    /// <summary>Says that the scene has loaded.</summary>
    public UiText text = null!;

    /// <summary>Gives the answer of <see cref="CheckComplete"/>.</summary>
    public UiText text2 = null!;

    private const float ShowSeconds = 1;

    public void CheckComplete()
    {
        Tween.CancelAll();
        ShowBriefly(text2, ReportState() ?? text2.Text);
    }

    /// <summary>Leaves for another scene, which comes straight back.</summary>
    public void ReloadScene()
    {
        Tween.CancelAll();
        SceneLoader.Load(InBetweenScene.SceneName);
    }

    protected override void OnStart()
    {
        Log.Info("STARTING NEW SCENE");
        ShowBriefly(text, "Loaded");
    }

    protected override void OnUpdate()
    {
        if (Input.WentDown(Key.A))
            ReportState();
        if (Input.WentDown(Key.Space))
            SceneLoader.Load(SceneLoader.ActiveScene.Name);
    }

    /// <summary>Logs and returns the state, if it is one of the two that matter here.</summary>
    private static string? ReportState()
    {
        string? state = ARCoreUtils.Instance.arSDKState switch
        {
            ARSupportedType.NOT_COMPLETE => "NOT COMPLETE",
            ARSupportedType.SUPPORTED => "SUPPORTED",
            _ => null,
        };

        if (state != null)
            Log.Info($"{state}!");
        return state;
    }

    private void ShowBriefly(UiText label, string words)
    {
        label.Text = words;
        label.Owner.SetActive(true);
        Tween.After(Owner, ShowSeconds, () => label.Owner.SetActive(false));
    }
}
