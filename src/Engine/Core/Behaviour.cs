using System.Collections;

namespace Vellimo.Engine;

/// <summary>
/// A component with callbacks. The frame calls them in this order:
///   Awake (once, when the object is first active in a running scene) and OnEnable (each activation);
///   Start (once, before the first fixed step or update after enabling);
///   per frame: FixedUpdate for each 50 Hz step (each followed by the physics step and its contact
///   callbacks), Update, coroutines and task continuations, LateUpdate, animation events;
///   OnDisable when disabled or deactivated; OnDestroy once, at the end of the frame it was destroyed in.
/// Each hook is a protected no-op (the loop only dispatches the per-frame ones a type overrides);
/// the engine calls them through the internal Invoke methods.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledValue = true;
    [NonSerialized] internal bool started;

    public bool enabled
    {
        get => enabledValue;
        set
        {
            if (enabledValue == value) return;
            enabledValue = value;
            SelfEnabledChanged(value);
        }
    }

    /// <summary>Enabled, awake and on an active object: the state in which the loop calls it.</summary>
    public bool isActiveAndEnabled => switchedOn;

    internal bool running => switchedOn;

    internal override bool SelfEnabled => enabledValue;

    internal override void InternalAwake() => Awake();

    internal override void InternalEnable()
    {
        GameHost.Current.Behaviours.Add(this);
        OnEnable();
    }

    internal override void InternalDisable()
    {
        GameHost.Current.Behaviours.Remove(this);
        OnDisable();
    }

    internal override void InternalDestroy()
    {
        GameHost.Current.Coroutines.StopAll(this);
        GameHost.Current.Timers.CancelOwner(this);
        OnDestroy();
    }

    // The engine calls the protected hooks through these.
    internal void InvokeStart() => Start();
    internal void InvokeFixedUpdate() => FixedUpdate();
    internal void InvokeUpdate() => Update();
    internal void InvokeLateUpdate() => LateUpdate();
    internal void InvokeApplicationFocus(bool focus) => OnApplicationFocus(focus);
    internal void InvokeApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void InvokeApplicationQuit() => OnApplicationQuit();
    internal void InvokeBecameVisible() => OnBecameVisible();
    internal void InvokeBecameInvisible() => OnBecameInvisible();
    internal void InvokeCollisionEnter2D(Collision2D c) => OnCollisionEnter2D(c);
    internal void InvokeCollisionExit2D(Collision2D c) => OnCollisionExit2D(c);
    internal void InvokeTriggerEnter2D(Collider2D c) => OnTriggerEnter2D(c);
    internal void InvokeTriggerExit2D(Collider2D c) => OnTriggerExit2D(c);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationFocus(bool hasFocus) { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }
    protected virtual void OnBecameVisible() { }
    protected virtual void OnBecameInvisible() { }
    // The physics adapter reports where contacts begin and end, not each step they last.
    protected virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected virtual void OnCollisionExit2D(Collision2D collision) { }
    protected virtual void OnTriggerEnter2D(Collider2D other) { }
    protected virtual void OnTriggerExit2D(Collider2D other) { }

    /// <summary>Runs the routine's first step now; later steps follow its yields. Ends with its owner.</summary>
    public Coroutine? StartCoroutine(IEnumerator routine)
    {
        if (destroyed || !gameObject.activeInHierarchy)
        {
            Debug.LogWarning($"Coroutine not started: '{name}' is inactive or destroyed");
            return null;
        }
        return GameHost.Current.Coroutines.Start(this, routine);
    }

    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null) GameHost.Current.Coroutines.Stop(routine);
    }

    public void StopAllCoroutines() => GameHost.Current.Coroutines.StopAll(this);

    /// <summary>Calls the named method after <paramref name="delay"/> seconds of game time, unless the behaviour is gone.</summary>
    public void Invoke(string methodName, float delay)
    {
        GameHost.Current.Timers.Schedule(delay, false, () =>
        {
            if (this.IsAlive() && running) MessageDispatch.Invoke(this, methodName, null);
        }, this);
    }

    public void CancelInvoke() => GameHost.Current.Timers.CancelOwner(this);
}
