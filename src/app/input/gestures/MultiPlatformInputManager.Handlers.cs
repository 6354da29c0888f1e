/*
 * Keeps a separate handler list for each gesture and handler signature, which the touch phases
 * call with the current drag details. Adding a handler tags it with the name in _scene, which is
 * set on creation and replaced at each scene change seen while the component is enabled. Such a
 * change first drops the handlers tagged with the scene being left, then stores the new name.
 */
namespace Hollowmere;

// Who listens. A handler lasts until it is removed, or until the scene that was active when it was added is left.
public sealed partial class MultiPlatformInputManager
{
    /// <summary>
    /// While false, handlers outlive their scene, but _scene still moves on. Turning it back on
    /// later removes only those tagged with the scene then being left, not older ones.
    /// </summary>
    public bool removeAllHandlersOnSceneChange = true;

    private static readonly PerRun<bool> _debug = new();

    private readonly HandlerList _touchStartHandlers = new();
    private readonly HandlerList _touchEndHandlers = new();
    private readonly HandlerList _tapHandlers = new();
    private readonly HandlerList _dragHandlers = new();
    private readonly HandlerList _dragEndHandlers = new();
    /// <summary>
    /// In a drag frame the plain drag handlers all run before these, so order of adding counts only
    /// within one list.
    /// </summary>
    private readonly HandlerList _dragHandlerWithDetails = new();
    private readonly HandlerList _dragEndHandlerWithDetails = new();

    private string _scene = "";

    /// <summary>Whether changes of scene are logged.</summary>
    public static bool debug
    {
        get => _debug.Value;
        set => _debug.Value = value;
    }

    /// <summary>
    /// A list left out here would keep its handlers across scene changes.
    /// </summary>
    private HandlerList[] AllLists =>
    [
        _touchStartHandlers, _touchEndHandlers, _tapHandlers, _dragHandlers, _dragEndHandlers,
        _dragHandlerWithDetails, _dragEndHandlerWithDetails,
    ];

    public void AddTouchStartHandler(Action in_function) => _touchStartHandlers.Add(in_function, _scene);

    public void AddTouchEndHandler(Action in_function) => _touchEndHandlers.Add(in_function, _scene);

    public void AddTapHandler(Action in_function) => _tapHandlers.Add(in_function, _scene);

    public void AddDragHandler(Action in_function) => _dragHandlers.Add(in_function, _scene);

    public void AddDragHandler(Action<DragDetails> in_function) => _dragHandlerWithDetails.Add(in_function, _scene);

    public void AddDragEndHandler(Action in_function) => _dragEndHandlers.Add(in_function, _scene);

    public void AddDragEndHandler(Action<DragDetails> in_function) =>
        _dragEndHandlerWithDetails.Add(in_function, _scene);

    /// <summary>
    /// Takes out the first equal entry only, so a handler added twice needs two removals. An
    /// unknown one is ignored.
    /// </summary>
    public void RemoveTouchStartHandler(Action in_function) => _touchStartHandlers.Remove(in_function);

    public void RemoveTouchEndHandler(Action in_function) => _touchEndHandlers.Remove(in_function);

    public void RemoveTapHandler(Action in_function) => _tapHandlers.Remove(in_function);

    public void RemoveDragHandler(Action in_function) => _dragHandlers.Remove(in_function);

    public void RemoveDragHandler(Action<DragDetails> in_function) => _dragHandlerWithDetails.Remove(in_function);

    public void RemoveDragEndHandler(Action in_function) => _dragEndHandlers.Remove(in_function);

    public void RemoveDragEndHandler(Action<DragDetails> in_function) => _dragEndHandlerWithDetails.Remove(in_function);

    protected override void OnEnabled() => SceneLoader.ActiveSceneChanged += OnActiveSceneChanged;

    protected override void OnDisabled() => SceneLoader.ActiveSceneChanged -= OnActiveSceneChanged;

    private void OnActiveSceneChanged(Scene next)
    {
        if (removeAllHandlersOnSceneChange)
        {
            if (debug)
                Log.Info($"[MultiPlatformInputManager] Scenes have changed. Removing all handlers for scene: {_scene}");
            foreach (var list in AllLists)
                list.RemoveAllOf(_scene);
        }

        // Must come after the removal, which needs the old name: going from A to B drops handlers
        // tagged A, and later ones are tagged B.
        _scene = next.Name;
    }

    /// <summary>A handler of either kind, and the scene that was active when it was added.</summary>
    internal readonly record struct InputHandler(
        Action? handler, Action<DragDetails>? handlerWithDetails, string scene);
}
