/*
 * Copies in two passes. CopyTree first creates the objects and components and enters each original
 * with its copy in a map; Copy then fills the components' fields through CopyFields. CopyValue
 * decides whether to use the mapped copy, keep the reference or copy the contents, and calls
 * itself for elements and CopyFields for records. The map is what turns inner references towards
 * the copy, so the first pass must be complete before the second starts.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fossaro.Engine;

/// <summary>
/// Copies an object and its children, field by field. References into the copied tree are pointed at the copies;
/// those to other objects and to assets are kept; arrays, lists, maps, sets, queues and plain records are copied.
/// Wired callbacks (all of a template's, and those that a live object holds in a list) call the copy; a live object's
/// listeners are dropped.
/// </summary>
internal sealed class Cloner
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> components = [];
    private readonly bool dropsListeners;

    private Cloner(bool dropsListeners) => this.dropsListeners = dropsListeners;

    /// <summary>Returns a dormant copy.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        // An original in a scene is live and loses the delegates held directly in fields; a
        // template has no scene and keeps them, retargeted.
        var cloner = new Cloner(dropsListeners: original.Scene != null);
        var copy = cloner.CopyTree(original);
        copy.Name = $"{original.Name} (Clone)";
        foreach (var component in cloner.components)
            cloner.CopyFields(component, cloner.copies[component]);
        return copy;
    }

    private static FieldInfo[] FindFields(Type type)
    {
        // GetFields leaves out the private fields of base types, so the chain is walked by hand.
        // It stops at Component, whose own state must not reach the copy: with a copied stage of
        // Created, the twin would never get its OnCreated.
        if (type == typeof(Component) || type.BaseType == null)
            return [];

        var own = type.GetFields(OwnFields).Where(field => !field.IsDefined(typeof(NotClonedAttribute)));
        return [.. FindFields(type.BaseType), .. own];
    }

    private static bool IsShared(object value) =>
        value is string or Enum or Asset or Scene or Pending or SceneObject or Transform or Component;

    /// <summary>
    /// Tuples are excluded although they live in System, since they may hold references into the
    /// tree; they go to CopyRecord.
    /// </summary>
    private static bool IsFromRuntimeLibrary(Type type) =>
        type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && !type.IsAssignableTo(typeof(ITuple));

    private static bool IsSetOrQueue(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var kind
        && (kind == typeof(HashSet<>) || kind == typeof(Queue<>));

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CopyLocalPose())
        {
            Tag = original.Tag,
            Layer = original.Layer,
        };
        copy.SetActive(original.ActiveSelf);
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;
        foreach (var component in original.Components)
        {
            // Needs a constructor without parameters, public or not. Enabled is set before Add,
            // while the twin has no owner, so Reconcile makes no calls.
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            twin.Enabled = component.Enabled;
            copies[component] = copy.Add(twin);
            components.Add(component);
        }

        return copy.Containing(original.Transform.Children.Select(child => CopyTree(child.Owner)));
    }

    private void CopyFields(object original, object copy)
    {
        foreach (var field in FieldsByType.GetOrAdd(original.GetType(), FindFields))
        {
            object? value = field.GetValue(original);
            // A skipped field keeps what the copy's constructor gave it; in a record, made without
            // a constructor, it stays at its default.
            if (value is Routine or Tween || (value is Delegate && dropsListeners))
                continue;

            // What is known only by an interface is a service, which a copy goes on sharing.
            bool isService = field.FieldType.IsInterface && value is not (Component or IEnumerable);
            field.SetValue(copy, isService ? value : CopyValue(value));
        }
    }

    private object? CopyValue(object? value)
    {
        if (value == null)
            return null;
        // This lookup must come before IsShared, which would otherwise keep references to the
        // originals inside the tree.
        if (copies.TryGetValue(value, out object? copy))
            return copy;

        return value switch
        {
            _ when IsShared(value) => value,
            Delegate callback => Retarget(callback),
            Array array => CopyArray(array),
            IList { IsReadOnly: false } list => CopyList(list),
            IDictionary { IsReadOnly: false } map => CopyMap(map),
            IEnumerable items when IsSetOrQueue(items.GetType()) => CopySetOrQueue(items),
            _ when IsFromRuntimeLibrary(value.GetType()) => value,
            _ => CopyRecord(value),
        };
    }

    /// <summary>
    /// A static call has no target and is kept. Any other is bound to CopyValue of its target, so a
    /// handler on a component in the tree moves to its twin, and the variables a lambda captured
    /// are copied as a record.
    /// </summary>
    private Delegate? Retarget(Delegate callback) =>
        Delegate.Combine([.. callback.GetInvocationList().Select(
            call => call.Target == null ? call : call.Method.CreateDelegate(call.GetType(), CopyValue(call.Target)))]);

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        var element = array.GetType().GetElementType()!;
        // A float[] or Vector3[] holds no references, so the shallow clone is already complete.
        if (element.IsValueType && IsFromRuntimeLibrary(element))
            return copy;

        for (int index = 0; index < copy.Length; index++)
            copy.SetValue(CopyValue(array.GetValue(index)), index);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (object? item in list)
            copy.Add(CopyValue(item));
        return copy;
    }

    private IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)Activator.CreateInstance(map.GetType())!;
        foreach (DictionaryEntry entry in map)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopySetOrQueue(IEnumerable items)
    {
        var type = items.GetType();
        var copied = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments))!;
        foreach (object? item in items)
            copied.Add(CopyValue(item));
        return Activator.CreateInstance(type, [copied])!;
    }

    private object CopyRecord(object record)
    {
        object copy = RuntimeHelpers.GetUninitializedObject(record.GetType());
        // Entered before its fields are copied, so that a cycle ends: if A holds B and B holds A,
        // the second meeting with A finds this entry.
        copies[record] = copy;
        CopyFields(record, copy);
        return copy;
    }
}
