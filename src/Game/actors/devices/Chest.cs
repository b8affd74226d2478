using System.Collections;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The chest of an open-the-chest level (tag "Chest"). The hero's body opens it: the level is won at once,
/// the hero loots, and the chest's own gems spill out as the level's gem group. Lava that reaches it first
/// burns it, and the hero despairs.
/// </summary>
public class Chest : Behaviour
{
    private const float OpenDelay = 0.2f;

    /// <summary>A chest that falls into place: it is not made the level's target.</summary>
    public bool fallingChest;
    public SkeletonAnimation? saChest;
    public string animOpen = "", animFire = "";
    /// <summary>The gems inside, shown when the chest opens.</summary>
    public GemHandles? spawnGem;
    /// <summary>The chest's shine, and the fire of a burnt chest.</summary>
    public ParticleSystem? chestParticle;
    public ParticleSystem? fireParticle;

    [NonSerialized] public bool hasDetect;
    [NonSerialized] private Rigidbody2D? rig2d;

    protected override void OnEnable() => rig2d = GetComponent<Rigidbody2D>();

    protected override void Start()
    {
        if (chestParticle.IsAlive()) chestParticle.gameObject.SetActive(true);
        MapLevelManager? map = MapLevelManager.Instance;
        if (map.IsAlive() && map.questType == MapLevelManager.QUEST_TYPE.OPEN_CHEST && !fallingChest) map.trTarget = transform;
        if (saChest.IsAlive()) saChest.AnimationState.Complete += OnAnimationComplete;
    }

    /// <summary>A chest that falls on a dragon turret breaks it.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.gameObject.GetComponentInParent<IDieByFallingStone>() is not BaseCannon turret || turret.IsDisable) return;
        turret.PlayDeathAnimation();
        turret.DoBreak();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        GameManager? manager = GameManager.instance;
        PlayerManager? hero = PlayerManager.Instance;
        if (!manager.IsAlive()) return;
        if (other.CompareTag(Utils.TAG_LAVA))
        {
            if (!hasDetect && hero.IsAlive() && hero.state == EUnitState.Playing && manager.gameState != GameManager.GAMESTATE.WIN)
            {
                CharacterAnimation.Play(saChest, animFire, false, unlessPlaying: false);
                if (fireParticle.IsAlive()) fireParticle.gameObject.SetActive(true);
                hero.OnPlayerDie(EDieReason.Despair);
                ActorSound.Effect(static p => p.effectDestroyPooler, other.transform.position);
            }
            hasDetect = true;
        }
        else if (other.CompareTag(LevelTags.BodyPlayer) && manager.gameState != GameManager.GAMESTATE.LOSE)
        {
            manager.Decide(GameManager.GAMESTATE.WIN);
            if (rig2d.IsAlive()) rig2d.constraints = RigidbodyConstraints2D.FreezePosition;
            if (hero.IsAlive()) hero.OnWin(true, false);
            ActorSound.Play(static s => s.acOpenChest);
            if (MapLevelManager.Instance.IsAlive()) MapLevelManager.Instance.FetchGemObject(spawnGem);
            if (spawnGem.IsAlive()) spawnGem.gameObject.SetActive(true);
            StartCoroutine(Open());
        }
    }

    private IEnumerator Open()
    {
        yield return new WaitForSeconds(OpenDelay);
        CharacterAnimation.Play(saChest, animOpen, false, unlessPlaying: false);
    }

    private void OnAnimationComplete(TrackEntry entry)
    {
        if (CharacterAnimation.Current(saChest) != animOpen || animOpen.Length == 0) return;
        if (chestParticle.IsAlive()) chestParticle.Play();
        if (PlayerManager.Instance.IsAlive()) PlayerManager.Instance.OnWin(true, false);
    }
}
