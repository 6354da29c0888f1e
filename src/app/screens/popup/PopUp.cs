using CoreLib;
using Hollowmere;

namespace Fossaro;

/// <summary>Shows one question or notice and takes one answer. A <see cref="LoadScenePopUp"/> opens it.</summary>
public sealed partial class PopUp : SceneViewController
{
    private const int OkayAction = 0;
    private const int CloseAction = 1;
    private static readonly PerRun<bool> _isLoading = new();

    public List<PopUpLayout> popUpLayouts = [];
    public SceneObject parentObject = null!;

    private bool _isPerformingAction;

    /// <summary>True from a launch until that pop-up has arrived.</summary>
    public static bool IsLoading { get => _isLoading.Value; set => _isLoading.Value = value; }

    /// <summary>The answer OK or yes. The controller's own unload is the last link of that action.</summary>
    public void ExecuteAction() => Answer(() => DispatchUIAction(OkayAction));

    /// <summary>The answer close or no.</summary>
    public void Close() => Answer(() =>
    {
        DispatchUIAction(CloseAction);
        Unload(null, destroySelf: true);
    });

    protected override void PreLoad(SceneConfig config, Action? preLoadCompleteCallback)
    {
        base.PreLoad(config, preLoadCompleteCallback);
        parentObject.Transform.LocalScale = Vector3.Zero;
        popUpLayouts.ForEach(layout => layout.SetActive(false));
        IsLoading = false;

        // Without a layout there is no button, and the blocker would stay for good.
        if (TryShow(config.Data))
            ScreenScaling.Grow(parentObject);
        else
            Leave(() => Unload(null, destroySelf: true));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        popUpLayouts.ForEach(layout => layout.ReportMissingParts());
    }

    private bool TryShow(object? given)
    {
        if (given == null)
        {
            Log.Error("Data given was null");
            return false;
        }

        if (given is not PopUpData data || popUpLayouts.Find(each => each.popType == data.popUpType) is not { } layout)
        {
            Log.Warning("Could not find layout");
            return false;
        }

        layout.SetActive(true);
        layout.descriptionText?.Text = StringLocalizer.GetString(data.message);
        return true;
    }

    private void Answer(Action report)
    {
        if (_isPerformingAction)
            return;

        _isPerformingAction = true;
        ScreenScaling.Shrink(parentObject, () => Leave(report));
    }

    /// <summary>Unloads this very scene: with two pop-ups open, the name alone could pick the other.</summary>
    private void Leave(Action lastAct)
    {
        var scene = Owner.Scene;
        try
        {
            lastAct();
        }
        finally
        {
            SceneLoader.Unload(scene);
        }
    }
}
