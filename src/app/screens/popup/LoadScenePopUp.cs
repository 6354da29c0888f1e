using CoreLib;
using HM;

namespace Fossaro;

/// <summary>Opens a <see cref="PopUp"/>, whose answer goes to those who listened here at that moment.</summary>
public sealed class LoadScenePopUp : BaseActionHolder
{
    public Scenes.Names sceneEnum;
    public PopUp.PopUpData popUpdata = new(PopUpConstants.PopUpTypes.Default, PopUpConstants.PopUpInteraction.Okay);
    public bool isOverlay;

    private event Action? actionToSend;

    private event Action? cancelActionToSend;

    /// <summary>The message of the next pop-up.</summary>
    public string MessageText { get => popUpdata.message; set => popUpdata.message = value; }

    public override void ExecuteAction()
    {
        base.ExecuteAction();
        LoadSceneWithPopUpData();
    }

    public void Load() => LoadSceneWithPopUpData();

    public void RegisterActionListener(Action listener) => actionToSend += listener;

    public void UnregisterActionListener(Action listener) => actionToSend -= listener;

    public void RegisterCancelActionListener(Action listener) => cancelActionToSend += listener;

    public void UnregisterCancelActionListener(Action listener) => cancelActionToSend -= listener;

    private void LoadSceneWithPopUpData()
    {
        if (PopUp.IsLoading)
            return;

        PopUp.IsLoading = true;
        sceneEnum = Scenes.Names.PopUp;

        // A load that brings no pop-up must not shut out all later ones.
        var loadConfig = SceneLoadConfig.Direct(_ => PopUp.IsLoading = false);
        var sceneConfig = new SceneConfig
        {
            Data = new PopUp.PopUpData(popUpdata.popUpType, popUpdata.popUpLayout, popUpdata.message),
            IsOverlay = isOverlay,
            UIActions = [actionToSend, cancelActionToSend],
        };
        Managers.Scene.LoadScene(sceneEnum.ToString(), loadConfig, sceneConfig);
    }
}
