/*
 * Connects senders and listeners through an event name, with the handlers kept in a static
 * EventTable. Registering and executing pass the current manager to the table and create one if
 * needed; unregistering passes whatever manager there is. When a manager is destroyed, OnDestroyed
 * has the table forget it, which ties the registrations to the life of that scene object.
 */
namespace Hollowmere.Utils;

/// <summary>
/// Events by name. The registry does not survive a scene load: listeners register again in each scene.
/// </summary>
public sealed class EventManager : Component
{
    private static readonly PerRun<EventManager?> _instance = new();
    private static readonly PerRun<EventTable> _events = new(() => new EventTable());

    /// <summary>
    /// Existence is tested rather than null, so a manager that has been destroyed is replaced on
    /// the next use.
    /// </summary>
    public static EventManager instance => _instance.Value.Exists() ? _instance.Value : _instance.Value = Create();

    private static EventTable events => _events.Value;

    public static void RegisterEvent(string eventName, Action handler) => events.Add(instance, eventName, handler);

    /// <summary>
    /// The overloads differ only in the handler's delegate type, which the table receives along
    /// with the name.
    /// </summary>
    public static void RegisterEvent<T>(string eventName, Action<T> handler) =>
        events.Add(instance, eventName, handler);

    public static void RegisterEvent<T1, T2>(string eventName, Action<T1, T2> handler) =>
        events.Add(instance, eventName, handler);

    public static void RegisterEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler) =>
        events.Add(instance, eventName, handler);

    // Listeners unregister as their scene goes, when making a new registry would leave a stray object behind.
    public static void UnregisterEvent(string eventName, Action handler) =>
        events.Remove(_instance.Value, eventName, handler);

    public static void UnregisterEvent<T>(string eventName, Action<T> handler) =>
        events.Remove(_instance.Value, eventName, handler);

    public static void UnregisterEvent<T1, T2>(string eventName, Action<T1, T2> handler) =>
        events.Remove(_instance.Value, eventName, handler);

    public static void UnregisterEvent<T1, T2, T3>(string eventName, Action<T1, T2, T3> handler) =>
        events.Remove(_instance.Value, eventName, handler);

    /// <summary>
    /// Does nothing when the table returns no handlers, though the manager is created even then.
    /// </summary>
    public static void ExecuteEvent(string eventName) => events.Chain<Action>(instance, eventName)?.Invoke();

    /// <summary>
    /// The argument's static type decides which delegate type is requested, so raise an event with
    /// the same types its listeners registered: an int argument asks for Action&lt;int&gt;.
    /// </summary>
    public static void ExecuteEvent<T>(string eventName, T argument) =>
        events.Chain<Action<T>>(instance, eventName)?.Invoke(argument);

    public static void ExecuteEvent<T1, T2>(string eventName, T1 first, T2 second) =>
        events.Chain<Action<T1, T2>>(instance, eventName)?.Invoke(first, second);

    public static void ExecuteEvent<T1, T2, T3>(string eventName, T1 first, T2 second, T3 third) =>
        events.Chain<Action<T1, T2, T3>>(instance, eventName)?.Invoke(first, second, third);

    protected override void OnDestroyed()
    {
        events.Forget(this);
        // Cleared only if it is still this manager, so that the end of an older one cannot drop a
        // newer one that has taken its place.
        if (_instance.Value == this)
            _instance.Value = null;
    }

    private static EventManager Create()
    {
        var owner = SceneObject.Create("EventManager");
        // Adds a UI event system only if the search finds none, so that an existing one is not
        // doubled.
        if (Find.First<UiEventSystem>() == null)
            owner.Add<UiEventSystem>();
        // The caller stores the result: the instance property assigns it, and Create itself leaves
        // the field alone.
        return owner.Add<EventManager>();
    }
}
