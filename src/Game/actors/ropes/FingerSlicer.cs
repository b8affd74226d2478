/// <summary>
/// The level's rope slicer: an object that follows a finger with its own trail and, while activated and
/// slicing, cuts the first rope node that a finger-wide circle sweeps through on its way.
/// </summary>
public class FingerSlicer : Behaviour
{
    private const int MaxHits = 16;
    private static readonly RaycastHit2D[] cachedHits = new RaycastHit2D[MaxHits];

    public TrailRenderer? trail;
    /// <summary>The layers the slicer's sweep cuts.</summary>
    public LayerMask ropeLayer;
    public float fingerRadius = 0.1f;

    /// <summary>Cutting is allowed at all; nothing in a level switches it on by itself.</summary>
    public bool isActivated { get; private set; }
    /// <summary>A finger is down: moves sweep and cut instead of jumping.</summary>
    public bool isSlicing { get; private set; }

    public void Activate() => isActivated = true;

    public void Deactivate() => isActivated = false;

    public void StartSlicing()
    {
        isSlicing = true;
        if (!trail.IsAlive()) return;
        // Switching the trail off and on drops the last stroke, so a new one never joins it.
        trail.enabled = false;
        trail.enabled = true;
        trail.Clear();
        trail.emitting = true;
    }

    public void StopSlicing()
    {
        isSlicing = false;
        if (trail.IsAlive()) trail.emitting = false;
    }

    /// <summary>Sweeps to <paramref name="position"/> while slicing (or when told to), otherwise jumps there.</summary>
    public void MoveTo(Vector3 position, bool? overrideSlicing = null)
    {
        if (overrideSlicing ?? isSlicing)
        {
            Debug.Log("slice");
            SliceTo(position);
        }
        else transform.position = position;
    }

    /// <summary>Moves to <paramref name="position"/>, cutting the first rope node the sweep meets when activated.</summary>
    public void SliceTo(Vector3 position)
    {
        Vector3 from = transform.position;
        if ((position - from).sqrMagnitude < 1e-10f) return;
        if (isActivated)
        {
            var delta = new Vector2(position.x - from.x, position.y - from.y);
            int count = Physics2D.CircleCastNonAlloc(from, fingerRadius, delta.normalized, cachedHits, delta.magnitude, ropeLayer);
            Debug.Log("hit count :" + count);
            for (int i = 0; i < count; i++)
            {
                RopeNode? node = cachedHits[i].collider!.GetComponentInParent<RopeNode>();
                if (node is null) continue;
                node.CutAt(new Vector3(cachedHits[i].point.x, cachedHits[i].point.y, 0f), false);
                break;
            }
        }
        transform.position = position;
    }
}
