using System.Collections;
using Corvane.Utility;
using R3;

namespace Corvane.Loading;

/// <summary>
/// The loading screen. It loads a scene with its activation held, runs the caller's work beside the load
/// (actions on worker threads, or tasks), shows a bar, a percentage and rotating tips, and once the work
/// and the progress are done lets the completion behaviour end it: the new scene comes in behind a cover
/// that fades away. Work that fails is logged and the screen goes on, so the player is never stuck on it.
/// </summary>
public class Loader : Behaviour, ILoading
{
    private const float FallbackFrameTime = 0.02f;
    private const float EmptyTipSeconds = 0.75f;

    public ELoadingType loadingType = ELoadingType.Fake;
    public ECompleteType completeType = ECompleteType.Instant;
    /// <summary>Divides the speed of the fake progress; multiplies that of the real one.</summary>
    public float value = 3f;
    /// <summary>Alpha a second of the cover's fade once the new scene is in.</summary>
    public float fadeInSpeed = 2f;
    /// <summary>Alpha a second of the opening reveal and of the bar's fade.</summary>
    public float fadeOutSpeed = 2f;
    public bool isTip;
    public float timePerTip = 1.5f;
    public float tipFadeSpeed = 2f;
    public Text? tipText;
    public bool isProcessBar;
    public Image? processBar;
    public bool isDisplayTextProcess;
    public Text? processText;
    public string processTemplate = "Loading {0}%";
    public CanvasGroup? canvasGroupProcessBar;
    public float timeFadeProcessBar = 0.2f;
    public ILoadComplete? _loadComplete;
    public GameObject? rootUi;
    /// <summary>The full-screen cover of the fades.</summary>
    public CanvasGroup? fadeImageCanvas;

    [NonSerialized] private float _deltaTimeUnscale = FallbackFrameTime;
    [NonSerialized] private AsyncOperation? _operation;
    [NonSerialized] private AsyncOperation? _subOperation;
    [NonSerialized] private bool _isOperationStarted;
    [NonSerialized] private bool _finishLoad;
    [NonSerialized] private bool _pause;
    [NonSerialized] private float _lerpValue;
    [NonSerialized] private bool _isTipFadeOut = true;
    [NonSerialized] private List<string>? _tips;
    [NonSerialized] private IDisposable? _disposableTips;
    [NonSerialized] private IDisposable? _disposableWaitTips;
    [NonSerialized] private IDisposable? _disposableNextScene;
    [NonSerialized] private IDisposable? _disposableFadeOut;
    [NonSerialized] private IDisposable? _disposeUpdatePerFrame;
    [NonSerialized] private CancellationTokenSource? _lifetime;

    public bool IsTip => isTip;
    public bool IsProcessBar => isProcessBar;
    public Text? TipText => tipText;
    public CanvasGroup? CanvasGroupProcessBar => canvasGroupProcessBar;
    public float TimeFadeProcessBar => timeFadeProcessBar;
    public ILoadComplete LoadComplete => _loadComplete ??= MakeLoadComplete();
    public IDisposable? DisposableTips { get => _disposableTips; set => _disposableTips = value; }
    public IDisposable? DisposableWaitTips { get => _disposableWaitTips; set => _disposableWaitTips = value; }
    public IDisposable? DisposableNextScene { get => _disposableNextScene; set => _disposableNextScene = value; }
    public IDisposable? DisposableFadeOut { get => _disposableFadeOut; set => _disposableFadeOut = value; }

    /// <summary>The progress shown, 0 to 1.</summary>
    public float Progress => _lerpValue;

    private CancellationToken Lifetime => (_lifetime ??= new CancellationTokenSource()).Token;

    protected override void Awake()
    {
        // Every progress and tip step uses this one frame time; a first frame that reports none would stall them.
        float frame = Time.unscaledDeltaTime;
        _deltaTimeUnscale = frame > 0f ? frame : FallbackFrameTime;
    }

    protected override void Start()
    {
        if (tipText.IsAlive()) tipText.gameObject.SetActive(isTip);
        transform.SetAsLastSibling();
        EnsureLoadComplete();
        _disposeUpdatePerFrame = Observable.EveryUpdate(FrameProviders.Update)
            .Where(_ => _isOperationStarted && _operation is not null)
            .Subscribe(_ => UpdateUi());
    }

    protected override void OnDestroy()
    {
        _lifetime?.Cancel();
        _disposeUpdatePerFrame?.Dispose();
        _disposableFadeOut?.Dispose();
        _disposableTips?.Dispose();
        _disposableWaitTips?.Dispose();
        _disposableNextScene?.Dispose();
    }

    public void Load(string scene, Action<Scene, LoadSceneMode>? onSceneLoaded)
        => Begin(scene, LoadSceneMode.Single, null, onSceneLoaded, null);

    /// <summary>Loads <paramref name="scene"/>, each action running on a worker thread; the screen ends when all are done.</summary>
    public void Load(string scene, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Action> actions)
        => Begin(scene, LoadSceneMode.Single, null, onSceneLoaded, () => RunActions(actions));

    public void Load(string scene, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Task> tasks)
        => Begin(scene, LoadSceneMode.Single, null, onSceneLoaded, () => Task.WhenAll(tasks));

    public void Load(string scene, LoadSceneMode mode, Action<Scene, LoadSceneMode>? onSceneLoaded)
        => Begin(scene, mode, null, onSceneLoaded, null);

    public void Load(string scene, LoadSceneMode mode, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Action> actions)
        => Begin(scene, mode, null, onSceneLoaded, () => RunActions(actions));

    public void Load(string scene, LoadSceneMode mode, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Task> tasks)
        => Begin(scene, mode, null, onSceneLoaded, () => Task.WhenAll(tasks));

    /// <summary>Loads <paramref name="scene"/> and, held behind it, <paramref name="subScene"/> added to it.</summary>
    public void Load(string scene, string subScene, Action<Scene, LoadSceneMode>? onSceneLoaded)
        => Begin(scene, LoadSceneMode.Single, subScene, onSceneLoaded, null);

    public void Load(string scene, string subScene, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Action> actions)
        => Begin(scene, LoadSceneMode.Single, subScene, onSceneLoaded, () => RunActions(actions));

    public void Load(string scene, string subScene, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Task> tasks)
        => Begin(scene, LoadSceneMode.Single, subScene, onSceneLoaded, () => Task.WhenAll(tasks));

    public void Load(string scene, LoadSceneMode mode, string subScene, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Action> actions)
        => Begin(scene, mode, subScene, onSceneLoaded, () => RunActions(actions));

    public void Load(string scene, LoadSceneMode mode, string subScene, Action<Scene, LoadSceneMode>? onSceneLoaded, IReadOnlyList<Task> tasks)
        => Begin(scene, mode, subScene, onSceneLoaded, () => Task.WhenAll(tasks));

    /// <summary>Unloads <paramref name="scene"/>, then runs the actions on worker threads; shows nothing.</summary>
    public async Task UnLoad(string scene, IReadOnlyList<Action> actions)
    {
        await LoaderUtility.UnloadAsync(scene);
        await Settled(RunActions(actions));
    }

    public async Task UnLoad(string scene, IReadOnlyList<Task> tasks)
    {
        await LoaderUtility.UnloadAsync(scene);
        await Settled(Task.WhenAll(tasks));
    }

    public void OnCompleteWait()
    {
        if (!_finishLoad) OnFinish();
    }

    public void OnCompleteWaitAllSubType()
    {
        if (_finishLoad) return;
        OnFinish();
        if (_subOperation is not null) _subOperation.allowSceneActivation = true;
    }

    public void OnFinish()
    {
        _finishLoad = true;
        LoadComplete.OnFinish(this);
    }

    public void LoadNextScene()
    {
        _disposableNextScene?.Dispose();
        _disposableNextScene = Subscribe(FinalFade);
    }

    public void FadeOutProcessBar()
    {
        if (!isProcessBar || !canvasGroupProcessBar.IsAlive()) return;
        _disposableFadeOut?.Dispose();
        _disposableFadeOut = FadeOutCanvas(canvasGroupProcessBar, timeFadeProcessBar).Subscribe();
    }

    public void SetActiveTip(bool state)
    {
        if (isTip && tipText.IsAlive()) tipText.gameObject.SetActive(state);
    }

    public void InitializeTips(List<string> tips) => _tips = tips;

    public void Clear() => _finishLoad = false;

    /// <summary>Hides the screen and stops its tips and fades.</summary>
    public void Dispose()
    {
        if (rootUi.IsAlive()) rootUi.SetActive(false);
        _disposableTips?.Dispose();
        _disposableWaitTips?.Dispose();
        _disposableNextScene?.Dispose();
        _disposableFadeOut?.Dispose();
    }

    public Observable<Unit> FadeOutCanvas(CanvasGroup group, float delay)
        => Frames(o => Fade(group, delay, 0f, fadeOutSpeed, o));

    public Observable<Unit> FadeInCanvas(CanvasGroup group, float delay)
        => Frames(o => Fade(group, delay, 1f, fadeInSpeed, o));

    private void Begin(string scene, LoadSceneMode mode, string? subScene, Action<Scene, LoadSceneMode>? onSceneLoaded, Func<Task>? work)
        => _ = Run(scene, mode, subScene, onSceneLoaded, work);

    /// <summary>One load, from the set-up to the completion step; it returns to the caller at its first wait.</summary>
    private async Task Run(string scene, LoadSceneMode mode, string? subScene, Action<Scene, LoadSceneMode>? onSceneLoaded, Func<Task>? work)
    {
        try
        {
            if (onSceneLoaded is not null) LoaderUtility.RegisterOnLoaded(onSceneLoaded);
            ShowScreen();
            _finishLoad = false;
            _operation = LoaderUtility.LoadAsync(scene, mode);
            _operation.allowSceneActivation = false;
            _isOperationStarted = true;
            _pause = true;
            if (subScene is not null)
            {
                _subOperation = LoaderUtility.LoadAsync(subScene, LoadSceneMode.Additive);
                _subOperation.allowSceneActivation = false;
            }

            Task running = work is null ? Task.CompletedTask : Settled(work());
            Task? fake = loadingType == ELoadingType.Fake ? Frames(FakeProgress).LastOrDefaultAsync(cancellationToken: Lifetime) : null;
            await running;
            _pause = false;
            if (fake is not null) await fake;

            if (subScene is null) OnCompleteWait();
            else OnCompleteWaitAllSubType();
        }
        catch (OperationCanceledException) when (Lifetime.IsCancellationRequested)
        {
            // The screen went away mid-load: nothing is left to finish.
        }
        catch (Exception e)
        {
            Debug.LogException(e, this);
        }
    }

    private Task RunActions(IReadOnlyList<Action> actions)
    {
        var running = new Task[actions.Count];
        for (int i = 0; i < running.Length; i++) running[i] = RunOnWorker(actions[i]);
        return Task.WhenAll(running);
    }

    /// <summary>The action on a worker thread; the step after it waits for the next frame on the main loop.</summary>
    private async Task RunOnWorker(Action action)
    {
        try { await Task.Run(action); }
        catch (Exception e) { Debug.LogException(e, this); }
        await MainThread.NextFrame(Lifetime);
    }

    /// <summary>The work, with its failures logged instead of raised: a failed piece of work must not hold the screen.</summary>
    private async Task Settled(Task work)
    {
        try { await work; }
        catch (OperationCanceledException) when (Lifetime.IsCancellationRequested) { throw; }
        catch (Exception e)
        {
            if (work.Exception is { } all)
                foreach (Exception inner in all.InnerExceptions) Debug.LogException(inner, this);
            else Debug.LogException(e, this);
        }
    }

    private void ShowScreen()
    {
        if (fadeImageCanvas.IsAlive())
        {
            fadeImageCanvas.alpha = 1f;
            _disposableFadeOut?.Dispose();
            _disposableFadeOut = FadeOutCanvas(fadeImageCanvas, 0f).Subscribe();
        }
        if (isProcessBar)
        {
            if (processBar.IsAlive()) processBar.fillAmount = 0f;
            if (canvasGroupProcessBar.IsAlive()) canvasGroupProcessBar.alpha = 1f;
        }
        LoadComplete.Setup();
        if (isDisplayTextProcess && processText.IsAlive()) processText.text = Percent(_lerpValue);
        if (isTip && tipText.IsAlive())
        {
            _disposableTips?.Dispose();
            _disposableTips = Subscribe(TipLoop);
        }
        if (rootUi.IsAlive()) rootUi.SetActive(true);
    }

    private void UpdateUi()
    {
        if (loadingType == ELoadingType.Async)
            _lerpValue = Mathf.Clamp01(Mathf.Lerp(_lerpValue, _operation!.progress + 0.1f, _deltaTimeUnscale * value));
        if (isProcessBar && processBar.IsAlive()) processBar.fillAmount = _lerpValue;
        if (isDisplayTextProcess && processText.IsAlive() && !_finishLoad) processText.text = Percent(MathF.Min(_lerpValue, 1f));
    }

    private string Percent(float fraction) => string.Format(processTemplate, (int)MathF.Round(fraction * 100f));

    /// <summary>Climbs quickly, then slower, and holds just above 95 % while the work runs; once it is done, runs to 1.</summary>
    private IEnumerator FakeProgress(Observer<Unit> observer)
    {
        _lerpValue = 0f;
        while (_lerpValue < 1f)
        {
            float d = _deltaTimeUnscale / value;
            _lerpValue += !_pause ? d
                : _lerpValue < 0.42f ? d / 5f
                : _lerpValue < 0.8f ? d / 12f
                : _lerpValue < 0.95f ? d / 20f
                : 0f;
            yield return null;
        }
        observer.OnCompleted();
    }

    /// <summary>Lets the new scene in under a full cover, then fades the cover away and hides the screen.</summary>
    private IEnumerator FinalFade(Observer<Unit> observer)
    {
        _operation?.allowSceneActivation = true;
        if (isProcessBar && canvasGroupProcessBar.IsAlive()) canvasGroupProcessBar.alpha = 0f;
        if (fadeImageCanvas.IsAlive())
        {
            CanvasGroup cover = fadeImageCanvas;
            cover.alpha = 1f;
            yield return null;
            while (cover.IsAlive() && cover.alpha > 0f)
            {
                cover.alpha -= Time.unscaledDeltaTime * fadeInSpeed;
                yield return null;
            }
        }
        Dispose();
        observer.OnCompleted();
    }

    private IEnumerator Fade(CanvasGroup group, float delay, float to, float speed, Observer<Unit> observer)
    {
        for (float waited = 0f; waited < delay; waited += Time.unscaledDeltaTime) yield return null;
        while (group.IsAlive() && group.alpha != to)
        {
            group.alpha += (to > group.alpha ? 1f : -1f) * Time.unscaledDeltaTime * speed;
            yield return null;
        }
        observer.OnCompleted();
    }

    /// <summary>A tip fades in and holds, or fades out and leaves the text empty; then the wait before the next step.</summary>
    private IEnumerator TipLoop(Observer<Unit> observer)
    {
        if (!tipText.IsAlive() || !isTip || _tips is not { Count: > 0 }) yield break;
        Text tip = tipText;
        float step = _deltaTimeUnscale * tipFadeSpeed;
        Color c = tip.color;
        if (_isTipFadeOut)
        {
            tip.text = _tips[RandomInstance.This.Next(_tips.Count)];
            while (c.a < 1f)
            {
                c.a = MathF.Min(1f, c.a + step);
                tip.color = c;
                yield return null;
            }
            StartTipWait(timePerTip);
        }
        else
        {
            while (c.a > 0f)
            {
                c.a = MathF.Max(0f, c.a - step);
                tip.color = c;
                yield return null;
            }
            tip.text = "";
            StartTipWait(EmptyTipSeconds);
        }
        observer.OnCompleted();
    }

    private void StartTipWait(float seconds)
    {
        _disposableWaitTips?.Dispose();
        _disposableWaitTips = Subscribe(o => TipWait(seconds, o));
    }

    private IEnumerator TipWait(float seconds, Observer<Unit> observer)
    {
        _isTipFadeOut = !_isTipFadeOut;
        for (float waited = 0f; waited < seconds; waited += Time.unscaledDeltaTime) yield return null;
        _disposableTips?.Dispose();
        _disposableTips = Subscribe(TipLoop);
        observer.OnCompleted();
    }

    private void EnsureLoadComplete()
    {
        _loadComplete = completeType switch
        {
            ECompleteType.Instant => _loadComplete as LoadInstantComplete ?? new LoadInstantComplete(),
            ECompleteType.AnyKey => _loadComplete as LoadAnyKeyComplete ?? new LoadAnyKeyComplete(),
            _ => _loadComplete,
        };
    }

    private ILoadComplete MakeLoadComplete()
        => completeType == ECompleteType.AnyKey ? new LoadAnyKeyComplete() : new LoadInstantComplete();

    private static Observable<Unit> Frames(Func<Observer<Unit>, IEnumerator> routine)
        => ObservableEx.FromMicroCoroutineWithInitialValue<Unit>((o, _) => routine(o), Unit.Default);

    private static IDisposable Subscribe(Func<Observer<Unit>, IEnumerator> routine) => Frames(routine).Subscribe();
}
