/// <summary>The view of room 8.</summary>
public class Room8 : BaseRoom
{
}
