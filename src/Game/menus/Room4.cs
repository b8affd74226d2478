/// <summary>The view of room 4.</summary>
public class Room4 : BaseRoom
{
}
