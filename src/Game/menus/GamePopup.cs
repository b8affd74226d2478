/// <summary>
/// The popup host of both scenes: it builds the room views that stand behind the menu and behind a
/// finished level, and opens every popup screen of the game. It lives across scene loads.
/// </summary>
public partial class GamePopup : Singleton<GamePopup>
{
    public const string RoomMissingMessage = "This room could not be loaded. Please try again later.";

    public Canvas? canvas;
    public Canvas? canvasRoom;
    [NonSerialized] public BaseRoom? menuRoom;
    [NonSerialized] public BaseRoom? currentRoom;
    [NonSerialized] public BaseRoom? newRoom;

    public Canvas? Canvas => canvas;
    public Canvas? CanvasRoom => canvasRoom;

    /// <summary>Builds the menu room from the menu template when there is none; shows it unless <paramref name="hide"/>.</summary>
    public async Task ShowRoom(bool hide, bool isDance, Action? action)
    {
        if (!menuRoom.IsAlive())
        {
            BaseRoom? template = await WaitForTemplate(b => b.menuRoomPrefab, b => b.menuRoomLoadFailed);
            if (menuRoom.IsAlive()) return;
            if (template is null)
            {
                RoomMissing();
                return;
            }
            menuRoom = Build(template, !hide);
            if (!hide) menuRoom.Initialized(isDance);
            menuRoom.ActionActiveCameraEffect = action;
            return;
        }
        if (menuRoom.gameObject.activeSelf) return;
        menuRoom.gameObject.SetActive(!hide);
        menuRoom.Initialized(isDance);
    }

    /// <summary>The room shown in the level scene, from the current room template; <paramref name="force"/> builds it anew.</summary>
    public async Task ShowRoomGameplay(bool hide, bool force, bool isDance, Action? action)
    {
        if (currentRoom.IsAlive() && force)
        {
            Destroy(currentRoom.gameObject);
            currentRoom = null;
        }
        if (currentRoom.IsAlive())
        {
            if (currentRoom.gameObject.activeSelf) return;
            currentRoom.gameObject.SetActive(true);
            currentRoom.Initialized(isDance);
            return;
        }
        BaseRoom? template = await WaitForTemplate(b => b.currentRoomPrefab, _ => false);
        if (template is null)
        {
            RoomMissing();
            return;
        }
        currentRoom = Build(template, !hide);
        currentRoom.Initialized(isDance);
        currentRoom.ActionActiveCameraEffect = action;
    }

    /// <summary>The room a win has just opened, shown over the level.</summary>
    public async Task ShowNewRoom(bool isDance)
    {
        if (!newRoom.IsAlive())
        {
            BaseRoom? template = await WaitForTemplate(b => b.newRoomPrefab, _ => false);
            if (template is null || newRoom.IsAlive()) return;
            newRoom = Build(template, true);
            newRoom.Initialized(isDance);
            return;
        }
        if (newRoom.gameObject.activeSelf) return;
        newRoom.gameObject.SetActive(true);
        newRoom.Initialized(isDance);
        newRoom.skeleton?.gameObject.SetActive(false);
    }

    public void HideRoom() => currentRoom?.gameObject.SetActive(false);

    /// <summary>A room view of the level scene is up: the level's own room, or the one a win opened.</summary>
    public bool LevelRoomShows => Shows(currentRoom) || Shows(newRoom);

    private static bool Shows(BaseRoom? room) => room.IsAlive() && room!.gameObject.activeSelf;

    private BaseRoom Build(BaseRoom template, bool active)
    {
        BaseRoom room = Instantiate(template, canvasRoom?.transform);
        room.gameObject.SetActive(active);
        return room;
    }

    /// <summary>
    /// Waits, a frame at a time, for a room template to arrive; gives null when its load has failed for
    /// good (or the holder is gone), so the caller can tell the player instead of waiting for ever.
    /// </summary>
    private static async Task<BaseRoom?> WaitForTemplate(Func<BridgeData, BaseRoom?> template, Func<BridgeData, bool> failed)
    {
        bool Ready()
        {
            BridgeData? b = BridgeData.Instance;
            return b is null || template(b).IsAlive() || failed(b);
        }
        try
        {
            await MainThread.WaitUntil(Ready);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
        BridgeData? bridge = BridgeData.Instance;
        BaseRoom? t = bridge is null ? null : template(bridge);
        return t.IsAlive() ? t : null;
    }

    private void RoomMissing()
    {
        Debug.LogError("A room view could not be built: its template did not load.");
        ShowNotificationPopup(null, RoomMissingMessage);
    }
}
