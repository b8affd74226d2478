/// <summary>A sword lying in the level: the hero that touches it takes it.</summary>
public class Sword : Behaviour
{
    public Rigidbody2D? rig2d;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        PlayerManager? hero = PlayerManager.Instance;
        if (!hero.IsAlive() || hero!.state == EUnitState.Die || !other.CompareTag(LevelTags.BodyPlayer)) return;
        if (rig2d.IsAlive()) rig2d!.bodyType = RigidbodyType2D.Kinematic;
        hero.OnTakeSword(transform);
    }
}
