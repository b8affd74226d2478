/*
 * Keeps an object's components in one list, with the transform also held in its own field, and
 * answers lookups by scanning that list or walking the transform hierarchy. Creation links the
 * transform first, because parents, children and activity are reached through it. Later additions
 * and changes of activity are handed to Lifecycle once this object's own state is up to date.
 * Lookups skip components marked destroyed. Each object stores its scene, while only parentless
 * ones are entered in a scene's root list, so a move between scenes updates both.
 */
namespace Vellimo.Engine;

/// <summary>A named node of a scene: a transform, a tag, a layer, an active flag and components.</summary>
public sealed class GameObject : EngineObject
{
    public override string name { get; set; } = "";

    [NonSerialized] internal readonly List<Component> components = new(4);
    [NonSerialized] internal Scene ownerScene;
    /// <summary>
    /// Null until something is registered, and null again once DisposeAll has taken the list.
    /// </summary>
    [NonSerialized] internal List<IDisposable>? disposables;
    /// <summary>
    /// The object's own switch only; activeInHierarchy combines it with those of its ancestors.
    /// </summary>
    private bool activeSelfValue = true;
    private string tagValue = "Untagged";
    private int layerValue;

    public GameObject(string name = "New Game Object") : this(name, (Transform?)null) { }

    /// <summary>Creates the object already under <paramref name="parent"/>, so it joins the parent's scene before any component wakes.</summary>
    public GameObject(string name, Transform? parent)
    {
        this.name = name;
        ownerScene = parent is not null ? parent.gameObject.ownerScene : SceneManager.CreationScene;
        var t = new Transform();
        // Object and transform must point at each other before parenting, since hierarchy walks go
        // from a transform back to its gameObject.
        AttachComponent(t);
        transformValue = t;
        if (parent is not null) t.SetParent(parent, false);
        else ownerScene.AddRoot(this);
    }

    /// <summary>
    /// Enters the object in no root list; a caller that wants a root must add it, as CreateTemplate
    /// does.
    /// </summary>
    private GameObject(string name, Scene scene, Transform transform)
    {
        this.name = name;
        ownerScene = scene;
        AttachComponent(transform);
        transformValue = transform;
    }

    /// <summary>A new root object in the template scene: it never wakes and serves as a template to copy.</summary>
    public static GameObject CreateTemplate(string name)
    {
        var go = new GameObject(name, SceneManager.templateScene, new Transform());
        SceneManager.templateScene.AddRoot(go);
        return go;
    }

    /// <summary>An object in no scene's root list yet, with a transform of the given type (for copies).</summary>
    internal static GameObject CreateDetached(string name, Type transformType)
        => new(name, SceneManager.templateScene, (Transform)Activator.CreateInstance(transformType, nonPublic: true)!);

    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        // Each type is attached and passed to Lifecycle before the next is constructed, so a
        // component cannot find later ones in the array during its own ComponentAdded call.
        foreach (Type type in componentTypes) AddComponent(type);
    }

    /// <summary>
    /// Must be the same instance as the transform in the components list; ReplaceTransform changes
    /// both together.
    /// </summary>
    private Transform transformValue;

    public Transform transform => transformValue;
    public GameObject gameObject => this;

    public string tag
    {
        get => tagValue;
        // Null and empty both become the default, so CompareTag("Untagged") is true after either.
        set => tagValue = string.IsNullOrEmpty(value) ? "Untagged" : value;
    }

    public int layer
    {
        get => layerValue;
        set
        {
            if (layerValue == value) return;
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "a layer is 0 to 31");
            layerValue = value;
            // Indexed with a fresh Count on each pass, so a handler that adds a component does not
            // break the loop as it would an enumerator.
            for (int i = 0; i < components.Count; i++) components[i].OnLayerChanged();
        }
    }

    public bool activeSelf => activeSelfValue;

    public bool activeInHierarchy
    {
        get
        {
            // Walks up to the root and stops at the first switched-off object: a child that is on
            // under a parent that is off gives false.
            for (Transform? t = transformValue; t is not null; t = t.parent)
                if (!t.gameObject.activeSelfValue) return false;
            return true;
        }
    }

    public Scene scene => ownerScene;

    public bool CompareTag(string t) => tagValue == t;

    public void SetActive(bool value)
    {
        if (activeSelfValue == value || destroyed) return;
        // Read before the flag changes, to compare with the state afterwards. Under an inactive
        // parent both are false, so only the flag is stored and no callbacks run.
        bool wasActive = activeInHierarchy;
        activeSelfValue = value;
        bool isActive = activeInHierarchy;
        if (wasActive == isActive || !ownerScene.IsRunning) return;
        if (isActive) Lifecycle.ActivateHierarchy(this);
        else Lifecycle.DeactivateHierarchy(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        // An object has one transform, so a transform type replaces it instead of being added. T
        // is not constrained to Transform, hence the cast through Component.
        if (typeof(Transform).IsAssignableFrom(typeof(T))) return (T)(Component)ReplaceTransform(new T() as Transform ?? throw new InvalidOperationException());
        var c = new T();
        // Attached before Lifecycle hears of it, so gameObject and sibling lookups already work in
        // whatever that call runs.
        AttachComponent(c);
        Lifecycle.ComponentAdded(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type)) throw new ArgumentException($"{type.Name} is not a component");
        // Accepts a non-public parameterless constructor; a type without any, or an abstract one,
        // throws here before the object is changed.
        var c = (Component)Activator.CreateInstance(type, nonPublic: true)!;
        if (c is Transform t) return ReplaceTransform(t);
        AttachComponent(c);
        Lifecycle.ComponentAdded(c);
        return c;
    }

    /// <summary>Swaps the transform for a subclass (a rect transform) keeping placement and hierarchy.</summary>
    private Transform ReplaceTransform(Transform replacement)
    {
        Transform old = transformValue;
        // An exact type match keeps the current transform and drops the new instance.
        if (old.GetType() == replacement.GetType()) return old;
        replacement.gameObject = this;
        replacement.CopyPlacementFrom(old);
        // Takes over the old one's index, so component order is unchanged.
        components[components.IndexOf(old)] = replacement;
        transformValue = replacement;
        // Marked directly rather than through Lifecycle, so references still held to the old
        // transform fail IsAlive while the object lives on.
        old.destroyed = true;
        return replacement;
    }

    /// <summary>
    /// Only links the two; telling Lifecycle is left to the caller.
    /// </summary>
    internal void AttachComponent(Component c)
    {
        c.gameObject = this;
        components.Add(c);
    }

    public T? GetComponent<T>() where T : class
    {
        // The first match in list order wins; T may be an interface or a base class.
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].destroyed) return match;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (int i = 0; i < components.Count; i++)
            if (type.IsInstanceOfType(components[i]) && !components[i].destroyed) return components[i];
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        GetComponents(list);
        return list.ToArray();
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        results.Clear();
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T match && !components[i].destroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Ancestors are checked once here, so the recursion below needs to test only each object's
        // own flag.
        if (!includeInactive && !activeInHierarchy) return null;
        return FindInChildren<T>(this, includeInactive);
    }

    private static T? FindInChildren<T>(GameObject go, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.activeSelfValue) return null;
        // Depth first: the object itself, then a child's whole subtree before the next sibling. A
        // match on a grandchild under the first child therefore beats one on the second child.
        T? own = go.GetComponent<T>();
        if (own is not null) return own;
        foreach (Transform child in go.transform.children)
        {
            T? found = FindInChildren<T>(child.gameObject, includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        GetComponentsInChildren(includeInactive, list);
        return list.ToArray();
    }

    /// <summary>As the array form, into <paramref name="results"/> (cleared first), so a caller can reuse one list.</summary>
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class
    {
        // Cleared even when the object is inactive, so the caller never sees results of an earlier
        // search.
        results.Clear();
        if (includeInactive || activeInHierarchy) CollectInChildren(this, includeInactive, results);
    }

    private static void CollectInChildren<T>(GameObject go, bool includeInactive, List<T> list) where T : class
    {
        if (!includeInactive && !go.activeSelfValue) return;
        for (int i = 0; i < go.components.Count; i++)
            if (go.components[i] is T match && !go.components[i].destroyed) list.Add(match);
        foreach (Transform child in go.transform.children) CollectInChildren(child.gameObject, includeInactive, list);
    }

    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class
    {
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            // Skips this level rather than ending the search: from an inactive child of an active
            // parent, the parent's component is still found. The search starts at this object
            // itself.
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            T? found = t.gameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        // Results run from this object up to the root, in list order within each object.
        for (Transform? t = transform; t is not null; t = t.parent)
        {
            if (!includeInactive && !t.gameObject.activeInHierarchy) continue;
            for (int i = 0; i < t.gameObject.components.Count; i++)
                if (t.gameObject.components[i] is T match && !t.gameObject.components[i].destroyed) list.Add(match);
        }
        return list.ToArray();
    }

    /// <summary>Calls the named method on every behaviour of this object that has one (animation events, messages).</summary>
    public void SendMessage(string methodName, object? value = null, bool requireReceiver = false)
    {
        bool received = false;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && !b.destroyed) received |= MessageDispatch.Invoke(b, methodName, value);
        if (!received && requireReceiver) Debug.LogError($"SendMessage {methodName} has no receiver on '{name}'");
    }

    /// <summary>Finds an active object by name, or by a slash path from a root ("Root/Child").</summary>
    public static GameObject? Find(string nameOrPath)
    {
        foreach (GameObject go in SceneQuery.AllObjects(false))
        {
            if (nameOrPath.Contains('/'))
            {
                if (go.transform.parent is null && go.name == nameOrPath.Split('/')[0])
                {
                    // For "Root/Child/Leaf" the root must be named "Root", and "Child/Leaf" is
                    // then looked up below it. If that is missing or inactive, the loop goes on to
                    // other roots of the same name.
                    Transform? t = go.transform.Find(nameOrPath[(nameOrPath.IndexOf('/') + 1)..]);
                    if (t is not null && t.gameObject.activeInHierarchy) return t.gameObject;
                }
            }
            else if (go.name == nameOrPath) return go;
        }
        return null;
    }

    public static GameObject? FindWithTag(string tag)
    {
        // With several matches, the result is whichever SceneQuery yields first.
        foreach (GameObject go in SceneQuery.AllObjects(false))
            if (go.tagValue == tag) return go;
        return null;
    }

    public static GameObject[] FindGameObjectsWithTag(string tag)
        => SceneQuery.AllObjects(false).Where(go => go.tagValue == tag).ToArray();

    internal void MoveToScene(Scene target)
    {
        if (ownerScene == target) return;
        // Read before the scene is replaced, because the comparison at the end needs the old
        // scene's state.
        bool wasRunning = ownerScene.IsRunning;
        // Leaves the old root list before ownerScene changes and joins the new one after; an
        // object with a parent is in neither list.
        if (transform.parent is null) ownerScene.RemoveRoot(this);
        SetSceneRecursive(this, target);
        if (transform.parent is null) target.AddRoot(this);
        // A move between two running scenes, or two that are not, triggers no lifecycle change.
        if (wasRunning != target.IsRunning && activeInHierarchy) Lifecycle.RunningChanged(this, target.IsRunning);
    }

    /// <summary>
    /// Descendants store the scene themselves, so the whole subtree has to be rewritten, inactive
    /// objects included.
    /// </summary>
    internal static void SetSceneRecursive(GameObject go, Scene target)
    {
        go.ownerScene = target;
        foreach (Transform child in go.transform.children) SetSceneRecursive(child.gameObject, target);
    }

    internal void AddDisposable(IDisposable d)
    {
        // Once the object is destroyed the item is disposed at once instead of being stored for a
        // DisposeAll that may already have run.
        if (destroyed) { d.Dispose(); return; }
        (disposables ??= new List<IDisposable>()).Add(d);
    }

    internal void DisposeAll()
    {
        if (disposables is null) return;
        List<IDisposable> list = disposables;
        // Detached before the loop, so a Dispose that registers another item cannot alter the list
        // being enumerated, and a repeated call does not dispose the same items again.
        disposables = null;
        foreach (IDisposable d in list)
        {
            // One failure is logged and the remaining items are still disposed.
            try { d.Dispose(); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }

    /// <summary>
    /// Sets only the flag: unlike SetActive it runs no activation or deactivation, so the caller
    /// must account for those.
    /// </summary>
    internal void SetActiveSelfSilently(bool value) => activeSelfValue = value;
}
