/*
 * Builds a copy in two passes joined by one identity map from source objects to their copies.
 * CopyStructure first creates the objects, transforms and components, then CopyFields fills the
 * components while CopyValue looks each reference up in the map. The map must hold the whole
 * hierarchy before any field is written, or a reference to a later sibling would still point at
 * the source. Only after that does Instantiate place the copy in its scene and wake it, so
 * callbacks see finished data. Reflection results are cached per type and shared by all copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellimo.Engine;

/// <summary>
/// Copies a hierarchy as a template copy is made: every object and component is copied, then each
/// reference that points inside the copied hierarchy is re-pointed to its copy; references outside stay.
/// Fields marked [NonSerialized] are runtime state and start from the component's constructor values.
/// Lists, arrays and [Serializable] classes are copied deep; other objects (assets) are shared.
/// </summary>
internal static class ObjectCloner
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldPlans = new();
    private static readonly ConcurrentDictionary<Type, bool> PlainTypes = new();
    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; it copies a value without
    /// running a constructor.
    /// </summary>
    private static readonly MethodInfo MemberwiseCloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    public static T Instantiate<T>(T original, Transform? parent, bool worldPositionStays, Vector3? position, Quaternion? rotation)
        where T : EngineObject
    {
        if (!original.IsAlive()) throw new ArgumentException("The object to copy is null or destroyed", nameof(original));
        GameObject source = original as GameObject
            ?? (original as Component)?.gameObject
            ?? throw new ArgumentException($"{original.GetType().Name} cannot be copied", nameof(original));

        // Keys compare by reference, so two distinct objects that are equal by their own Equals
        // still get separate copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        GameObject copy = CopyStructure(source, map);
        // Walks a snapshot, because CopyValue adds the lists, arrays and objects it copies to the
        // map during the loop.
        foreach (KeyValuePair<object, object> pair in map.ToArray())
            if (pair.Key is Component from) CopyFields(from, pair.Value, map);
        // Only the root gets the suffix; descendants keep their source names.
        copy.name = source.name + "(Clone)";

        Scene target = parent is not null ? parent.gameObject.ownerScene : SceneManager.CreationScene;
        GameObject.SetSceneRecursive(copy, target);
        if (parent is not null) parent.AttachCloneChild(copy.transform);
        else target.AddRoot(copy);
        // The passes above wrote placement fields directly, so the cached world values of the
        // whole copy are marked stale here, before any are read.
        copy.transform.MarkMoved();
        if (parent is not null && worldPositionStays)
        {
            // Without this branch the copied local placement is kept and read relative to the new
            // parent. Local scale is left as copied in either case.
            copy.transform.rotation = source.transform.rotation;
            copy.transform.position = source.transform.position;
        }
        // Explicit values are in world space and come last, so they override the placement kept
        // above.
        if (rotation.HasValue) copy.transform.rotation = rotation.Value;
        if (position.HasValue) copy.transform.position = position.Value;

        // Waking is the last step, so Awake already sees the final fields, parent and position.
        if (target.IsRunning && copy.activeInHierarchy) Lifecycle.ActivateHierarchy(copy);
        // A caller that passed a component gets the matching component of the copy, found through
        // the map.
        return original is GameObject ? (T)(EngineObject)copy : (T)map[original];
    }

    private static GameObject CopyStructure(GameObject source, Dictionary<object, object> map)
    {
        // The transform is created with the source's own type, so a derived transform keeps its
        // class.
        GameObject copy = GameObject.CreateDetached(source.name, source.transform.GetType());
        copy.tag = source.tag;
        copy.layer = source.layer;
        copy.SetActiveSelfSilently(source.activeSelf);
        map[source] = copy;
        map[source.transform] = copy.transform;
        foreach (Component c in source.components)
        {
            if (c is Transform || c.destroyed) continue;
            // Running the constructor is what gives [NonSerialized] fields their starting values,
            // since CopyFields skips them.
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            copy.AttachComponent(cc);
            map[c] = cc;
        }
        foreach (Transform child in source.transform.children)
        {
            if (child.gameObject.destroyed) continue;
            GameObject childCopy = CopyStructure(child.gameObject, map);
            copy.transform.AttachCloneChild(childCopy.transform);
        }
        return copy;
    }

    private static void CopyFields(object from, object to, Dictionary<object, object> map)
    {
        foreach (FieldInfo f in PlanFor(from.GetType()))
            f.SetValue(to, CopyValue(f.GetValue(from), map));
    }

    private static FieldInfo[] PlanFor(Type type) => FieldPlans.GetOrAdd(type, t =>
    {
        var fields = new List<FieldInfo>();
        // Climbs the base types one by one, because GetFields on a derived type does not return
        // private fields declared in its bases. DeclaredOnly keeps inherited fields from being
        // listed twice.
        for (Type? k = t; k is not null && k != typeof(object); k = k.BaseType)
            foreach (FieldInfo f in k.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsDefined(typeof(NonSerializedAttribute), false)) fields.Add(f);
        return fields.ToArray();
    });

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
            case string:
                return value;
            case EngineObject eo:
                // A hit means the object is inside the copied hierarchy; a miss is an outside
                // object or asset and stays shared.
                return map.TryGetValue(eo, out object? mapped) ? mapped : eo;
            case Delegate d:
                return CopyDelegate(d, map);
        }
        Type type = value.GetType();
        if (IsPlain(type)) return value;
        // Two fields that share one list also share one list in the copy, and a cycle ends here
        // instead of recursing forever.
        if (map.TryGetValue(value, out object? done)) return done;
        if (type.IsValueType)
        {
            // Cloning the box gives a separate one to write into; the caller then stores it back
            // into the field or element.
            object boxed = MemberwiseCloneMethod.Invoke(value, null)!;
            CopyFields(value, boxed, map);
            return boxed;
        }
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            // Registered before its elements are copied, so an element that refers back to this
            // array finds the copy.
            map[value] = copy;
            for (int i = 0; i < copy.Length; i++) copy.SetValue(CopyValue(array.GetValue(i), map), i);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(type)!;
            map[value] = list;
            foreach (object? item in (IList)value) list.Add(CopyValue(item, map));
            return list;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false))
        {
            // The shallow clone needs no parameterless constructor. Unlike on components,
            // [NonSerialized] fields here keep the source's value.
            object copy = MemberwiseCloneMethod.Invoke(value, null)!;
            map[value] = copy;
            CopyFields(value, copy, map);
            return copy;
        }
        return value;
    }

    /// <summary>Handlers bound to copied objects are bound to the copies; other handlers are kept.</summary>
    private static Delegate? CopyDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        // A multicast delegate is split so each handler is judged by its own target, then
        // recombined in the same order. Static handlers have no target and are kept.
        foreach (Delegate part in d.GetInvocationList())
        {
            Delegate next = part.Target is not null && map.TryGetValue(part.Target, out object? target)
                ? Delegate.CreateDelegate(part.GetType(), target, part.Method)
                : part;
            result = Delegate.Combine(result, next);
        }
        return result;
    }

    /// <summary>Types whose values hold no references and so copy as they are.</summary>
    private static bool IsPlain(Type type) => PlainTypes.GetOrAdd(type, t =>
        t.IsPrimitive || t.IsEnum || t == typeof(decimal) || t == typeof(string)
        || (t.IsValueType && PlanFor(t).All(f => IsPlain(f.FieldType) && !f.FieldType.IsInterface && f.FieldType != typeof(object))));
}
