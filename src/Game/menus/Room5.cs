/// <summary>The view of room 5.</summary>
public class Room5 : BaseRoom
{
}
