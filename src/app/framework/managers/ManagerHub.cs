/*
 * Starts a set of managers in a fixed sequence and announces when they are ready. OnCreated claims
 * the single instance, checks the templates, and has the subclass's CreateManagers call
 * InitializeManager for each slot. Once all slots have been handled, a second pass calls
 * Initialize on those that are IManagers, and a routine then checks each frame until IsInitialized
 * holds and calls the listeners. The list instantiatedManagers ties these steps together: creation
 * fills it, readiness is judged from it, and DestroyManagers empties it.
 */
using System.Reflection;

namespace Fossaro;

/// <summary>Creates app-wide managers from templates, once per run, and keeps them across scene loads.</summary>
/// <typeparam name="THub">The hub itself. The first of its kind wins; later copies remove themselves.</typeparam>
/// <typeparam name="TPrefabs">A record with one public field per manager, holding its template.</typeparam>
public abstract class ManagerHub<THub, TPrefabs> : Component
    where THub : ManagerHub<THub, TPrefabs>
    where TPrefabs : class, new()
{
    public TPrefabs managerPrefabs = new();

    /// <summary>
    /// A static field of a generic type exists once per closed type, so each hub class has its own
    /// instance.
    /// </summary>
    private static readonly PerRun<THub?> _instance = new();
    private static readonly FieldInfo[] PrefabFields = typeof(TPrefabs).GetFields();

    /// <summary>
    /// Null until InitializeManagers runs, and empty after DestroyManagers; in both states the hub
    /// counts as not initialized.
    /// </summary>
    private List<Component>? instantiatedManagers;
    private SceneObject[] dependencyObjects = [];
    private Func<SceneObject, SceneObject>? instantiatePrefabFunc;

    private event Action? initializedCallback;

    public static THub? Instance => _instance.Value;

    /// <summary>True when every manager was made, and each that is an <see cref="IManager"/> is initialised.</summary>
    public bool IsInitialized =>
        instantiatedManagers is { Count: > 0 } managers
        && managers.Count >= PrefabFields.Length
        && managers.TrueForAll(IsReady);

    /// <summary>
    /// Listeners are called once, when the hub becomes ready. One added later is not called, so
    /// late callers should check IsInitialized first.
    /// </summary>
    public void RegisterManagersInitializedListener(Action listener) => initializedCallback += listener;

    public void UnregisterManagersInitializedListener(Action listener) => initializedCallback -= listener;

    public IEnumerable<WaitFor> WaitForManager(IManager manager)
    {
        while (!manager.IsInitialized)
            yield return WaitFor.EndOfFrame;
    }

    public void DestroyManagers()
    {
        if (instantiatedManagers == null)
            return;

        // The filter runs lazily, just before each destruction, so a manager that went with an
        // earlier one's object can be passed over.
        foreach (var manager in instantiatedManagers.Where(manager => manager.Exists()))
            manager.Owner.DestroyNow();
        instantiatedManagers = [];
    }

    protected sealed override void OnCreated()
    {
        // A later copy leaves before it touches the instance or makes managers, so the first hub's
        // set stays in place.
        if (Instance.Exists())
        {
            Owner.Destroy();
            return;
        }

        _instance.Value = (THub)this;
        Owner.KeepAcrossScenes();
        VerifySerializedFields();
        InitializeManagers(instantiatePrefabCallback: null);
        OnManagersCreated();
    }

    /// <summary>
    /// Calls <see cref="InitializeManager"/> for each manager, in the order in which they are needed.
    /// </summary>
    protected abstract void CreateManagers();

    /// <summary>
    /// Runs after Initialize has been called on the managers, though some may still be working
    /// towards IsInitialized.
    /// </summary>
    protected virtual void OnManagersCreated() { }

    /// <summary>
    /// Fills an empty slot with a manager found under the hub or, failing that, made from the template.
    /// </summary>
    protected T? InitializeManager<T>(ref T slot, T? template, Action? initializationCallback = null)
        where T : Component
    {
        var manager = slot.Exists() ? slot : Owner.GetInChildren<T>() ?? GenerateManager(template);
        if (manager == null)
        {
            Log.Error($"{typeof(T).Name} cannot be created without its template.");
            return null;
        }

        // The slot is filled before the callback and SetDependencies run, so both can already
        // reach the manager through it.
        slot = manager;
        initializationCallback?.Invoke();
        (manager as CoreLib.IDependentManager)?.SetDependencies(dependencyObjects);
        // The list exists only once InitializeManagers has assigned it, so this method belongs
        // inside CreateManagers.
        instantiatedManagers!.Add(manager);
        return manager;
    }

    /// <summary>
    /// Existence is tested before IsInitialized, so a destroyed IManager makes the hub unready.
    /// Other components count as ready once listed.
    /// </summary>
    private static bool IsReady(Component component) =>
        component is not IManager manager || (component.Exists() && manager.IsInitialized);

    private void VerifySerializedFields()
    {
        if (managerPrefabs == null)
        {
            Log.Error("Prefab fields could not be retrieved.");
            managerPrefabs = new TPrefabs();
            return;
        }

        // A missing template is only logged here, because a manager found under the hub can still
        // fill its slot.
        foreach (var field in PrefabFields)
            Log.ErrorIfMissing(field.GetValue(managerPrefabs), $"{field.Name} not set.");
    }

    private void InitializeManagers(Func<SceneObject, SceneObject>? instantiatePrefabCallback)
    {
        // Dependencies are collected first because InitializeManager hands them over during
        // creation.
        CollectDependencies();
        DestroyManagers();
        instantiatedManagers = [];
        instantiatePrefabFunc = instantiatePrefabCallback;

        CreateManagers();
        // A separate pass after creation lets a manager's Initialize use managers that were
        // created after it.
        foreach (var manager in instantiatedManagers.OfType<IManager>())
            manager.Initialize();
        StartRoutine(AnnounceWhenInitialized());
    }

    /// <summary>
    /// A snapshot: objects marked after this point are not handed to the managers.
    /// </summary>
    private void CollectDependencies() =>
        dependencyObjects = [.. Find.All<DependencyObject>().Select(marker => marker.Owner)];

    private T? GenerateManager<T>(T? template)
        where T : Component
    {
        if (!template.Exists())
            return null;

        instantiatePrefabFunc ??= static prefab => prefab.Clone();
        var created = instantiatePrefabFunc(template.Owner);
        // The parent is set before the position. Being under the hub also lets GetInChildren find
        // the manager.
        created.Transform.SetParent(Transform);
        created.Transform.Position = Vector3.Zero;
        created.Name = template.Owner.Name;
        return created.Get<T>();
    }

    private IEnumerable<WaitFor> AnnounceWhenInitialized()
    {
        while (!IsInitialized)
            yield return WaitFor.EndOfFrame;
        DispatchManagersInitialized();
    }

    private void DispatchManagersInitialized() => initializedCallback?.Invoke();
}
