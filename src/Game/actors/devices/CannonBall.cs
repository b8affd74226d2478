/// <summary>
/// A dragon turret's fireball: it kills the first hero, hostage or living enemy it touches and bursts on
/// whatever else it meets. Direction changers, portals and arrow traps' watch areas let it pass, and so does a
/// dead enemy.
/// </summary>
public class CannonBall : LevelObject
{
    private const float EffectLife = 1f;

    public Rigidbody2D? rigidbody2D;
    public GameObject? explodeEffect;

    [NonSerialized] private bool _flagVibrate;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LevelTags.ChangeDir) || other.CompareTag(LevelTags.Portal)) return;
        if (other.name == LevelTags.Search && other.GetComponentInParent<TrapArrow>().IsAlive()) return;
        GameManager? manager = GameManager.instance;
        if (other.GetComponentInParent<PlayerManager>() is { IsTakeHolyWater: false } hero)
        {
            if (manager.IsAlive() && !manager.FlagCharacterDie)
            {
                manager.FlagCharacterDie = true;
                GameManager.FailureButton();
            }
            hero.OnDeath(EDieReason.Normal);
        }
        if (other.GetComponentInParent<CharsBase>() is { IsTakeHolyWater: false } hostage)
        {
            if (manager.IsAlive() && !manager.FlagHostageDie)
            {
                manager.FlagHostageDie = true;
                GameManager.FailureButton();
            }
            hostage.OnDie_(true);
        }
        if (other.GetComponentInParent<EnemyBase>() is { IsTakeHolyWater: false } enemy)
        {
            if (enemy.charStage == EnemyBase.CHAR_STATE.DIE) return;
            if (!_flagVibrate)
            {
                _flagVibrate = true;
                GameManager.WarningButton();
            }
            enemy.OnDie(EDieReason.Normal);
        }
        Explode();
    }

    /// <summary>The burst: the effect stays a second where the fireball was, and the fireball is gone.</summary>
    public void Explode()
    {
        if (explodeEffect.IsAlive())
        {
            explodeEffect.transform.SetParent(transform.parent, true);
            explodeEffect.SetActive(true);
            Destroy(explodeEffect, EffectLife);
            ActorSound.Play(static s => s.fireBallExplode);
        }
        Destroy(gameObject);
    }
}
