/// <summary>
/// A bottle of holy water (tag "SpecialItem"). The hero's body takes it and becomes the super hero; the
/// hostage takes it through its own trigger. Nothing happens once the hero or the hostage is dead.
/// </summary>
public class HolyWaterItem : Behaviour
{
    public Rigidbody2D? rig2d;
    /// <summary>Shown where the bottle was used.</summary>
    public GameObject? effectUsed;

    [NonSerialized] private bool _flag;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        PlayerManager? hero = PlayerManager.Instance;
        HostageManager? hostage = HostageManager.instance;
        if ((hero.IsAlive() && hero.state == EUnitState.Die) || (hostage.IsAlive() && hostage.state == EUnitState.Die)) return;
        if (!other.CompareTag(LevelTags.BodyPlayer) || !hero.IsAlive())
        {
            // Enemies and turrets drink it too.
            if (other.GetComponentInParent<EnemyBase>() is { } enemy) enemy.OnTakeHolyWater(transform);
            else if (other.GetComponentInParent<BaseCannon>() is { } turret && other.name != LevelTags.SearchCollider) turret.OnTakeHolyWater(transform);
            else return;
        }
        else
        {
            if (rig2d.IsAlive()) rig2d.bodyType = RigidbodyType2D.Kinematic;
            hero.OnTakeHolyWater(transform);
        }
        ShowUsed();
        if (_flag) return;
        _flag = true;
        ActorSound.Play(static s => s.useHolyWater);
    }

    /// <summary>The used effect stays in the level (under its root, else its map) where the bottle was, after the bottle is gone.</summary>
    public void ShowUsed()
    {
        if (!effectUsed.IsAlive()) return;
        LevelRoot? root = GameManager.instance.IsAlive() ? GameManager.instance.Root : null;
        Transform? level = root.IsAlive() ? root.transform : MapLevelManager.Instance.IsAlive() ? MapLevelManager.Instance.transform : null;
        if (level is not null) effectUsed.transform.SetParent(level, true);
        effectUsed.SetActive(true);
    }
}
