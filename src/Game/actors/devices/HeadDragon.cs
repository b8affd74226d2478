/// <summary>A dragon turret's head trigger: a stone, the chest or a loose item falling on it breaks the turret.</summary>
public class HeadDragon : Behaviour
{
    public BaseCannon? enemyBase;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!enemyBase.IsAlive() || enemyBase.IsTakeHolyWater) return;
        bool stone = other.CompareTag(Utils.TAG_STONE);
        if (!stone && !other.CompareTag(Utils.TAG_CHEST) && !other.CompareTag(Utils.TAG_ITEM)) return;
        if (stone && other.GetComponent<BombItem>() is { IsLeverActivated: true }) return;
        if (enemyBase.IsDisable) return;
        enemyBase.PlayDeathAnimation();
        enemyBase.DoBreak();
    }
}
