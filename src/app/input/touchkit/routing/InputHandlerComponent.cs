using CoreLib;

namespace Fossaro;

/// <summary>An input handler in a scene: it is registered from its start until it is destroyed.</summary>
public abstract class InputHandlerComponent : Component, IInputHandler
{
    public const int MAX_WORLD_TOUCHES = 10;

    [NotCloned]
    private IInputManager? mInputManager;

    /// <summary>Without one, the handler puts a provider on its own object.</summary>
    public InputManagerProvider? InputProvider { get; set; }

    protected IInputManager InputManager =>
        mInputManager ?? throw new InvalidOperationException($"The touch manager on '{Owner.Name}' has not started.");

    public abstract float GetPriority();

    public abstract bool HandleTouchDown(TouchData tData);

    public abstract void HandleTouchUp(TouchData tData);

    public virtual void HandleTouchesUpdated()
    {
    }

    public virtual bool HandleMouseMove(TouchData tData) => false;

    public virtual bool HandleTouchTransfer(TouchData? tData, TouchableComponent? touchable) => false;

    /// <summary>False, with a warning in the log, for a finger too many.</summary>
    protected static bool IsWithinMaximum(TouchData touch)
    {
        const int HighestId = MAX_WORLD_TOUCHES - 1;
        if (touch.TouchId <= HighestId)
            return true;

        Log.Warning($"WARNING: Touch ID {touch.TouchId} is beyond maximum {HighestId}. This touch will be ignored");
        return false;
    }

    protected override void OnStart()
    {
        if (!InputProvider.Exists())
        {
            Log.Warning("No InputProvider was set for this touch manager, creating a default one.");
            InputProvider = Owner.Add<InputManagerProvider>();
        }

        mInputManager = InputProvider.InputManager;
        mInputManager.RegisterInputHandler(this);
    }

    protected override void OnDestroyed() => mInputManager?.RemoveInputHandler(this);
}
