using Vellimo.Engine.Skeletons;

/// <summary>On a turret's skeleton object: its "OnBullet" event shoots, its "EndAttack" event brings the turret back to idle.</summary>
public class CannonAttackHandler : Behaviour
{
    public string onBullet = "OnBullet";
    public string endAttack = "EndAttack";

    [NonSerialized] public Action? onBulletAction;
    [NonSerialized] public Action? endAttackAction;
    [NonSerialized] private SkeletonAnimation? _skeleton;

    public SkeletonAnimation? SkeletonAnimation => _skeleton;

    protected override void Start()
    {
        _skeleton = GetComponent<SkeletonAnimation>();
        if (!_skeleton.IsAlive()) return;
        _skeleton.AnimationState.Event -= OnEvent;
        _skeleton.AnimationState.Event += OnEvent;
    }

    private void OnEvent(TrackEntry entry, Event e)
    {
        if (e.Data.Name == onBullet) onBulletAction?.Invoke();
        if (e.Data.Name == endAttack) endAttackAction?.Invoke();
    }
}
