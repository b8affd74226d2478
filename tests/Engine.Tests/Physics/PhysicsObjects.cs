namespace Vellimo.Engine.Tests.Physics;

/// <summary>Builders for the bodies and colliders the physics tests drop, push and cast at.</summary>
internal static class PhysicsObjects
{
    public static Rigidbody2D Body(string name, Vector2 at, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.bodyType = type;
        return rb;
    }

    /// <summary>A box on a new object; a body of <paramref name="type"/> when given, otherwise a static collider.</summary>
    public static BoxCollider2D Box(string name, Vector2 at, Vector2 size, RigidbodyType2D? type = null, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        if (type is { } t) go.AddComponent<Rigidbody2D>().bodyType = t;
        var box = go.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    public static CircleCollider2D Ball(string name, Vector2 at, float radius = 0.5f, RigidbodyType2D? type = RigidbodyType2D.Dynamic, bool trigger = false)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        if (type is { } t) go.AddComponent<Rigidbody2D>().bodyType = t;
        var ball = go.AddComponent<CircleCollider2D>();
        ball.radius = radius;
        ball.isTrigger = trigger;
        return ball;
    }
}
