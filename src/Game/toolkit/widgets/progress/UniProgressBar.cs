using R3;

namespace Corvane.UniUI;

/// <summary>
/// A bar that animates its foreground, and optionally a delayed bar behind it, toward Current ÷ Max whenever
/// an amount is added or taken away. With a delayed bar, an increase moves the delayed bar first and the
/// foreground after a short pause; a decrease drops the foreground first and the delayed bar follows.
/// </summary>
public class UniProgressBar : Behaviour, IProgress
{
    public float current;
    public float max;
    public BarDirections direction;
    public ProgressMode mode;
    public RectTransform? foregroundBar;
    public RectTransform? delayedBar;
    /// <summary>Animate the foreground by a curve rather than an ease.</summary>
    public bool curveForegroundBar;
    /// <summary>Animate the delayed bar by a curve rather than an ease.</summary>
    public bool curveDelayBar;
    public bool hasDelayBar;
    public IProgressMode? _progressMode;
    public IMotionProgressBar? _foregroundMotion = new ProgressEase();
    public IMotionProgressBar? _delaybarMotion = new ProgressEase();

    [NonSerialized] private PhasedSubject<float>? progress;
    [NonSerialized] private bool _isInitialized;
    [NonSerialized] private ProgressWiring wiring = ProgressWiring.None;

    public virtual PhasedSubject<float>? Progress => progress;
    public virtual float Current { get => current; set => current = value; }
    public virtual float Min { get; private set; }
    public virtual float Max { get => max; set => max = value; }
    public virtual BarDirections Direction => direction;
    public virtual RectTransform? ForegroundBar { get => foregroundBar; set => foregroundBar = value; }
    public virtual RectTransform? DelayedBar { get => delayedBar; set => delayedBar = value; }
    public virtual IMotionProgressBar? MotionForegroundBar => _foregroundMotion;
    public virtual IMotionProgressBar? MotionDelayedBar => _delaybarMotion;

    /// <summary>Sets the bounds, puts the bars at their starting look and wires them; only the first call counts.</summary>
    public void Initialized(float min, float max)
    {
        if (_isInitialized) return;
        _isInitialized = true;
        progress = new PhasedSubject<float>();
        wiring.ForegroundDo.Dispose();
        wiring.DelayedDo.Dispose();
        wiring.ForegroundDid.Dispose();
        wiring.DelayedDid.Dispose();
        Min = min;
        current = max;
        this.max = max;
        InitializeProgressMode();
        InitialzieForegroundMotion();
        wiring = _progressMode!.Initialized(this);
    }

    /// <summary>Starts the bar again at its starting look with a new display mode object.</summary>
    public void ResetProgress() => ResetProgress(Min, Max);

    public void ResetProgress(float min, float max)
    {
        _isInitialized = false;
        _progressMode = null;
        Initialized(min, max);
    }

    public void Increase(float value) => progress?.OnNext(value, hasDelayBar ? Phase.Did : Phase.Do);

    /// <summary>An increase that stops at <see cref="Max"/>; nothing is published when the bar is full.</summary>
    public void IncreaseGuard(float value)
    {
        if (current + value > max)
        {
            value = max - current;
            if (value <= 0f) return;
        }
        Increase(value);
    }

    public void Decrease(float value) => progress?.OnNext(-value, Phase.Do);

    /// <summary>A decrease that stops at <see cref="Min"/>; nothing is published when the bar is empty.</summary>
    public void DecreaseGuard(float value)
    {
        if (current - value < Min)
        {
            value = current - Min;
            if (value <= 0f) return;
        }
        Decrease(value);
    }

    private void InitializeProgressMode()
    {
        _progressMode = mode switch
        {
            ProgressMode.LocalScale => _progressMode as ProgressScale ?? new ProgressScale(),
            ProgressMode.FillAmount => _progressMode as ProgressFillAmount ?? new ProgressFillAmount(),
            _ => _progressMode as ProgressPosition ?? new ProgressPosition(),
        };
    }

    private void InitialzieForegroundMotion()
    {
        _foregroundMotion = Chosen(_foregroundMotion, curveForegroundBar);
        _delaybarMotion = hasDelayBar ? Chosen(_delaybarMotion, curveDelayBar) : null;
    }

    private static IMotionProgressBar Chosen(IMotionProgressBar? present, bool curve)
        => curve ? present as ProgressCurve ?? new ProgressCurve() : present as ProgressEase ?? new ProgressEase();

    protected override void OnDestroy()
    {
        wiring.ForegroundDo.Dispose();
        wiring.DelayedDo.Dispose();
        wiring.ForegroundDid.Dispose();
        wiring.DelayedDid.Dispose();
        progress?.Dispose();
    }
}
