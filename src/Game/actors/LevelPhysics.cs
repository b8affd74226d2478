/// <summary>
/// On the root of every level map: when the map wakes, its world takes the level's collision matrix, and its
/// contact handlers, none of which keeps a report, share one collision report instead of one each.
/// </summary>
public class LevelPhysics : Behaviour
{
    protected override void Awake()
    {
        LevelLayers.ApplyCollisionMatrix();
        Physics2D.reuseCollisionCallbacks = true;
    }
}
