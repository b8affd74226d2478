namespace Vellimo.Engine;

/// <summary>
/// Calls the contact hooks for one pair: on each side, the behaviours of the collider's object, then those
/// of its body's object when that is another object. A disabled behaviour still hears its contacts (so a
/// handler can switch itself on in response); an object that is inactive, destroyed or queued for
/// destruction hears nothing, and a handler that deactivates or destroys its object stops the calls to it
/// at once.
/// </summary>
internal sealed class ContactDelivery
{
    private readonly Collision2D reused = new();

    // The side being delivered, kept in fields so no closure is made per event.
    private ContactPair pair = null!;
    private Collider2D own = null!, other = null!;
    private Rigidbody2D? ownBody, otherBody;
    private bool ownIsFirst, enter, trigger;
    private Collision2D? collision;

    /// <summary>Whether solid reports share one refilled <see cref="Collision2D"/> (see <see cref="Physics2D.reuseCollisionCallbacks"/>).</summary>
    public bool Reuse { get; set; }

    public void Send(ContactPair p, bool enter, bool trigger)
    {
        pair = p;
        this.enter = enter;
        this.trigger = trigger;
        SendSide(p.first, p.second, p.firstBody, p.secondBody, ownIsFirst: true);
        SendSide(p.second, p.first, p.secondBody, p.firstBody, ownIsFirst: false);
        pair = null!;
        own = other = null!;
        ownBody = otherBody = null;
    }

    private void SendSide(Collider2D ownCollider, Collider2D otherCollider, Rigidbody2D? ownRb, Rigidbody2D? otherRb, bool ownIsFirst)
    {
        own = ownCollider;
        other = otherCollider;
        ownBody = ownRb;
        otherBody = otherRb;
        this.ownIsFirst = ownIsFirst;
        collision = null;
        GameObject colliderObject = ownCollider.gameObject;
        SendTo(colliderObject);
        if (ownRb is not null && ownRb.gameObject != colliderObject) SendTo(ownRb.gameObject);
    }

    private void SendTo(GameObject go)
    {
        List<Component> comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (!Hears(go)) return;
            if (comps[i] is not Behaviour b || b.destroyed || !b.awakened) continue;
            if (!ContactHooks.For(b.GetType()).Handles(enter, trigger)) continue;
            try
            {
                if (trigger)
                {
                    if (enter) b.InvokeTriggerEnter2D(other);
                    else b.InvokeTriggerExit2D(other);
                }
                else
                {
                    collision ??= MakeCollision(Reuse);
                    if (enter) b.InvokeCollisionEnter2D(collision);
                    else b.InvokeCollisionExit2D(collision);
                }
            }
            catch (Exception e)
            {
                Debug.LogException(new CallbackException(b, e));
            }
        }
    }

    private static bool Hears(GameObject go) => !go.destroyed && !go.destroyQueued && go.activeInHierarchy;

    private Collision2D MakeCollision(bool reuse)
    {
        Collision2D made = reuse ? reused : new Collision2D();
        if (!enter)
        {
            Vector2 now = (otherBody?.velocity ?? Vector2.zero) - (ownBody?.velocity ?? Vector2.zero);
            made.Set(other, own, otherBody, ownBody, now);
            return made;
        }
        // The pair keeps its normal from first to second and second's velocity relative to first's.
        Vector2 normal = ownIsFirst ? -pair.normal : pair.normal;
        Vector2 velocity = ownIsFirst ? pair.relativeVelocity : -pair.relativeVelocity;
        made.Set(other, own, otherBody, ownBody, velocity);
        for (int i = 0; i < pair.pointCount; i++)
            made.AddPoint(new ContactPoint2D(i == 0 ? pair.point0 : pair.point1, normal, other, own, velocity));
        return made;
    }
}
