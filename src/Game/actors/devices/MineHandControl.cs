/// <summary>
/// A mine lever: the first hero, hostage, enemy, turret or loose item to touch it throws it, and a tenth of a
/// second later every lever-wired mine of its id under the level map explodes. The hero's pet does not throw it.
/// </summary>
public class MineHandControl : LevelObject
{
    private const float ThrowTime = 0.1f;
    private const float FireDelay = 0.1f;

    public int leverID;
    public Transform? handleRotRoot;
    public float activateAngle = 30f;

    public bool IsActivated { get; private set; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (IsActivated) return;
        bool thrower = other.GetComponentInParent<EnemyBase>().IsAlive()
            || (other.GetComponentInParent<PlayerManager>().IsAlive() && !other.CompareTag(LevelTags.Pet))
            || other.GetComponentInParent<HostageManager>().IsAlive()
            || other.GetComponent<BaseItem>().IsAlive()
            || (other.GetComponentInParent<BaseCannon>().IsAlive() && other.name != LevelTags.SearchCollider);
        if (thrower) Activate();
    }

    public void Activate()
    {
        if (IsActivated) return;
        IsActivated = true;
        if (handleRotRoot.IsAlive())
        {
            handleRotRoot.DOKill();
            handleRotRoot.DOLocalRotate(new Vector3(0f, 0f, activateAngle), ThrowTime);
        }
        ActorSound.Play(static s => s.mineActiveClip);
        MainThread.After(FireDelay, FireMines);
    }

    private void FireMines()
    {
        MapLevelManager? map = GameManager.instance.IsAlive() ? GameManager.instance.mapLevel : null;
        if (!map.IsAlive()) return;
        foreach (MineItem mine in map.GetComponentsInChildren<MineItem>())
            if (mine.IsAlive() && !mine.Exploded && mine.isLeverActivated && mine.controlID == leverID) mine.RemoteActivate(this);
    }
}
