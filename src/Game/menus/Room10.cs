/// <summary>The view of room 10.</summary>
public class Room10 : BaseRoom
{
}
