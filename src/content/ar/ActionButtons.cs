/*
 * Builds the column of action buttons and hands a DinoActionManager on the view's root what it
 * works with: one action set per roster entry, and the buttons themselves, collected from the
 * finished column.
 */
namespace Fossaro.Content;

/// <summary>The four buttons that make the dinosaur perform, "Action 1" to "Action 4" from the top.</summary>
internal static class ActionButtons
{
    /// <summary>
    /// SetOf reads exactly this many entries by index, so the two must change together.
    /// </summary>
    private const int Count = 4;

    public static void AddTo(ARView view)
    {
        var column = Column(16, Enumerable.Range(1, Count).Select(ActionButton)).Named("Actions");
        view.AddControl(ARPlace.Actions, column);
        var actionSets = new DinoActionsPrefabs { dinoActionsList = [.. Roster.All.Select(SetOf)] };
        // The buttons start inactive, so the search must include inactive objects or the list
        // would come back empty.
        view.Scene.dinoActionManager = view.Root.Add(new DinoActionManager
        {
            dinoActionPrefabs = view.Root.Add(actionSets),
            dinoActionButtonList = column.GetAllInChildren<DinoActionButton>(includeInactive: true),
        });
    }

    private static SceneObject ActionButton(int number)
    {
        var action = new DinoActionButton();
        return PictureButton($"Action {number}", "UI/Actions/ROAR", ARPlace.Actions.Size)
            .Exposing("Picture", out action.actionImage)
            .With(action)
            .OnClick(action.PressButton)
            .Inactive();
    }

    /// <summary>
    /// Reads indices 0 to 3, so a roster entry with fewer than four buttons throws while the scene
    /// is being built.
    /// </summary>
    private static DinoActionsPrefabs.DinosaurActionSet SetOf(RosterEntry dinosaur) =>
        new(dinosaur.Name, dinosaur.Buttons[0], dinosaur.Buttons[1], dinosaur.Buttons[2], dinosaur.Buttons[3]);
}
