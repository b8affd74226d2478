/// <summary>Marks a dragon turret that a big stone, a falling chest or a room item breaks when it hits it.</summary>
public interface IDieByFallingStone
{
}
