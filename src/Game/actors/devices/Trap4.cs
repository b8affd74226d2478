using Vellimo.Engine.Skeletons;

/// <summary>
/// The snap trap: it springs once, on the first living hero, enemy or hostage that steps in, and kills it
/// unless holy water protects it. Sprung, it harms nobody.
/// </summary>
public class Trap4 : Behaviour
{
    private const string AttackAnimation = "Attack";

    public SkeletonAnimation? skeleton;

    [NonSerialized] private bool _canUse = true;

    public bool CanUse => _canUse;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!_canUse) return;
        if (other.GetComponentInParent<PlayerManager>() is { IsAlive: true } hero)
        {
            Spring();
            if (!hero.IsTakeHolyWater) hero.OnDeath(EDieReason.Normal);
        }
        else if (other.GetComponentInParent<EnemyBase>() is { IsAlive: true } enemy)
        {
            Spring();
            if (!enemy.IsTakeHolyWater) enemy.OnDie(EDieReason.Normal);
        }
        else if (other.GetComponentInParent<CharsBase>() is { state: EUnitState.Playing or EUnitState.Running } hostage)
        {
            Spring();
            if (!hostage.IsTakeHolyWater) hostage.OnDie_(true);
        }
    }

    private void Spring()
    {
        _canUse = false;
        if (GetComponent<Collider2D>() is { } own) own.enabled = false;
        if (!skeleton.IsAlive()) return;
        skeleton.AnimationName = AttackAnimation;
        skeleton.Initialize(true);
    }
}
