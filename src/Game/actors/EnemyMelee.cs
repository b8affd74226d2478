/// <summary>The enemy that walks up to its target and strikes.</summary>
public class EnemyMelee : EnemyBase
{
}
