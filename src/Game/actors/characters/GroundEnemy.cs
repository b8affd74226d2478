/// <summary>An enemy's feet trigger: lava burns it and ice water freezes it, each unless the kind is immune.</summary>
public class GroundEnemy : Behaviour
{
    public EnemyBase? enemyBase;
    public bool dieByFire = true;
    public bool dieByIce = true;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enemyBase.IsAlive() || enemyBase.IsTakeHolyWater) return;
        if (other.CompareTag(Utils.TAG_LAVA) && dieByFire) enemyBase.OnDie(EDieReason.Fire);
        else if (other.CompareTag(Utils.TAG_ICE_WATER) && dieByIce) enemyBase.OnDie(EDieReason.Ice);
    }
}
