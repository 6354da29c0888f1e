/*
 * Creates, clones and rearranges scene objects under a chosen parent. Most creation paths end in
 * ParentAtTransform, which attaches the object and optionally resets it. The generic overloads
 * build on the plain ones and return a component instead of the object. Null checks go through
 * Refuse, which logs an error and returns null, so callers get null and no exception.
 */
using System.Diagnostics.CodeAnalysis;

namespace CoreLib;

/// <summary>Makes and re-parents scene objects. What is missing is logged, and gives nothing.</summary>
public static class SceneUtil
{
    /// <summary>Keeps the world placement, unless <paramref name="reset"/> puts the object on its parent.</summary>
    [return: NotNullIfNotNull(nameof(gameObject))]
    public static SceneObject? ParentAtTransform(SceneObject? gameObject, Transform? parent, bool reset)
    {
        if (!gameObject.Exists())
            return Refuse<SceneObject>("Cannot parent a null game object.");

        var transform = gameObject.Transform;
        // The parent is set before the reset, because local position and scale are relative to it;
        // a null parent puts the object at the root.
        transform.SetParent(parent);
        if (reset)
        {
            transform.LocalPosition = Vector3.Zero;
            transform.Rotation = Quaternion.Identity;
            transform.LocalScale = Vector3.One;
        }

        return gameObject;
    }

    /// <summary>The new object bears exactly the template's name.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public static SceneObject? InstantiatePrefabAtTransform(
        Template? template, Transform? parent, bool doResetInstanceTransform)
    {
        if (template == null)
            return Refuse<SceneObject>("Cannot instantiate null prefab.");

        var instance = template.Instantiate();
        instance.Name = template.Name;
        return ParentAtTransform(instance, parent, doResetInstanceTransform);
    }

    /// <summary>A component of a template stands for its object.</summary>
    public static SceneObject? InstantiatePrefabAtTransform(
        Component template, Transform? parent, bool doResetInstanceTransform) =>
        InstantiatePrefabAtTransform(new Template(template.Owner), parent, doResetInstanceTransform);

    /// <summary>
    /// When the component is missing, the result is null, but the new instance stays in the scene
    /// under its parent.
    /// </summary>
    public static T? InstantiatePrefabAtTransform<T>(
        Template? template, Transform? parent, bool doResetInstanceTransform, bool getComponentInChildren = false)
        where T : Component
    {
        // Checked here too, so that a null template is logged once with its own message and the
        // lookup below has an instance.
        if (template == null)
            return Refuse<T>("Cannot instantiate script of a null prefab.");

        var instance = InstantiatePrefabAtTransform(template, parent, doResetInstanceTransform);
        // The search goes below the instance only when getComponentInChildren is set.
        var component = getComponentInChildren ? instance.GetInChildren<T>() : instance.Get<T>();
        if (component == null)
            Log.Warning($"Provided prefab does not contain a component of type: {typeof(T).Name}");
        return component;
    }

    /// <summary>
    /// The source object is left as it is; only the clone is parented and reset.
    /// </summary>
    public static SceneObject? CloneAtTransform(
        SceneObject? gameObject, Transform? parent, bool doResetCloneTransform) =>
        gameObject.Exists()
            ? ParentAtTransform(gameObject.Clone(), parent, doResetCloneTransform)
            : Refuse<SceneObject>("Cannot clone null game object.");

    public static T? CloneAtTransform<T>(SceneObject? gameObject, Transform? parent, bool doResetCloneTransform)
        where T : Component
    {
        var clone = CloneAtTransform(gameObject, parent, doResetCloneTransform);
        // A null clone was already logged by the call above, so only a clone without the component
        // gets the warning, and that clone stays in the scene.
        if (clone != null && clone.Get<T>() == null)
            Log.Warning($"Provided game object does not contain a component of type: {typeof(T).Name}");
        return clone?.Get<T>();
    }

    /// <summary>
    /// The reset places the new object on its parent, or at the origin when there is none.
    /// </summary>
    public static SceneObject CreateGameObjectAtTransform(string name, Transform? parent) =>
        ParentAtTransform(SceneObject.Create(name), parent, reset: true);

    public static T CreateGameObjectAtTransform<T>(string name, Transform? parent)
        where T : Component, new() => CreateGameObjectAtTransform(name, parent).Add<T>();

    /// <summary>Slips a new object in between an object and its parent.</summary>
    public static SceneObject? CreateContainer(SceneObject? gameObject, string? name = null)
    {
        if (!gameObject.Exists())
            return Refuse<SceneObject>("Cannot create parent of a null game object.");

        // The container starts under the object's old parent. Without a given name, an object
        // called Lamp gets "Lamp Container".
        var container = new SceneObject(name ?? $"{gameObject.Name} Container").Spawn(gameObject.Transform.Parent);
        // The position is copied before the object moves, while both still share a parent and
        // their local positions mean the same. The container therefore stands where the object
        // does, and SetParent then keeps the object's world placement.
        container.Transform.LocalPosition = gameObject.Transform.LocalPosition;
        gameObject.Transform.SetParent(container.Transform);
        return container;
    }

    /// <summary>
    /// Puts an object in the target's place and the target under it; without one, the target goes to the root.
    /// </summary>
    public static SceneObject? MakeParent(SceneObject? gameObject, Transform target)
    {
        // This must come before the target is moved: once the target lies under the object,
        // target.Parent would be the object itself.
        gameObject?.Transform.SetParent(target.Parent);
        target.SetParent(gameObject?.Transform);
        return gameObject;
    }

    public static T? GetComponentInChildren<T>(SceneObject gameObject, bool includeInactive)
        where T : Component => gameObject.GetInChildren<T>(includeInactive);

    public static T? GetComponentInChildren<T>(Component component, bool includeInactive)
        where T : Component => component.Owner.GetInChildren<T>(includeInactive);

    /// <summary>
    /// Adds the component only when the object has none, so repeated calls give the same one.
    /// </summary>
    public static T GetComponentAssured<T>(SceneObject gameObject)
        where T : Component, new() => gameObject.Get<T>() ?? gameObject.Add<T>();

    public static T GetComponentAssured<T>(Component component)
        where T : Component, new() => GetComponentAssured<T>(component.Owner);

    public static void DestroyInEditMode(SceneObject thisObject) => thisObject.Destroy();

    /// <summary>
    /// The null is passed off as a T so that a refusal fits in a return or a conditional
    /// expression. The compiler will not warn about it, so the calling method has to declare a
    /// nullable result or tie it to its argument.
    /// </summary>
    private static T Refuse<T>(string error)
        where T : class
    {
        Log.Error(error);
        return null!;
    }
}
