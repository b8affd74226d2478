/// <summary>The hero's head: a stone or a sword falling on it kills the hero, lava burns it. Holy water protects it.</summary>
public class HeadPlayer : Behaviour
{
    public PlayerManager? pPlayer;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Hurts()) return;
        if (other.CompareTag(Utils.TAG_STONE) || other.name == Utils.TAG_SWORD) pPlayer!.OnPlayerDie(EDieReason.Normal);
        else if (other.CompareTag(Utils.TAG_LAVA)) pPlayer!.OnPlayerDie(EDieReason.Fire);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (Hurts() && collision.gameObject.CompareTag(Utils.TAG_STONE)) pPlayer!.OnPlayerDie(EDieReason.Normal);
    }

    private bool Hurts() => pPlayer.IsAlive() && !pPlayer.IsTakeHolyWater && GameManager.instance.IsAlive()
                            && GameManager.instance.gameState != GameManager.GAMESTATE.LOSE;
}
