/// <summary>The view of room 3.</summary>
public class Room3 : BaseRoom
{
}
