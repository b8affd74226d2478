/// <summary>A dragon turret; one marked as an enemy counts towards a kill quest.</summary>
public class BaseCannon : LevelObject
{
    public bool isEnemy;
}
