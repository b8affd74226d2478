using System.Reflection;

/// <summary>
/// Checks the numbers of a loaded level map before it is played: every number is finite, every object
/// lies inside the level's world, every collider has a size above 0, and the map holds no more bodies
/// and liquid particles than a frame can step. The heaviest shipped level holds 16 bodies and 172
/// particles inside 13 units of its centre, so the limits leave room to grow without letting a damaged
/// file stall the game or win it at once. The first fault is reported naming the file, the object and the field.
/// </summary>
public static class LevelSizeValidator
{
    /// <summary>Objects lie within this many units of the map's centre, across and up.</summary>
    public const float WorldExtent = 100f;
    public const int MaxBodies = 200;
    public const int MaxParticles = 1000;

    public static void Validate(GameObject map, string file)
    {
        foreach (Transform t in map.GetComponentsInChildren<Transform>(true))
        {
            Finite(file, t, "position", t.localPosition);
            Finite(file, t, "rotation", t.localEulerAngles);
            Finite(file, t, "scale", t.localScale);
            if (t.localScale.x == 0f || t.localScale.y == 0f) throw RopeValidator.Fault(file, t, "scale", "a scale of 0 leaves the object with no size");
            Vector3 at = t.position;
            if (!(MathF.Abs(at.x) <= WorldExtent && MathF.Abs(at.y) <= WorldExtent))
                throw RopeValidator.Fault(file, t, "position", $"the object lies at ({at.x}, {at.y}), outside the level's world of {WorldExtent} units around its centre");
        }
        foreach (Collider2D collider in map.GetComponentsInChildren<Collider2D>(true))
        {
            Finite(file, collider, "offset", collider.offset);
            switch (collider)
            {
                case BoxCollider2D box: Positive(file, box, "size", box.size); break;
                case CapsuleCollider2D capsule: Positive(file, capsule, "size", capsule.size); break;
                case CircleCollider2D circle when !(circle.radius > 0f && float.IsFinite(circle.radius)):
                    throw RopeValidator.Fault(file, circle, "radius", "a circle's radius is a number above 0");
                case PolygonCollider2D polygon: Points(file, polygon, polygon.points, 3); break;
                case EdgeCollider2D edge: Points(file, edge, edge.points, 2); break;
            }
        }
        foreach (Component component in map.GetComponentsInChildren<Behaviour>(true))
            FiniteFields(file, component);
        foreach (Rigidbody2D body in map.GetComponentsInChildren<Rigidbody2D>(true))
        {
            Finite(file, body, "mass", body.mass);
            Finite(file, body, "gravityScale", body.gravityScale);
            Finite(file, body, "drag", body.drag);
            Finite(file, body, "angularDrag", body.angularDrag);
        }
        Counts(file, map);
    }

    private static void Counts(string file, GameObject map)
    {
        Rigidbody2D[] bodies = map.GetComponentsInChildren<Rigidbody2D>(true);
        if (bodies.Length > MaxBodies)
            throw RopeValidator.Fault(file, map.transform, "children", $"a level holds at most {MaxBodies} bodies, not {bodies.Length}");
        long particles = map.GetComponentsInChildren<LiquidUnit>(true).Length;
        foreach (SpawnObject container in map.GetComponentsInChildren<SpawnObject>(true))
        {
            particles += Math.Max(0, container.count);
            if (particles > MaxParticles)
                throw RopeValidator.Fault(file, container, nameof(container.count), $"a level holds at most {MaxParticles} liquid particles, and this container brings it to {particles}");
        }
    }

    // Every number a game component is authored with, by field, so a new actor is checked as soon as it has one.
    private static void FiniteFields(string file, Component component)
    {
        foreach (FieldInfo field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            switch (field.GetValue(component))
            {
                case float f: Finite(file, component, field.Name, f); break;
                case Vector2 v: Finite(file, component, field.Name, v); break;
                case Vector3 v: Finite(file, component, field.Name, v); break;
            }
        }
    }

    private static void Points(string file, Collider2D collider, Vector2[] points, int least)
    {
        if (points.Length < least) throw RopeValidator.Fault(file, collider, "points", $"this shape needs at least {least} points, not {points.Length}");
        for (int i = 0; i < points.Length; i++) Finite(file, collider, $"points[{i}]", points[i]);
    }

    private static void Positive(string file, Component owner, string field, Vector2 size)
    {
        if (!(size.x > 0f && size.y > 0f && float.IsFinite(size.x) && float.IsFinite(size.y)))
            throw RopeValidator.Fault(file, owner, field, $"a collider's size is above 0 both ways, not ({size.x}, {size.y}): it would stop nothing");
    }

    private static void Finite(string file, Component owner, string field, float value)
    {
        if (!float.IsFinite(value)) throw RopeValidator.Fault(file, owner, field, $"{value} is not a number the level can use");
    }

    private static void Finite(string file, Component owner, string field, Vector2 v)
    {
        if (!float.IsFinite(v.x) || !float.IsFinite(v.y)) throw RopeValidator.Fault(file, owner, field, $"({v.x}, {v.y}) is not a point the level can use");
    }

    private static void Finite(string file, Component owner, string field, Vector3 v)
    {
        if (!float.IsFinite(v.x) || !float.IsFinite(v.y) || !float.IsFinite(v.z))
            throw RopeValidator.Fault(file, owner, field, $"({v.x}, {v.y}, {v.z}) is not a point the level can use");
    }
}
