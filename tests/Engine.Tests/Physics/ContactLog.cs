namespace Vellimo.Engine.Tests.Physics;

/// <summary>Writes every contact hook it hears as "receiver hook other" into a list shared by the test.</summary>
internal sealed class ContactLog : Behaviour
{
    public List<string> log = new();
    public Action<ContactLog, Collider2D>? onEnter;
    public List<Collision2D> collisions = new();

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
        onEnter?.Invoke(this, collision.collider);
    }

    protected override void OnCollisionExit2D(Collision2D collision) => log.Add($"{name} left {collision.collider.name}");

    public static List<string> Attach(List<string> log, params Component[] on)
    {
        foreach (Component c in on) c.gameObject.AddComponent<ContactLog>().log = log;
        return log;
    }
}
