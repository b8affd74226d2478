using System.Globalization;
using Corvane.UniUI;

/// <summary>
/// The developers' popup: coins, level, egg shards and summer tapes. A field left empty, or one that is not a
/// whole number of zero or more, leaves its value as it is. A level also unlocks the room items it implies.
/// </summary>
public class PopupDebug : PopupBackOk
{
    public InputField? levelInput;
    public InputField? coinInput;
    public InputField? inpIdEgg;
    public InputField? inpNumberEgg;
    public InputField? inputNumberTape;

    public override void OnOkButtonPressed()
    {
        base.OnOkButtonPressed();
        int? coins = Read(coinInput), level = Read(levelInput), eggId = Read(inpIdEgg), eggCount = Read(inpNumberEgg), tapes = Read(inputNumberTape);
        if (tapes is { } t) Data.CurrentSummerTape = t;
        if (eggId is { } id && eggCount is { } count) DataController.instance?.petDataController?.AddEggShard(id, count);
        if (level is { } l and > 0)
        {
            Utils.CurrentLevel = l;
            Utils.MaxLevel = l;
        }
        UnlockReachedRooms();
        if (coins is { } c) Utils.currentCoin = c;
        if (DataController.instance is not { } data) return;
        data.SaveItem();
        data.SaveData();
    }

    /// <summary>Every room whose forty levels are behind the current level is furnished; the last of them is the menu's room.</summary>
    private static void UnlockReachedRooms()
    {
        List<SaveItem>? items = DataController.instance?.saveItems;
        for (int room = 0; room < LevelAddress.RoomCount; room++)
        {
            if (Utils.CurrentLevel < LevelAddress.LevelsPerRoom * (room + 1)) continue;
            for (int i = room * BaseRoom.ItemCount; items is not null && i < Math.Min(items.Count, (room + 1) * BaseRoom.ItemCount); i++) items[i].unlock = true;
            Utils.CurrentMenuRoom = room;
        }
    }

    /// <summary>The field's whole number when it holds one of zero or more; otherwise nothing.</summary>
    public static int? Read(InputField? field)
    {
        string text = field.IsAlive() ? field.text.Trim() : "";
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : null;
    }
}
