/// <summary>A spawner of liquid particles.</summary>
public class SpawnObject : Behaviour
{
}
