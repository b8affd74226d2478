/// <summary>The view of room 1, whose last item lights the room up.</summary>
public class Room1 : BaseRoom
{
    public GameObject? theLight;

    public override void ShowLight(int index)
    {
        if (index == ItemCount - 1) theLight?.SetActive(true);
    }
}
