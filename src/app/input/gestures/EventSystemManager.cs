namespace Fossaro;

/// <summary>Holds the interface's event system, which thereby lasts for the whole run.</summary>
public sealed class EventSystemManager : Component, IManager
{
    /// <summary>By default the one on this object or below it.</summary>
    public UiEventSystem? eventSystem;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    protected override void OnCreated()
    {
        if (!eventSystem.Exists())
            eventSystem = Owner.GetInChildren<UiEventSystem>();
        Log.ErrorIfMissing(eventSystem, "Event system not found.");
    }
}
