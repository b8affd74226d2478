/// <summary>The view of room 11.</summary>
public class Room11 : BaseRoom
{
}
