/// <summary>The enemy that attacks from a distance.</summary>
public class EnemyRange : EnemyBase
{
}
