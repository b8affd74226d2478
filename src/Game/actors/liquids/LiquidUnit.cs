using System.Collections;

/// <summary>
/// One liquid particle: a small body with a soft liquid look, and a sensing trigger a little wider on a child
/// of its own (its sense layer meets only what the liquid acts on). Where liquids meet, particles turn to
/// stone (or ice stone): at once the body moves to the stone layer, takes the stone material and every part
/// is tagged as stone, so what touches it meets it afresh as stone and stone spreads through touching
/// liquid; a tenth of a second later the liquid look gives way to the stone look. A particle changes once,
/// and the first change decides which stone it becomes.
/// </summary>
public partial class LiquidUnit : Behaviour
{
    /// <summary>Looks the particle may take; one is picked when the container prepares it.</summary>
    public List<Sprite> spriteGem = new();
    /// <summary>Liquid effects hidden at the change; either may be absent.</summary>
    public GameObject? effect;
    public GameObject? effect2;
    /// <summary>The liquid look; its object is hidden at the change.</summary>
    public SpriteRenderer? sp;
    public Rigidbody2D? rid;
    /// <summary>An object hidden at the change; may be absent.</summary>
    public GameObject? check;
    /// <summary>The particle's collider; its object becomes stone at the change.</summary>
    public Collider2D? colliderBegin;
    /// <summary>The stone look, shown at the change.</summary>
    public SpriteRenderer? stoneRenderer;
    public Sprite? stoneSprite;
    public Sprite? iceStoneSprite;
    /// <summary>Gas: drift speed, units a second.</summary>
    public float speedMove;
    /// <summary>Gas: floats without gravity when set, else sinks slowly.</summary>
    public bool isGravity;
    /// <summary>Gas: seconds until the drift changes course.</summary>
    public float timeFly;

    private const float StoneDelay = 0.1f;
    // A pool's particles turn one after another: they share the wait and the list of their parts.
    private static readonly WaitForSeconds StoneWait = new(StoneDelay);
    [ThreadStatic] private static List<Collider2D>? parts;
    private const int SplashChance = 9;
    private const float PinSoundDelay = 0.2f;

    [NonSerialized] public bool activeChangeStone;
    [NonSerialized] public int randomDisplayEffect;
    [NonSerialized] public float ranGas;

    public EStoneState StoneState { get; private set; }

    /// <summary>Turns the particle to stone, or to ice stone; a particle that has started changing is left as it is.</summary>
    public virtual void ChangeStone(bool isIce)
    {
        if (activeChangeStone) return;
        GameObject body = colliderBegin!.gameObject;
        body.layer = LevelLayers.Stone;
        parts ??= new List<Collider2D>();
        GetComponentsInChildren(false, parts);
        foreach (Collider2D part in parts) part.gameObject.tag = Utils.TAG_STONE;
        parts.Clear();
        PhysicsMaterial2D? stone = GameManager.instance.IsAlive() ? GameManager.instance.matStone : null;
        if (rid.IsAlive()) rid.sharedMaterial = stone;
        colliderBegin.sharedMaterial = stone;
        activeChangeStone = true;
        StoneState = isIce ? EStoneState.IceStone : EStoneState.Stone;
        StartCoroutine(DelayChangeStone(isIce));
    }

    /// <summary>The second half of the change: the stone look replaces the liquid look.</summary>
    public virtual IEnumerator DelayChangeStone(bool isIce)
    {
        yield return StoneWait;
        if (check.IsAlive()) check.SetActive(false);
        stoneRenderer!.gameObject.SetActive(true);
        ChangeStoneType(isIce);
        if (sp.IsAlive()) sp.gameObject.SetActive(false);
        if (effect.IsAlive()) effect.SetActive(false);
        if (effect2.IsAlive()) effect2.SetActive(false);
        if (Random.Range(0, 100) <= SplashChance && ActorSound.HasPools)
        {
            if (GameManager.instance.IsAlive()) GameManager.instance.PlaySoundLavaOnWater();
            ActorSound.Effect(static p => p.effectWaterFirePooler, transform.position);
        }
    }

    public virtual void ChangeStoneType(bool isIce) => stoneRenderer!.sprite = isIce ? iceStoneSprite : stoneSprite;

    /// <summary>
    /// The first liquid of its kind to flow off a pin being pulled sounds, a fifth of a second later: water once
    /// a level, lava and ice water once between them.
    /// </summary>
    protected void SoundOffPin(Collision2D collision, bool water)
    {
        if (!collision.gameObject.CompareTag(Utils.TAG_STICKBARRIE) || collision.gameObject.GetComponent<StickBarrier>() is not { beginMove: true }) return;
        GameManager? manager = GameManager.instance;
        if (!manager.IsAlive() || (water ? manager.FlagSoundWaterStickbarrie : manager.FlagSoundLavaStickbarrie)) return;
        if (water) manager.FlagSoundWaterStickbarrie = true;
        else manager.FlagSoundLavaStickbarrie = true;
        if (SoundManager.Instance.IsAlive()) ActorSound.PlayLater(PinSoundDelay, static s => s.acLavaApear);
    }

    /// <summary>The container's per-frame call; only gas drifts.</summary>
    public virtual void OnUpdate(float deltaTime) { }

    /// <summary>Shows one of <see cref="spriteGem"/>, picked at random.</summary>
    public void DisableSprite()
    {
        if (spriteGem.Count == 0 || !sp.IsAlive()) return;
        randomDisplayEffect = Random.Range(0, spriteGem.Count);
        sp.sprite = spriteGem[randomDisplayEffect];
    }

    /// <summary>Gives a gas particle its random size and drift speed.</summary>
    public void BeginCreateGas()
    {
        ranGas = Random.Range(0.5f, 1f);
        rid!.gravityScale = isGravity ? 0f : 0.1f;
        transform.localScale = new Vector3(ranGas, ranGas, ranGas);
        speedMove = Random.Range(1f, 1.5f);
    }

    /// <summary>The particle a collider is linked to by its <see cref="ChildUnit"/>.</summary>
    public static LiquidUnit? Of(Collider2D other) => other.GetComponent<ChildUnit>()?.myUnit;

    /// <summary>The particle a stone collider belongs to, looked up its parents.</summary>
    public static LiquidUnit? Above(Collider2D other) => other.GetComponentInParent<LiquidUnit>();
}
