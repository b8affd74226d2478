namespace Vellimo.Engine;

/// <summary>
/// A shake that starts towards start + punch, swings back past the start (by <c>elasticity</c> of the
/// way) and dies down to the start again: <c>vibrato</c> swings a second, each half-swing smaller.
/// </summary>
internal sealed class PunchTween : TweenCore
{
    private Func<object, Vector3>? read;
    private Action<object, Vector3>? write;
    private object? accessed;
    private Vector3 punch, start;
    private int halfSwings;
    private float elasticity;

    internal void Setup(object on, Func<object, Vector3> get, Action<object, Vector3> set, Vector3 amount, float seconds, int vibrato, float elastic)
    {
        accessed = on;
        target = on;
        read = get;
        write = set;
        punch = amount;
        duration = seconds;
        halfSwings = Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * seconds * 2f));
        elasticity = Mathf.Clamp01(elastic);
    }

    protected override void Capture() => start = read!(accessed!);

    protected override void Apply(float eased, int cycle) => write!(accessed!, start + punch * Offset(eased));

    /// <summary>The punch's share at progress u: half sine waves, alternating sides, shrinking to nothing at the end.</summary>
    internal float Offset(float u)
    {
        if (u <= 0f || u >= 1f) return 0f;
        float scaled = u * halfSwings;
        int i = Math.Min((int)scaled, halfSwings - 1);
        float size = (halfSwings - i) / (float)halfSwings;
        float side = (i & 1) == 0 ? 1f : -elasticity;
        return MathF.Sin(MathF.PI * (scaled - i)) * size * side;
    }

    internal override void Recycle()
    {
        Clear();
        TweenPool<PunchTween>.Return(this);
    }

    internal override void Clear()
    {
        base.Clear();
        read = null;
        write = null;
        accessed = null;
        punch = start = default;
    }
}
