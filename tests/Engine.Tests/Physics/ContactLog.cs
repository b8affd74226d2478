namespace Vellimo.Engine.Tests.Physics;

/// <summary>Writes every contact hook it hears as "receiver hook other" into a list shared by the test.</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> log = new();
    public Action<ContactLog, Collider2D>? onEnter;
    public List<Collision2D> collisions = new();
    /// <summary>Each solid report as the handler saw it during its call: who, how many points, the normal.</summary>
    public List<string> reports = new();

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        log.Add($"{name} enter {other.name}");
        onEnter?.Invoke(this, other);
    }

    protected override void OnTriggerExit2D(Collider2D other) => log.Add($"{name} exit {other.name}");

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        log.Add($"{name} hit {collision.collider.name}");
        collisions.Add(collision);
        Report("hit", collision);
        onEnter?.Invoke(this, collision.collider);
    }

    protected override void OnCollisionExit2D(Collision2D collision)
    {
        log.Add($"{name} left {collision.collider.name}");
        collisions.Add(collision);
        Report("left", collision);
    }

    private void Report(string what, Collision2D c)
        => reports.Add($"{c.otherCollider.name} {what} {c.collider.name} ({c.otherRigidbody?.name}, {c.rigidbody?.name}) "
                       + $"points {c.contactCount}{(c.contactCount > 0 ? $" normal y {c.GetContact(0).normal.y:F0}" : "")}");

    public static List<string> Attach(List<string> log, params Component[] on)
    {
        foreach (Component c in on) c.gameObject.AddComponent<ContactLog>().log = log;
        return log;
    }
}
