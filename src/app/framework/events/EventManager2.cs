/*
 * Lets code raise named events to handlers of zero to three arguments, through static methods that
 * share one EventTable. Registering adds a handler to the chain for its owner, name and delegate
 * type; raising looks up the same three and calls that chain before it returns. The component
 * itself serves as an owner key: when it is destroyed its own chains are dropped, while those of
 * other owners stay until they are unregistered.
 */
namespace Hollowmere;

/// <summary>
/// Events by owner and name. The app's owner is <see cref="instance"/>, which does not survive a scene load: listeners
/// register again in each scene.
/// </summary>
public sealed class EventManager2 : Component
{
    private static readonly PerRun<EventManager2?> _instance = new();
    private static readonly PerRun<EventTable> _events = new(() => new EventTable());

    /// <summary>
    /// A component that went with its scene no longer exists, so the next read makes a new owner,
    /// under which no earlier registration is found.
    /// </summary>
    public static EventManager2 instance => ExistingInstance ?? (_instance.Value = Create());

    /// <summary>The owner to unregister with: unlike <see cref="instance"/>, it never makes a registry.</summary>
    public static EventManager2? ExistingInstance => _instance.Value.Exists() ? _instance.Value : null;

    private static EventTable events => _events.Value;

    public static void RegisterEvent(object owner, string eventName, Action handler) =>
        events.Add(owner, eventName, handler);

    public static void RegisterEvent<T>(object owner, string eventName, Action<T> handler) =>
        events.Add(owner, eventName, handler);

    public static void RegisterEvent<T1, T2>(object owner, string eventName, Action<T1, T2> handler) =>
        events.Add(owner, eventName, handler);

    public static void RegisterEvent<T1, T2, T3>(object owner, string eventName, Action<T1, T2, T3> handler) =>
        events.Add(owner, eventName, handler);

    /// <summary>
    /// A null owner is ignored, so the result of ExistingInstance can be passed as it is during
    /// teardown.
    /// </summary>
    public static void UnregisterEvent(object? owner, string eventName, Action handler) =>
        events.Remove(owner, eventName, handler);

    public static void UnregisterEvent<T>(object? owner, string eventName, Action<T> handler) =>
        events.Remove(owner, eventName, handler);

    public static void UnregisterEvent<T1, T2>(object? owner, string eventName, Action<T1, T2> handler) =>
        events.Remove(owner, eventName, handler);

    public static void UnregisterEvent<T1, T2, T3>(object? owner, string eventName, Action<T1, T2, T3> handler) =>
        events.Remove(owner, eventName, handler);

    public static void ExecuteEvent(object owner, string eventName) => events.Chain<Action>(owner, eventName)?.Invoke();

    /// <summary>
    /// T follows the argument's static type: raising with 5 looks up an Action of int, and does not
    /// reach a handler registered as an Action of long.
    /// </summary>
    public static void ExecuteEvent<T>(object owner, string eventName, T argument) =>
        events.Chain<Action<T>>(owner, eventName)?.Invoke(argument);

    public static void ExecuteEvent<T1, T2>(object owner, string eventName, T1 first, T2 second) =>
        events.Chain<Action<T1, T2>>(owner, eventName)?.Invoke(first, second);

    public static void ExecuteEvent<T1, T2, T3>(object owner, string eventName, T1 first, T2 second, T3 third) =>
        events.Chain<Action<T1, T2, T3>>(owner, eventName)?.Invoke(first, second, third);

    public static void Destroy()
    {
        // ExistingInstance reads the stored reference, so the object has to be destroyed before
        // that reference is cleared.
        ExistingInstance?.Owner.Destroy();
        _instance.Value = null;
    }

    protected override void OnDestroyed() => events.Forget(this);

    private static EventManager2 Create() =>
        SceneObject.Create("EventManager").With(new UiEventSystem()).Add<EventManager2>();
}
