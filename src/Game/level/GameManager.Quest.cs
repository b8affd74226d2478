// The quest title over the level: the level number, then what the map asks.
public partial class GameManager
{
    private const string QuestNumberColor = "<color=#FFBC01>";

    public MissionType mSavePrincess = new();
    public MissionType mCollect = new();
    public MissionType mOpenChest = new();
    public MissionType mKill = new();
    /// <summary>The kill quest while the summer event's enemies replace the usual ones.</summary>
    public MissionType mKillGrumkin = new();
    public MissionType mCollectRoomItem = new();

    /// <summary>Titles the quest of <paramref name="questType"/>; a quest without a title leaves the title as it is.</summary>
    public void OnInitQuestText(int questType)
    {
        MissionType? record = (MapLevelManager.QUEST_TYPE)questType switch
        {
            MapLevelManager.QUEST_TYPE.COLLECT => mCollect,
            MapLevelManager.QUEST_TYPE.KILL => Data.IsSummmer2022Started() ? mKillGrumkin : mKill,
            MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE => mSavePrincess,
            MapLevelManager.QUEST_TYPE.OPEN_CHEST => mOpenChest,
            MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM => mCollectRoomItem,
            _ => null,
        };
        if (record is null) return;
        // The hostage hands over an egg shard; which pet's is drawn once per level.
        if (questType == (int)MapLevelManager.QUEST_TYPE.SAVE_HOSTAGE) Utils.idEasterEgg = PetCollection.PickRandomEggShard();
        ChangeTitle(record.spr_, record.strQuest);
    }

    public void ChangeTitle(Sprite? sprite, string str)
    {
        imgQuestImage!.sprite = sprite;
        txtQuestText!.text = QuestTitle(str);
    }

    /// <summary>The rich-text title: the level number in gold with at least two digits, then the quest in capitals.</summary>
    public static string QuestTitle(string quest)
    {
        string prefix = Utils.isHardMode ? QuestNumberColor + "HARD LEVEL " : QuestNumberColor + " LEVEL ";
        int number = (Utils.isHardMode ? Utils.CurrentHardLevel : Utils.CurrentLevel) + 1;
        return prefix + number.ToString("0#", System.Globalization.CultureInfo.InvariantCulture) + "</color> " + quest.ToUpperInvariant();
    }
}
