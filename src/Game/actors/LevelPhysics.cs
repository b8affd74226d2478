/// <summary>On the root of every level map: when the map wakes, its world takes the level's collision matrix.</summary>
public class LevelPhysics : Behaviour
{
    protected override void Awake() => LevelLayers.ApplyCollisionMatrix();
}
