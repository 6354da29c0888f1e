namespace Fossaro;

/// <summary>Blends a camera's background to a colour. At the end the successor runs before the listeners.</summary>
public sealed class ChangeCameraBackgroundColourAction : BaseActionHolder
{
    public Camera? cameraToChange;
    public float tweenTime;
    public Color colorToChangeTo;

    private Color _startColor;

    /// <summary>Null while it is not blending.</summary>
    private float? _elapsed;

    public override void ExecuteAction()
    {
        if (!IsSet(cameraToChange))
            return;

        _startColor = cameraToChange.BackgroundColor;
        _elapsed = 0;
    }

    protected override void OnUpdate()
    {
        if (_elapsed == null || cameraToChange == null)
            return;

        _elapsed += Clock.DeltaTime;
        float progress = Maths.Progress(_elapsed.Value, tweenTime);
        cameraToChange.BackgroundColor = Color.Lerp(_startColor, colorToChangeTo, progress);
        if (_elapsed < tweenTime)
            return;

        _elapsed = null;
        RunSuccessor();
        DispatchActionFinished();
    }
}
