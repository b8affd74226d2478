public partial class EnemyBase
{
    /// <summary>How an enemy attacks: it walks up and strikes, shoots arrows, or only shows the poses.</summary>
    public enum ENEMY_TYPE
    {
        MELEE = 0,
        RANGE = 1,
        MONSTER = 2,
    }
}
