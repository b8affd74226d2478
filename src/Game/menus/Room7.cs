/// <summary>The view of room 7.</summary>
public class Room7 : BaseRoom
{
}
