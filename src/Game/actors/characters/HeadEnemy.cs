/// <summary>An enemy's head trigger: a stone, the chest, the sword or a loose item falling on it kills the enemy.</summary>
public class HeadEnemy : Behaviour
{
    public EnemyBase? enemyBase;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enemyBase.IsAlive() || enemyBase.IsTakeHolyWater) return;
        bool stone = other.CompareTag(Utils.TAG_STONE);
        if (!stone && !other.CompareTag(Utils.TAG_CHEST) && !other.CompareTag(Utils.TAG_SWORD) && !other.CompareTag(Utils.TAG_ITEM)) return;
        // A mine waiting for its lever rests on heads harmlessly.
        if (stone && other.GetComponent<BombItem>() is { IsLeverActivated: true }) return;
        enemyBase.OnDie(EDieReason.Normal);
    }
}
