namespace Vellimo.Engine;

/// <summary>A part of a game object. Components of the engine keep their constructors free of side effects: copies are made by constructing and then copying fields.</summary>
public abstract class Component : EngineObject
{
    [NonSerialized] private GameObject? owner;

    public GameObject gameObject
    {
        get => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
        internal set => owner = value;
    }

    public Transform transform => gameObject.transform;

    public override string name { get => owner?.name ?? ""; set { if (owner is not null) owner.name = value; } }

    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type type) => gameObject.GetComponent(type);
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public void GetComponents<T>(List<T> results) where T : class => gameObject.GetComponents(results);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
    public void GetComponentsInChildren<T>(bool includeInactive, List<T> results) where T : class => gameObject.GetComponentsInChildren(includeInactive, results);
    public T? GetComponentInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInParent<T>(includeInactive);
    public T[] GetComponentsInParent<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInParent<T>(includeInactive);
    public void SendMessage(string methodName, object? value = null) => gameObject.SendMessage(methodName, value);

    // Engine components follow their object through these; game code uses the behaviour callbacks.
    // Awake runs once, the first time the object is active in a running scene; Enable and Disable
    // follow activation (and the component's enabled flag) and always come in pairs, Enable only while
    // the component is enabled in its own right; Destroy runs once at the real destruction.
    [NonSerialized] internal bool awakened;
    /// <summary>Between an InternalEnable and its InternalDisable (see <see cref="Lifecycle.SwitchOn"/>).</summary>
    [NonSerialized] internal bool switchedOn;

    internal virtual void InternalAwake() { }
    internal virtual void InternalEnable() { }
    internal virtual void InternalDisable() { }
    internal virtual void InternalDestroy() { }
    internal virtual void OnLayerChanged() { }
    internal virtual void OnTransformChanged() { }

    /// <summary>True when the component is enabled in its own right (components without a flag always are).</summary>
    internal virtual bool SelfEnabled => true;

    /// <summary>Follows a change of the component's own enabled flag while its object is awake and active.</summary>
    private protected void SelfEnabledChanged(bool value)
    {
        if (!awakened || destroyed || !gameObject.activeInHierarchy) return;
        if (value) Lifecycle.SwitchOn(this);
        else Lifecycle.SwitchOff(this);
    }
}
