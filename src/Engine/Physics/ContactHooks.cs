/*
 * Reflects once over a behaviour's type for the four contact methods and caches the answers, so
 * ContactDelivery can ask Handles and skip a behaviour before invoking it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellimo.Engine;

/// <summary>Which contact hooks a behaviour type overrides, found once per type, so contacts call only those.</summary>
internal sealed class ContactHooks
{
    private static readonly ConcurrentDictionary<Type, ContactHooks> Cache = new();

    private bool collisionEnter, collisionExit, triggerEnter, triggerExit;

    public static ContactHooks For(Type type) => Cache.GetOrAdd(type, t => new ContactHooks
    {
        collisionEnter = Overrides(t, "OnCollisionEnter2D", typeof(Collision2D)),
        collisionExit = Overrides(t, "OnCollisionExit2D", typeof(Collision2D)),
        triggerEnter = Overrides(t, "OnTriggerEnter2D", typeof(Collider2D)),
        triggerExit = Overrides(t, "OnTriggerExit2D", typeof(Collider2D)),
    });

    public bool Handles(bool enter, bool trigger)
        => trigger ? (enter ? triggerEnter : triggerExit) : (enter ? collisionEnter : collisionExit);

    private static bool Overrides(Type type, string method, Type argument)
    {
        // The lookup goes by name and exact parameter type, so a renamed hook yields null and is
        // silently never called. An override inherited from an intermediate class counts too,
        // since its declaring type is that class, not Behaviour.
        MethodInfo? m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, new[] { argument });
        return m is not null && m.DeclaringType != typeof(Behaviour);
    }
}
