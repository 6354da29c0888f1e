/*
 * Keeps the callbacks in the configuration's UIActions list, where the position is the number.
 * Registering, unregistering and dispatching go through VerifyIndex and do nothing when it returns
 * NoIndex. Load calls AppendDefaultUIAction before PreLoad, so number 0 exists from then until the
 * unload empties the list.
 */
namespace CoreLib;

// The numbered callbacks that the caller of a load supplied, and that the screen fires when the user chooses.
public abstract partial class SceneViewController
{
    private const int NoIndex = -1;

    public void RegisterUIActionListener(Action listener, int index)
    {
        if (VerifyIndex(index) is var valid and not NoIndex)
            Configuration.UIActions![valid] += listener;
    }

    public void UnregisterUIActionListener(Action listener, int index)
    {
        if (VerifyIndex(index) is var valid and not NoIndex)
            Configuration.UIActions![valid] -= listener;
    }

    public void DispatchUIAction(int index)
    {
        if (VerifyIndex(index) is var valid and not NoIndex)
            Configuration.UIActions![valid]?.Invoke();
    }

    public void DefaultUIAction() => Unload(unloadCompleteCallback: null, destroySelf: true);

    private void AppendDefaultUIAction()
    {
        // The caller's list itself is changed, and its own action 0 runs before the unload.
        if (Configuration.UIActions is { Count: > 0 } actions)
            actions[0] += DefaultUIAction;
        else
            Configuration.UIActions = [DefaultUIAction];
    }

    /// <summary>
    /// With three actions, -2 becomes 0, 2 stays 2 and 3 gives NoIndex, as does a missing list.
    /// </summary>
    private int VerifyIndex(int index)
    {
        if (index < 0)
        {
            Log.Warning("UI action index less than zero. Setting index to 0. Something is wrong.");
            index = 0;
        }

        if (index < Configuration.UIActions?.Count)
            return index;

        Log.Error("Cannot register UI action listener. UI action index out of bounds.");
        return NoIndex;
    }

    private void ClearUIActions()
    {
        Configuration.UIActions?.Clear();
        Configuration.UIActions = null;
    }
}
