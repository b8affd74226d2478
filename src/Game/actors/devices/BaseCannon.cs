using Vellimo.Engine.Skeletons;

/// <summary>
/// A dragon turret. Each frame its cooldown runs down, and at zero it watches its area for the nearest living
/// hero, enemy or hostage and plays its attack; the fireball leaves at the skeleton's "OnBullet" event. It
/// breaks for good (<see cref="DoBreak"/>); one marked <see cref="isEnemy"/> counts towards a kill quest.
/// </summary>
public class BaseCannon : LevelObject
{
    /// <summary>The overlap results of every turret's search, shared: searches never overlap.</summary>
    public static readonly List<Collider2D> cachedSearchCollider = new();

    /// <summary>Shown when an enemy turret breaks.</summary>
    public GameObject? stunEffect;
    public float shootSpeed;
    /// <summary>Seconds between shots.</summary>
    public float cooldownTime = 0.75f;
    public Collider2D? searchCollider;
    /// <summary>The turret's body: it goes to the dead-body layer when the turret breaks.</summary>
    public Collider2D? mainCollider;
    public LayerMask searchMask;
    public CannonBall? cannonPrefab;
    public Transform? shootLocate;
    public bool isEnemy;
    public Rigidbody2D? rig;
    public HeadDragon? headDragon;
    public CannonAttackHandler? handler;
    public SkeletonAnimation? skeleton;
    public string idleName = "", deathName = "", deathIceName = "", attackName = "";
    public string eatHolyWater = "", idleHolyWater = "", attackHolyWater = "";

    [NonSerialized] private bool _isDeath;

    public bool IsTakeHolyWater { get; protected set; }
    /// <summary>The turret is broken: it neither searches nor shoots.</summary>
    public bool IsDisable { get; private set; }
    /// <summary>Seconds until the next shot may leave; 0 lets the turret shoot at once.</summary>
    public float ShootCooldown { get; private set; }

    protected override void Start()
    {
        if (!handler.IsAlive()) return;
        handler.onBulletAction = TryShoot;
        handler.endAttackAction = PlayIdleAnimation;
    }

    protected override void Update()
    {
        if (IsDisable || GameOver) return;
        ShootCooldown = Mathf.Max(0f, ShootCooldown - Time.deltaTime);
        if (ShootCooldown == 0f) Search();
    }

    private void Search()
    {
        if (!searchCollider.IsAlive()) return;
        AreaSearch.Overlap(searchCollider, searchMask, cachedSearchCollider);
        if (cachedSearchCollider.Count == 0) return;
        Collider2D chosen = AreaSearch.Nearest(cachedSearchCollider, transform.position, vertical: false);
        if (AreaSearch.Stops(chosen, mainCollider) || ShootCooldown != 0f) return;
        // Stones, walls and holy characters block the shot.
        if (chosen.GetComponentInParent<PlayerManager>() is { IsTakeHolyWater: false, IsAlive: true }
            || chosen.GetComponentInParent<EnemyBase>() is { IsTakeHolyWater: false, IsAlive: true }
            || chosen.GetComponentInParent<CharsBase>() is { IsTakeHolyWater: false, state: EUnitState.Playing or EUnitState.Running })
            PlayAttackAnimation();
    }

    public virtual void PlayIdleAnimation() => CharacterAnimation.Play(skeleton, idleName, true);

    public virtual void PlayAttackAnimation()
    {
        if (skeleton.IsAlive()) CharacterAnimation.Play(skeleton, attackName, false);
    }

    /// <summary>The death pose from its first frame.</summary>
    public void PlayDeathAnimation()
    {
        if (!skeleton.IsAlive()) return;
        skeleton.loop = false;
        skeleton.AnimationName = deathName;
        skeleton.Initialize(true);
    }

    public void PlayDeathIceAnimation()
    {
        if (!IsDisable) CharacterAnimation.Play(skeleton, deathIceName, false);
    }

    /// <summary>The turret drinks holy water: it still watches and shoots, but blasts, ice water and its head no longer break it.</summary>
    public virtual void OnTakeHolyWater(Transform holyWater)
    {
        IsTakeHolyWater = true;
        holyWater.gameObject.SetActive(false);
        ActorSound.Play(static s => s.acTakeSword);
    }

    /// <summary>A fireball leaves <see cref="shootLocate"/> the way the turret faces, unless the cooldown still runs.</summary>
    public void TryShoot()
    {
        if (ShootCooldown > 0f || !cannonPrefab.IsAlive() || !shootLocate.IsAlive()) return;
        ShootCooldown = cooldownTime;
        ActorSound.Play(static s => s.dragonAttack);
        CannonBall ball = Instantiate(cannonPrefab, transform.parent);
        ball.transform.position = shootLocate.position;
        ball.gameObject.SetActive(true);
        Vector3 v = transform.rotation * new Vector3(transform.localScale.x, 0f, 0f) * shootSpeed;
        if (ball.rigidbody2D.IsAlive()) ball.rigidbody2D.velocity = new Vector2(v.x, v.y);
        foreach (Collider2D own in GetComponentsInChildren<Collider2D>(true))
            foreach (Collider2D shot in ball.GetComponentsInChildren<Collider2D>(true))
                Physics2D.IgnoreCollision(own, shot);
    }

    /// <summary>Breaks the turret for good; an enemy turret counts its kill once and may complete a kill quest.</summary>
    public void DoBreak()
    {
        IsDisable = true;
        ActorSound.Play(static s => s.dragonDeath);
        if (_isDeath) return;
        _isDeath = true;
        if (mainCollider.IsAlive()) mainCollider.gameObject.layer = LevelLayers.DeadBody;
        GameManager.SoftButton();
        if (!isEnemy) return;
        if (GameManager.instance.IsAlive()) GameManager.instance.EnemyKill++;
        if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.allCannonEnemies.Remove(this);
        KillQuest.Check(requireLivingHero: false);
        if (rig.IsAlive())
        {
            rig.velocity = Vector2.zero;
            transform.rotation = Quaternion.identity;
            rig.constraints = RigidbodyConstraints2D.FreezeRotation;
        }
        if (headDragon.IsAlive()) headDragon.gameObject.SetActive(false);
        if (stunEffect.IsAlive()) stunEffect.SetActive(true);
    }

    private static bool GameOver
        => GameManager.instance.IsAlive() && GameManager.instance.gameState is GameManager.GAMESTATE.WIN or GameManager.GAMESTATE.LOSE;
}
