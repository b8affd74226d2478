/// <summary>
/// Steps the level screen aside while a room view of the level shows (a won or skipped item flying in, an
/// enemy's introduction): the rooms stand on a canvas of the camera, and such a canvas draws and takes taps
/// below every overlay whatever its order, so the screen itself goes clear and lets taps through to the room,
/// and comes back as the room closes. Popups stand on their own overlay above both.
/// </summary>
public class ScreenUnderRoom : Behaviour
{
    [NonSerialized] private CanvasGroup? clear;

    protected override void Awake()
    {
        clear = gameObject.AddComponent<CanvasGroup>();
        clear.alpha = 0f;
        clear.interactable = false;
        clear.blocksRaycasts = false;
        clear.enabled = false;
    }

    protected override void LateUpdate()
    {
        bool covered = GamePopup.Instance is { } host && host.IsAlive() && host.LevelRoomShows;
        if (clear.IsAlive() && clear!.enabled != covered) clear.enabled = covered;
    }
}
