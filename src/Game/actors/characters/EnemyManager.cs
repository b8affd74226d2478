/// <summary>Marks the object that groups a map's enemies.</summary>
public class EnemyManager : Behaviour
{
}
