/// <summary>A wall trigger: arrows and arrow-trap arrows that reach it vanish.</summary>
public class Wall : Behaviour
{
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(LevelTags.Arrow)) EnemyBase.UseUpArrow(other);
        else if (other.CompareTag(LevelTags.TrapOther)) other.gameObject.SetActive(false);
    }
}
