using Vellimo.Engine.Skeletons;

/// <summary>
/// Base of every enemy kind. An enemy joins its map's <see cref="MapLevelManager.lstAllEnemies"/> when it
/// starts and leaves it when it dies; the marker transforms and speed are copied when an enemy is swapped.
/// </summary>
public abstract class EnemyBase : Behaviour
{
    public Transform? center;
    public Transform? left;
    public Transform? right;
    public Transform? ground;
    public Transform? leftAttack;
    public Transform? rightAttack;
    public float moveSpeed;
    public SkeletonAnimation? saPlayer;
}
