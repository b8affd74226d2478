using Vellimo.Engine.Skeletons;

/// <summary>On an enemy's skeleton object: forwards the skeleton's attack event to the enemy's strike.</summary>
public class EnemyHandleEvent : Behaviour
{
    /// <summary>The name of the attack event.</summary>
    public string eventAttack = "attack";

    /// <summary>Called at each attack event.</summary>
    [NonSerialized] public Action? actionAttack;
    [NonSerialized] private SkeletonAnimation? _skeleton;

    protected override void Start()
    {
        _skeleton = GetComponent<SkeletonAnimation>();
        if (_skeleton.IsAlive()) _skeleton.AnimationState.Event += OnEvent;
    }

    private void OnEvent(TrackEntry entry, Event e)
    {
        if (e.Data.Name == eventAttack) actionAttack?.Invoke();
    }
}
