using Corvane.UniUI;

/// <summary>
/// The room picker: the twelve rooms, one more open every forty levels. Picking an open room loads
/// it, makes it the room behind the menu and closes the picker.
/// </summary>
public class PopupChooseLevel : UniPopupBase
{
    public Button? btnBack;
    public GridLayoutGroup? gridLayout;
    /// <summary>The room buttons, by room index; each calls <see cref="UseRoom"/> with its index.</summary>
    public Button[] buttonSelects = [];
    /// <summary>The lock marks, by room index (entries may be empty).</summary>
    public GameObject?[] lockeds = [];
    public Sprite? spriteLock, spriteNormal;

    [NonSerialized] private Action? actionBack;

    /// <summary>The last open room for a level index: room 0 always, one more every forty levels, all from 480.</summary>
    public static int OpenRooms(int currentLevel) => LevelAddress.RoomOfLevel(currentLevel);

    /// <summary>The grid's spacing for a screen of height / width <paramref name="aspect"/>: taller screens pack the rooms closer.</summary>
    public static Vector2 Spacing(float aspect) => aspect switch
    {
        >= 2.16f => new Vector2(20f, 25f),
        >= 1.87f => new Vector2(20f, 50f),
        >= 1.5f => new Vector2(40f, 50f),
        _ => new Vector2(80f, 50f),
    };

    public void Initialized(Action? back)
    {
        actionBack = back;
        PopupNotification.Rewire(btnBack, OnbBackButtonPressed);
        for (int i = 0; i < buttonSelects.Length; i++)
        {
            int room = i;
            PopupNotification.Rewire(buttonSelects[i], () => _ = UseRoom(room));
            if (i == 0) continue;
            buttonSelects[i].interactable = false;
            if (buttonSelects[i].image is { } image) image.sprite = spriteLock;
        }
        int open = OpenRooms(Utils.CurrentLevel);
        for (int i = 1; i <= open && i < buttonSelects.Length; i++)
        {
            buttonSelects[i].interactable = true;
            if (buttonSelects[i].image is { } image) image.sprite = spriteNormal;
            if (i < lockeds.Length) lockeds[i]?.SetActive(false);
        }
        if (gridLayout is not null)
            gridLayout.spacing = Spacing(Screen.width > 0 ? Screen.height / (float)Screen.width : 16f / 9f);
    }

    public void OnbBackButtonPressed() => actionBack?.Invoke();

    /// <summary>Loads the room and shows it behind the menu, dancing; then the picker closes.</summary>
    public async Task UseRoom(int index)
    {
        try
        {
            Utils.CurrentMenuRoom = index;
            GamePopup? host = GamePopup.Instance;
            if (host is not null && host.menuRoom.IsAlive()) Destroy(host.menuRoom.gameObject);
            MenuController.instance?.Block?.SetActive(true);
            if (host is not null) host.menuRoom = null;
            BridgeData? bridge = BridgeData.Instance;
            if (bridge is not null)
            {
                try
                {
                    GameObject template = await bridge.GetRoom(index);
                    if (template.GetComponent<BaseRoom>() is { } room) bridge.menuRoomPrefab = room;
                }
                catch (Exception e)
                {
                    // The room that was shown before comes back.
                    Debug.LogError($"Room {index + 1} could not be loaded: {e.Message}");
                }
            }
            if (host is not null) await host.ShowRoom(false, true, null);
            MenuController.instance?.Block?.SetActive(false);
            actionBack?.Invoke();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
