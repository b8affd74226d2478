/// <summary>The enemy that only shows its poses: it turns and runs on the spot at what it sees and swings at what is in reach.</summary>
public class EnemyMonster : EnemyBase
{
}
