namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// The room view over the shipped room-item level 21, skipped for a video or won by its recording: while the room
/// shows, taps on it reach the room (its item box, its continue button), never the level screen's buttons or
/// result panel beneath; a popup opened over it still takes its own taps; once it is continued the level
/// screen takes taps again.
/// </summary>
public sealed class RoomOverLevelTests : IDisposable
{
    private const int RoomItemLevel = 21;
    private readonly PlayedLevel level = new();
    private readonly GamePopup popups;

    public RoomOverLevelTests()
    {
        Config.Instance!.maxLevelCanReach = RoomItemLevel + 1;
        Utils.CurrentLevel = RoomItemLevel - 1;
        // The game's art and room templates, and the popup host the menu leaves: the room shows over the level.
        GameScenes.Register();
        Survivors.Ensure();
        popups = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
    }

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_skipped_item_flies_into_a_room_that_takes_the_taps_over_this_level_and_the_next()
    {
        GameManager skipped = level.Load();
        Assert.True(level.Scope.Services.StepUntil(() => skipped.gameState == GameManager.GAMESTATE.PLAYING));
        level.Host.Tap(Centre(skipped.btnSkip!));
        level.Earn();
        Assert.True(level.Scope.Services.StepUntil(() => popups.currentRoom?.openItem?.btnOpen is { } open && open.gameObject.activeInHierarchy),
            "the item's box did not show");
        BaseRoom room = popups.currentRoom!;

        OpenBox(room, skipped);

        // The next level loads behind the room once the item is in place; the room stays up over it until continued.
        Assert.True(level.Scope.Services.StepUntil(() => GameManager.instance is { } gm && gm != skipped && gm.mapLevel is not null
            && room.btnContinue!.gameObject.activeInHierarchy), "the next level did not load behind the room");
        GameManager next = level.Manager;
        AssertRoomCovers(room, room.btnContinue!.gameObject, next);

        popups.ShowNotificationPopup(null, "over the room");
        var notice = popups.Get<PopupNotification>()!;
        level.Host.StepSeconds(0.5f);
        GameObject? onPopup = TopHit(Centre(notice.gameObject));
        Assert.True(Under(onPopup, notice), $"the popup does not cover the room ({onPopup?.name})");
        level.Host.Tap(Centre(notice.btnOk!.gameObject));
        level.Host.StepSeconds(0.5f);
        Assert.False(popups.IsShowing<PopupNotification>());

        level.Host.Tap(Centre(room.btnContinue!.gameObject));
        Assert.False(room.gameObject.activeSelf);
        // Past the next level's opening, whose veil holds taps back while it plays.
        level.Host.StepSeconds(2f);
        Assert.True(Under(TopHit(Centre(next.btnSkip!)), next.btnSkip!.transform), "the level's skip does not take taps after the room");
        Assert.True(Under(TopHit(Centre(next.btnCastle!.gameObject)), next.btnCastle), "the level's castle does not take taps after the room");
        Assert.All(LevelButtons(next), b => Assert.True(Drawn(b), $"the level's {b.name} is not drawn after the room"));
    }

    [Fact]
    public void A_won_item_shows_its_room_over_the_result_panel_until_it_is_continued()
    {
        GameManager gm = level.Load();
        level.Play(solution: true);
        Assert.True(level.Scope.Services.StepUntil(() => popups.currentRoom?.openItem?.btnOpen is { } open && open.gameObject.activeInHierarchy),
            "the won item's room did not show");
        BaseRoom room = popups.currentRoom!;
        OpenBox(room, gm);
        Assert.True(level.Scope.Services.StepUntil(() => room.btnContinue!.gameObject.activeInHierarchy), "the room was never to be continued");

        AssertRoomCovers(room, room.btnContinue!.gameObject, gm);
        Assert.False(Under(TopHit(Centre(gm.btnTabNext!)), gm.gPanelWin!), "the result panel is pressable over the room");

        level.Host.Tap(Centre(room.btnContinue!.gameObject));
        Assert.False(room.gameObject.activeSelf);
        level.Host.Step();
        Assert.True(Under(TopHit(Centre(gm.btnTabNext!)), gm.btnTabNext!.transform), "the result panel's next button is not pressable after the room");
    }

    /// <summary>The item's box takes the taps over the level; a tap on it opens it.</summary>
    private void OpenBox(BaseRoom room, GameManager gm)
    {
        GameObject open = room.openItem!.btnOpen!.gameObject;
        AssertRoomCovers(room, open, gm);
        level.Host.Tap(Centre(open));
        Assert.False(open.activeSelf, "the box did not open");
    }

    /// <summary>
    /// The room's <paramref name="control"/> takes a tap at its centre; no button of the level screen is drawn over
    /// the room or takes a tap at its own centre.
    /// </summary>
    private void AssertRoomCovers(BaseRoom room, GameObject control, GameManager gm)
    {
        level.Host.Step();
        GameObject? top = TopHit(Centre(control));
        Assert.True(Under(top, control.transform), $"{control.name} is covered by {top?.name}");
        foreach (GameObject button in LevelButtons(gm))
        {
            GameObject? hit = TopHit(Centre(button));
            Assert.True(hit is null || Under(hit, room), $"the level's {button.name} takes a tap over the room ({hit?.name})");
            Assert.False(Drawn(button), $"the level's {button.name} is drawn over the room");
        }
    }

    private static GameObject[] LevelButtons(GameManager gm)
        => [gm.btnSkip!, gm.btnReplay!, gm.btnCastle!.gameObject, gm.btnPet!.gameObject, gm.btnToShop!.gameObject];

    private bool Drawn(GameObject go) => level.Host.System<RenderSystem>().DrawList.Items.Any(i => i.Source == go.name);

    /// <summary>What a tap at <paramref name="point"/> lands on first, if anything.</summary>
    private static GameObject? TopHit(Vector2 point)
    {
        var results = new List<RaycastResult>();
        EventSystem.current!.RaycastAll(new PointerEventData(EventSystem.current) { position = point }, results);
        return results.Count > 0 ? results[0].gameObject : null;
    }

    private static bool Under(GameObject? hit, Component part) => hit is not null && hit.transform.IsChildOf(part.transform);

    /// <summary>The screen point at the middle of <paramref name="go"/>, on an overlay or through the camera of its canvas.</summary>
    private static Vector2 Centre(GameObject go)
    {
        var corners = new Vector3[4];
        ((RectTransform)go.transform).GetWorldCorners(corners);
        Vector3 middle = (corners[0] + corners[2]) / 2f;
        Canvas canvas = go.GetComponentInParent<Canvas>()!.rootCanvas;
        return canvas.renderMode == RenderMode.ScreenSpaceCamera ? canvas.worldCamera!.WorldToScreenPoint(middle) : middle;
    }
}
