/// <summary>The view of room 2.</summary>
public class Room2 : BaseRoom
{
}
