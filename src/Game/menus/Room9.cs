/// <summary>The view of room 9.</summary>
public class Room9 : BaseRoom
{
}
