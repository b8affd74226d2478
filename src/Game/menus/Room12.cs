/// <summary>The view of room 12.</summary>
public class Room12 : BaseRoom
{
}
