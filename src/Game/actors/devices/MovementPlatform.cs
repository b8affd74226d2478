using R3;

/// <summary>
/// A platform that shuttles between <see cref="vPosStart"/> and <see cref="vPosEnd"/> at <see cref="moveSpeed"/>,
/// pausing <see cref="waitTime"/> at each end. Blasts do nothing to it.
/// </summary>
public class MovementPlatform : LevelObject, IExplodeReceiver, IBombTrigger
{
    private const float EndReach = 0.1f;
    private const float StopReach = 0.09f;

    public Rigidbody2D? rig;
    /// <summary>Units a second; 0 keeps the platform still.</summary>
    public float moveSpeed;
    public Vector3 vPosStart, vPosEnd;
    /// <summary>When set the platform heads for <see cref="vPosStart"/>.</summary>
    public bool isMoveToEndPos;
    public float waitTime = 2.5f;

    /// <summary>The last direction of travel.</summary>
    [NonSerialized] public Vector3 dir;
    [NonSerialized] private Observable<Unit>? wWaitToMove;

    protected override void Start() => wWaitToMove = Observable.Timer(TimeSpan.FromSeconds(waitTime)).AsUnitObservable();

    protected override void FixedUpdate()
    {
        if (moveSpeed == 0f || !rig.IsAlive()) return;
        Vector3 local = transform.localPosition;
        if (Vector3.Distance(local, vPosEnd) <= EndReach) Pause(toStart: true);
        else if (Vector3.Distance(local, vPosStart) <= EndReach) Pause(toStart: false);
        Vector3 destination;
        if (isMoveToEndPos) destination = vPosStart;
        else if (Vector3.Distance(local, vPosEnd) <= StopReach) return;
        else destination = vPosEnd;
        dir = (destination - transform.position).normalized;
        Vector3 next = transform.position + dir * moveSpeed * Time.fixedDeltaTime;
        rig.MovePosition(new Vector2(next.x, next.y));
    }

    // Every step spent at an end starts one more pause; the last to finish decides.
    private void Pause(bool toStart)
        => wWaitToMove?.Subscribe((this, toStart), static (_, s) => s.Item1.isMoveToEndPos = s.toStart).AddTo(this);

    public bool IsBombTriggering() => true;

    public void OnExplodedAt(BombItem bomb)
    {
    }
}
