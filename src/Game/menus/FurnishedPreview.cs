/// <summary>Shows its room with every item in place and the hero dancing, without touching the player's records.</summary>
public class FurnishedPreview : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<BaseRoom>() is not { } room) return;
        for (int i = 0; i < BaseRoom.ItemCount; i++)
        {
            room.itemLocks[i]?.SetActive(false);
            room.itemUnlocked[i]?.SetActive(true);
            room.ShowLight(i);
        }
        if (room.skeleton is { } hero)
        {
            hero.loop = true;
            hero.AnimationName = "Dance";
        }
    }
}
