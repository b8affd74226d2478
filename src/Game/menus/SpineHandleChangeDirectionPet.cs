/*
 * Mirrors a pet each time the watched skeleton fires the event of the chosen name, listening only
 * between OnEnable and OnDisable.
 */
using Vellimo.Engine.Skeletons;

/// <summary>Turns a pet round when the skeleton it watches fires its turn event.</summary>
public class SpineHandleChangeDirectionPet : Behaviour
{
    public SkeletonGraphic? pet;
    public SkeletonGraphic? skeleton;
    public string eventChangeDirection = "ChangeDirection";

    /// <summary>
    /// Remembers the state that was subscribed to, so OnDisable leaves that same one even if the
    /// skeleton field has changed since.
    /// </summary>
    [NonSerialized] private AnimationState? listened;

    protected override void OnEnable()
    {
        if (!skeleton.IsAlive() || !skeleton.IsValid) return;
        listened = skeleton.AnimationState;
        listened.Event += OnEvent;
    }

    protected override void OnDisable()
    {
        if (listened is not null) listened.Event -= OnEvent;
        listened = null;
    }

    private void OnEvent(TrackEntry entry, Vellimo.Engine.Skeletons.Event e)
    {
        Debug.Log(e.Data.Name);
        if (e.Data.Name != eventChangeDirection || !pet.IsAlive()) return;
        Vector3 s = pet.transform.localScale;
        // A scale of (1, 1, 1) becomes (-1, 1, 1), and the next event turns it back.
        pet.transform.localScale = new Vector3(-s.x, s.y, s.z);
    }
}
