/*
 * Holds one action for a button and, on a press, passes that action's name to the animator of the
 * manager's current performer. DinoActionManager fills it through SetActionName and then
 * SetDinoActionManager, in that order, because OnCreated clears the manager.
 */
using static Fossaro.Creatures;

namespace Fossaro;

/// <summary>Makes the dinosaur on show perform one action.</summary>
public sealed class DinoActionButton : Component
{
    private const string PictureFolder = "UI/Actions/";

    public UiImage? actionImage;

    private DinoActions actionName = DinoActions.NONE;
    private string actionNameString = nameof(DinoActions.NONE);
    private DinoActionManager? dinoActionManager;

    public UiImage? ActionImage => actionImage;

    public DinoActions GetDinoActionName() => actionName;

    public void SetDinoActionManager(DinoActionManager manager) => dinoActionManager = manager;

    /// <summary>Shows the action's picture, or hides the button for <see cref="DinoActions.NONE"/>.</summary>
    public void SetActionName(DinoActions action)
    {
        actionName = action;
        // The enum member's name is both the picture's file name and the trigger sent to the
        // animator, so renaming a member affects both.
        actionNameString = action.ToString();
        // The first activation can run OnCreated, so a manager set before this call would be lost.
        Owner.SetActive(action != DinoActions.NONE);
        if (action != DinoActions.NONE)
            actionImage?.Sprite = ResourceStore.Load<Sprite>(PictureFolder + actionNameString);
    }

    public void PressButton()
    {
        // Looked up at each press, so the button follows a change of dinosaur. No manager and no
        // performer end in the same warning.
        var dinosaur = dinoActionManager?.Performer;
        if (!dinosaur.Exists())
            Log.Warning("Target spawn does not exist");
        else if (dinosaur.Get<CreatureController>() is not { } creature)
            Log.Warning("Creature Controller does not exist");
        else if (creature.CreatureAnimator is { } animator)
            DinoOutlineController.TriggerWithOutline(animator, actionNameString);
    }

    protected override void OnCreated()
    {
        dinoActionManager = null;
        Log.ErrorIfMissing(actionImage, "Action Sprite is not set");
    }
}
