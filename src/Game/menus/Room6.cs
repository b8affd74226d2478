/// <summary>The view of room 6, whose last item lights the room up.</summary>
public class Room6 : BaseRoom
{
    public GameObject? theLight;

    public override void ShowLight(int index)
    {
        if (index == ItemCount - 1) theLight?.SetActive(true);
    }
}
