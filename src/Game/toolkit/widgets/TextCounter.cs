using System.Collections;
using R3;

namespace Corvane.UniUI;

/// <summary>A number label that counts toward a new value in steps, about <see cref="fps"/> steps a second over <see cref="duration"/>.</summary>
public class TextCounter : Behaviour
{
    public string format = "{0}";
    public Text? text;
    public float duration = 1f;
    public int fps = 16;

    [NonSerialized] private int _currentCache;
    [NonSerialized] private IDisposable? _disposable;

    public Text? Text => text;

    /// <summary>The number shown.</summary>
    public int Value { get; set; }

    /// <summary>Shows <paramref name="value"/> at once.</summary>
    public void Initialize(int value)
    {
        Value = value;
        _currentCache = value;
        Show();
    }

    /// <summary>Counts toward <paramref name="value"/>; a count still running is dropped and the new one starts from its target.</summary>
    public void Jump(int value)
    {
        _disposable?.Dispose();
        if (_currentCache != value)
        {
            Value = _currentCache;
            _currentCache = value;
        }
        _disposable = ObservableEx.FromMicroCoroutineWithInitialValue<Unit>((_, _) => Count(value), Unit.Default)
            .Subscribe();
    }

    public void Increase(int v) => Jump(_currentCache + v);

    public void Decrease(int v) => Jump(_currentCache - v);

    /// <summary>The frame-stepped count (disposing its subscription stops it between steps); at least one step, however short the duration.</summary>
    private IEnumerator Count(int next)
    {
        bool upward = next >= Value;
        int steps = Math.Max(1, (int)(duration * fps));
        int step = (next - Value) / steps;
        if (step == 0) step = upward ? 1 : -1;
        float pause = duration / fps;
        for (int i = 0; i < steps; i++)
        {
            Value += step;
            Show();
            float until = Time.time + pause;
            while (Time.time < until) yield return null;
            if (upward ? Value >= next : Value <= next) break;
        }
        Value = next;
        Show();
    }

    private void Show()
    {
        if (text.IsAlive()) text.text = string.Format(format, Value);
    }

    protected override void OnDestroy() => _disposable?.Dispose();
}
