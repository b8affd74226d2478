public partial class MapLevelManager
{
    /// <summary>What a level asks of the player.</summary>
    public enum QUEST_TYPE
    {
        NONE = 0,
        COLLECT = 1,
        KILL = 2,
        SAVE_HOSTAGE = 3,
        OPEN_CHEST = 4,
        ALL = 5,
        COLLECT_ROOM_ITEM = 6,
    }
}
