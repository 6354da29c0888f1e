using CoreLib;

namespace Fossaro;

/// <summary>Owns an input manager and drives it. Every call of the touch kit happens inside its update.</summary>
public class InputManagerProvider : Component
{
    [NotCloned]
    private IInputManager? mInputManager;

    public IInputManager InputManager => mInputManager ??= CreateInputManager();

    protected virtual IInputManager CreateInputManager() => new TouchscreenInputManager();

    protected override void OnCreated() => mInputManager ??= CreateInputManager();

    protected override void OnUpdate() => InputManager.UpdateInput();
}
