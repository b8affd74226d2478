using Vellimo.Engine.Skeletons;

/// <summary>
/// The collected pet dancing beside the hero: it trots the way it faces, and when the hero it follows
/// turns it backs off for <see cref="idleTime"/> seconds, then turns to face the same way. Trotting
/// left is quicker than right, so over many turns it would drift away: <see cref="leash"/> keeps it
/// within that many units of where it started.
/// </summary>
public class PetFollowerDance : Behaviour
{
    private const float Forward = 100f;
    // Trotting left is quicker than trotting right, as the dance was first tuned.
    private const float ForwardLeft = -180f;
    private const float Backward = 100f;

    public SkeletonGraphic? skeleton;
    public Transform? target;
    public float idleTime = 0.6f;
    /// <summary>How far it may stray from where it started, in its parent's units; 0 lets it go anywhere.</summary>
    public float leash;

    [NonSerialized] private bool flagChangeDirection;
    [NonSerialized] private float currentTime;
    [NonSerialized] private float home = float.NaN;

    /// <summary>Makes a turn pending; an animation event or a control may call it.</summary>
    public void ChangeDirection() => flagChangeDirection = true;

    protected override void Update()
    {
        if (!target.IsAlive()) return;
        float dt = Time.deltaTime;
        bool facesRight = transform.localScale.x > 0f, targetRight = target.localScale.x > 0f;
        if (!flagChangeDirection)
        {
            if (facesRight != targetRight) flagChangeDirection = true;
            Move(facesRight ? Forward * dt : ForwardLeft * dt);
            return;
        }
        if (currentTime < idleTime)
        {
            currentTime += dt;
            Move(facesRight ? -Backward * dt : Backward * dt);
            return;
        }
        currentTime = 0f;
        flagChangeDirection = false;
        Vector3 s = transform.localScale;
        transform.localScale = new Vector3(Mathf.Abs(s.x) * (targetRight ? 1f : -1f), s.y, s.z);
    }

    private void Move(float dx)
    {
        Vector3 p = transform.localPosition;
        if (float.IsNaN(home)) home = p.x;
        float x = p.x + dx;
        if (leash > 0f) x = Mathf.Clamp(x, home - leash, home + leash);
        transform.localPosition = new Vector3(x, p.y, p.z);
    }
}
