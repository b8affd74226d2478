/// <summary>
/// The hammer over a building: one quick blow, a short pause, then four slower blows with a rest after each.
/// Every blow that lands calls <see cref="hit"/>; when the last rest is over <see cref="Play"/>'s end runs.
/// A hammer switched off midway finishes at once, so the building always ends up built.
/// </summary>
public class CastleHammer : Behaviour
{
    /// <summary>One blow at normal speed, in seconds; the blows run faster.</summary>
    public const float Blow = 0.6f;
    private const float Raised = 50f, Landed = -35f;

    /// <summary>Each blow's speed and the rest after it.</summary>
    public static readonly (float Speed, float Pause)[] Blows = [(3f, 0.1f), (2f, 0.5f), (2f, 0.5f), (2f, 0.5f), (2f, 0.5f)];

    public Action? hit;

    [NonSerialized] private Action? _done;
    [NonSerialized] private float _time;
    [NonSerialized] private int _blow = -1;
    [NonSerialized] private bool _landed;

    public bool Playing => _blow >= 0;

    /// <summary>The whole sequence's length in seconds.</summary>
    public static float Length => Blows.Sum(b => Blow / b.Speed + b.Pause);

    public void Play(Action? done)
    {
        _done = done;
        _time = 0f;
        _blow = 0;
        _landed = false;
        gameObject.SetActive(true);
        Pose(0f);
    }

    protected override void Update()
    {
        if (_blow < 0) return;
        _time += Time.deltaTime;
        while (_blow >= 0)
        {
            (float speed, float rest) = Blows[_blow];
            float swing = Blow / speed;
            Pose(Math.Min(1f, _time / swing));
            if (_time < swing) return;
            if (!_landed)
            {
                _landed = true;
                hit?.Invoke();
            }
            if (_time < swing + rest) return;
            _time -= swing + rest;
            Next();
        }
    }

    protected override void OnDisable()
    {
        while (_blow >= 0) Next();
    }

    private void Next()
    {
        _landed = false;
        if (++_blow < Blows.Length) return;
        _blow = -1;
        Action? done = _done;
        _done = null;
        done?.Invoke();
    }

    // 0: raised high; 1: landed on the building.
    private void Pose(float t) => transform.localEulerAngles = new Vector3(0f, 0f, Mathf.Lerp(Raised, Landed, t * t));
}
