/// <summary>An arrow trap's arrow (tag "Trap_Other"): it vanishes on hitting a character, whose own contact does the killing.</summary>
public class ArrowTrapArrow : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LevelTags.BodyPlayer) || other.CompareTag(LevelTags.Enemy) || other.CompareTag(LevelTags.Hostage) || other.CompareTag(LevelTags.Wolf))
            gameObject.SetActive(false);
    }
}
