using R3;

namespace Vellimo.Engine;

/// <summary>
/// Runs the frame. One host is current at a time; the desktop program and each test make their own.
/// Order of a frame: scene activation, input, pending Starts, fixed steps (FixedUpdate, systems'
/// fixed step, fixed-step coroutines and streams), Update and the update streams, wait conditions and
/// task continuations, coroutines, timers, LateUpdate, animation, rendering, end-of-frame coroutines
/// and streams, deferred destroys.
/// </summary>
public abstract class GameHost : IDisposable
{
    private static GameHost? current;
    private readonly List<EngineSystem> systems = new();
    private readonly Dictionary<Type, EngineSystem> systemsByType = new();
    private readonly SynchronizationContext? previousContext;

    protected GameHost(int screenWidth, int screenHeight)
    {
        current?.Dispose();
        current = this;
        ScreenWidth = screenWidth;
        ScreenHeight = screenHeight;
        previousContext = SynchronizationContext.Current;
        Context = new MainLoopContext();
        SynchronizationContext.SetSynchronizationContext(Context);
        UpdateProvider = new LoopFrameProvider(() => TimeState.frameCount);
        FixedUpdateProvider = new LoopFrameProvider(() => TimeState.frameCount);
        EndOfFrameProvider = new LoopFrameProvider(() => TimeState.frameCount);
        ScaledTime = new LoopTimeProvider(this, unscaled: false);
        UnscaledTime = new LoopTimeProvider(this, unscaled: true);
        ObservableSystem.DefaultFrameProvider = UpdateProvider;
        ObservableSystem.DefaultTimeProvider = ScaledTime;
        ObservableSystem.RegisterUnhandledExceptionHandler(e => Debug.LogException(e));
    }

    public static GameHost Current => current ?? throw new InvalidOperationException("No game host is running");
    public static bool HasCurrent => current is not null;

    internal TimeState TimeState { get; } = new();
    internal Lifecycle Lifecycle { get; } = new();
    internal BehaviourRunner Behaviours { get; } = new();
    internal CoroutineRunner Coroutines { get; } = new();
    internal TimerSystem Timers { get; } = new();
    internal WaitList Waits { get; } = new();
    internal SceneSystem Scenes { get; } = new();
    public MainLoopContext Context { get; }
    public InputState Input { get; } = new();
    public LoopFrameProvider UpdateProvider { get; }
    public LoopFrameProvider FixedUpdateProvider { get; }
    public LoopFrameProvider EndOfFrameProvider { get; }
    public LoopTimeProvider ScaledTime { get; }
    public LoopTimeProvider UnscaledTime { get; }

    public int ScreenWidth { get; protected set; }
    public int ScreenHeight { get; protected set; }
    public bool IsFocused { get; private set; } = true;
    public bool QuitRequested { get; private set; }

    /// <summary>The system of type T, created and installed on first use.</summary>
    public T System<T>() where T : EngineSystem, new()
    {
        if (systemsByType.TryGetValue(typeof(T), out EngineSystem? s)) return (T)s;
        var created = new T();
        systemsByType[typeof(T)] = created;
        // After the systems of the same order, so those keep the order they were made in.
        int at = 0;
        while (at < systems.Count && systems[at].Order <= created.Order) at++;
        systems.Insert(at, created);
        return created;
    }

    public T? FindSystem<T>() where T : EngineSystem
        => systemsByType.TryGetValue(typeof(T), out EngineSystem? s) ? (T)s : null;

    public void RunFrame(float unscaledDelta)
    {
        // Awaits in the frame and after it resume on this loop, even where a caller laid its own context over it.
        if (current == this && Context.IsMainThread && SynchronizationContext.Current != Context)
            SynchronizationContext.SetSynchronizationContext(Context);
        TimeState t = TimeState;
        float dt = Math.Clamp(unscaledDelta, 0f, t.maximumDeltaTime);
        t.frameCount++;
        t.unscaledDeltaTime = dt;
        t.unscaledTime += dt;
        t.deltaTime = dt * t.timeScale;
        t.time += t.deltaTime;

        Scenes.Advance();
        Input.BeginFrame();
        Behaviours.RunStarts();

        t.fixedAccumulator += t.deltaTime;
        while (t.timeScale > 0f && t.fixedAccumulator >= t.fixedDeltaTime - 1e-7)
        {
            t.fixedAccumulator -= t.fixedDeltaTime;
            t.fixedTime += t.fixedDeltaTime;
            t.inFixedTimeStep = true;
            try
            {
                Behaviours.RunFixedUpdate();
                RunSystems(SystemPhase.FixedStep, t.fixedDeltaTime);
                FixedUpdateProvider.Run();
                Coroutines.RunFixed();
            }
            finally { t.inFixedTimeStep = false; }
            Behaviours.RunStarts();
        }

        Behaviours.RunUpdate();
        UpdateProvider.Run();
        Waits.Poll();
        Context.Drain();
        Coroutines.RunFrame();
        Timers.Run();
        Behaviours.RunLateUpdate();
        RunSystems(SystemPhase.Animate, t.deltaTime);
        RunSystems(SystemPhase.Render, 0f);
        OnFrameRendered();
        Coroutines.RunEndOfFrame();
        EndOfFrameProvider.Run();
        Lifecycle.FlushDestroys();
        Behaviours.Compact();
    }

    private enum SystemPhase { FixedStep, Animate, Render }

    /// <summary>Runs one phase of every system; a failing system is logged and the rest still run.</summary>
    private void RunSystems(SystemPhase phase, float dt)
    {
        for (int i = 0; i < systems.Count; i++)
        {
            EngineSystem s = systems[i];
            try
            {
                switch (phase)
                {
                    case SystemPhase.FixedStep: s.FixedStep(dt); break;
                    case SystemPhase.Animate: s.Animate(dt); break;
                    default: s.Render(); break;
                }
            }
            catch (Exception e) { Debug.LogException(e); }
            // A system made meanwhile went in before or after this one: the phase goes on after this one.
            if (systems[i] != s) i = systems.IndexOf(s);
        }
    }

    private static void Guard(Action phase)
    {
        try { phase(); }
        catch (Exception e) { Debug.LogException(e); }
    }

    /// <summary>Called after the systems have built the frame; a backend draws it here.</summary>
    protected virtual void OnFrameRendered() { }

    public void SetFocus(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        NotifyRunning(b => b.InvokeApplicationFocus(focused));
    }

    public void SetPaused(bool paused) => NotifyRunning(b => b.InvokeApplicationPause(paused));

    public void RequestQuit() => QuitRequested = true;

    internal virtual void OpenUrl(string url) => Debug.Log($"Open URL: {url}");

    /// <summary>Tells every running behaviour the program is quitting.</summary>
    public void NotifyQuit() => NotifyRunning(static b => b.InvokeApplicationQuit());

    /// <summary>Calls every running behaviour, skipping the ones an earlier handler switched off or destroyed.</summary>
    private void NotifyRunning(Action<Behaviour> notice)
    {
        foreach (Behaviour b in Behaviours.Running.ToArray())
            if (b.running) Lifecycle.Guard(b, () => notice(b));
    }

    public virtual void Dispose()
    {
        if (current != this) return;
        foreach (EngineSystem s in systems) Guard(s.Shutdown);
        Scenes.Abandon();
        current = null;
        Context.Stop();
        if (SynchronizationContext.Current == Context) SynchronizationContext.SetSynchronizationContext(previousContext);
    }
}
