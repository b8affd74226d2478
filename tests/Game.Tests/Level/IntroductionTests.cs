/*
 * Checks how a new enemy is introduced over the room before its level plays. A marker component on
 * the map names the enemy; the controller then hides the map, shows the room and loads the
 * introduction by its key. Popup and QuickThieves register small templates for the room and the
 * thieves, and must run before the frames that load them. A stored flag for the key records that
 * an introduction was shown, and the tests follow it from start to end.
 */
using Vellimo.Engine.Skeletons;
using Vellimo.Tests;

namespace Vellimo.Game.Tests.Level;

public class IntroductionTests
{
    /// <summary>
    /// The leading comma is part of the format WriteMap takes for extra components.
    /// </summary>
    private const string ThiefMarker = """, { "type": "LevelIntroduceEnemy", "introduce": "Thief" }""";

    /// <summary>The popup host and a plain first room whose hero and continue button the introduction switches.</summary>
    private static GamePopup Popup()
    {
        var go = new GameObject("GamePopup");
        GamePopup popup = go.AddComponent<GamePopup>();
        popup.canvasRoom = new GameObject("Rooms", go.transform).AddComponent<Canvas>();
        // The factory builds the room on request, with just the hero and the continue button that
        // the introduction hides and later restores.
        AddressableTemplates.Register("Room1", () =>
        {
            GameObject room = GameObject.CreateTemplate("Room1");
            room.AddComponent<RectTransform>();
            BaseRoom view = room.AddComponent<BaseRoom>();
            view.skeleton = new GameObject("Hero", room.transform).AddComponent<SkeletonGraphic>();
            view.btnContinue = new GameObject("Continue", room.transform).AddComponent<Button>();
            return room;
        });
        return popup;
    }

    /// <summary>A quick thief introduction: the thieves walk for a tenth of a second and leave after a fifth.</summary>
    private static void QuickThieves() => AddressableTemplates.Register(IntroduceThief.Key, () =>
    {
        GameObject root = GameObject.CreateTemplate(IntroduceThief.Key);
        root.AddComponent<RectTransform>();
        IntroduceThief intro = root.AddComponent<IntroduceThief>();
        SkeletonGraphic Character(string name) => new GameObject(name, root.transform).AddComponent<SkeletonGraphic>();
        intro.boss = Character("Boss");
        intro.wife = Character("Wife");
        intro.thiefFat = Character("Fat");
        intro.thiefThin = Character("Thin");
        intro.block = new GameObject("Block", root.transform).AddComponent<CanvasGroup>();
        intro.block.alpha = 0f;
        intro.endPositionThief1 = 100f;
        intro.endPositionThief2 = 200f;
        // The short times keep the real-time waits brief. Both walks start at once and take
        // equally long, so a test that needs them to differ changes a duration on its own copy.
        intro.delayThiefMove = 0f;
        intro.durationMoveThief1 = 0.1f;
        intro.durationMoveThief2 = 0.1f;
        intro.delayThiefLeave = 0.2f;
        intro.delayScareBoss = 0.05f;
        return root;
    });

    [Fact]
    public void A_new_enemy_is_introduced_over_the_room_once_and_then_the_level_plays()
    {
        using var flow = new GameManagerFlowScope();
        flow.WriteMap("Level1", ThiefMarker);
        // The second level has the same marker, so only the stored flag can keep the introduction
        // from playing again.
        flow.WriteMap("Level2", ThiefMarker);
        GamePopup popup = Popup();
        QuickThieves();
        Utils.CurrentLevel = 0;
        GameManager gm = flow.Start();

        Assert.True(flow.StepUntil(() => popup.currentRoom is { } r && r.GetComponentInChildren<IntroduceThief>() is not null));
        flow.Level.Host.Step();
        // While the thieves are on screen the map, the hero and the continue button are hidden.
        // The flag is still unset, as it is written only once the introduction has ended.
        Assert.False(gm.mapLevel!.gameObject.activeSelf);
        Assert.False(popup.currentRoom!.skeleton!.gameObject.activeSelf);
        Assert.False(popup.currentRoom.btnContinue!.gameObject.activeSelf);
        Assert.False(Data.GetStateIntroduce(IntroduceThief.Key));

        Assert.True(flow.StepUntil(() => gm.mapLevel.gameObject.activeSelf));
        flow.Level.Host.Step();
        Assert.True(Data.GetStateIntroduce(IntroduceThief.Key));
        Assert.False(popup.currentRoom.gameObject.activeSelf);
        Assert.True(popup.currentRoom.skeleton.gameObject.activeSelf);
        // The room is inactive by now, and a plain search would pass over inactive objects and
        // find nothing either way.
        Assert.Null(popup.currentRoom.GetComponentInChildren<IntroduceThief>(includeInactive: true));

        // The next level with a thief starts at once.
        Utils.CurrentLevel = 1;
        GameManager next = flow.Start();
        Assert.True(flow.StepUntil(() => next.mapLevel is not null));
        // A few more frames give an introduction the chance to start before the map is found still
        // showing.
        flow.Level.Host.Step(3);
        Assert.True(next.mapLevel!.gameObject.activeSelf);
        Assert.False(popup.currentRoom.gameObject.activeSelf);
    }

    [Fact]
    public void An_introduction_that_cannot_be_loaded_is_skipped_and_the_map_shows_again()
    {
        using var flow = new GameManagerFlowScope();
        using var log = new LogCapture();
        // The test registers no template for the demon, and the load is expected to end in an
        // error that names its key.
        flow.WriteMap("Level1", """, { "type": "LevelIntroduceEnemy", "introduce": "Demon" }""");
        GamePopup popup = Popup();
        GameManager gm = flow.Start();

        Assert.True(flow.StepUntil(() => log.Errors.Any(e => e.Contains(IntroduceDemon.Key, StringComparison.Ordinal))));
        flow.Level.Host.Step();

        Assert.True(gm.mapLevel!.gameObject.activeSelf);
        Assert.False(gm.fade!.gameObject.activeSelf);
        Assert.Null(popup.currentRoom);
        // The flag stays unset after a failed load, so the introduction does not count as seen.
        Assert.False(Data.GetStateIntroduce(IntroduceDemon.Key));
    }

    [Fact]
    public void The_thin_thief_may_still_be_walking_when_the_fat_thiefs_walk_closes_the_introduction()
    {
        using var scope = new GameManagerScope();
        scope.Controller();
        IntroduceThief intro = EngineObject.Instantiate(Template());
        // The thin thief now needs 1 second for his 200 units while the fat one still takes 0.1.
        // The change is made before any frame runs.
        intro.durationMoveThief2 = 1f;
        scope.Host.StepSeconds(0.45f);
        // After 0.45 seconds the fat thief stands at his end position of 100, while the thin one
        // is still on his way to 200.
        Assert.Equal(100f, intro.thiefFat!.transform.localPosition.x, 2);
        Assert.InRange(intro.thiefThin!.transform.localPosition.x, 1f, 150f);

        scope.Host.StepSeconds(0.15f);
        // At 0.6 seconds the introduction is gone and marked as seen, although the thin thief's
        // walk would have lasted until 1 second.
        Assert.False(intro.IsAlive());
        Assert.True(Data.GetStateIntroduce(IntroduceThief.Key));

        static IntroduceThief Template()
        {
            // The template has to be registered before it is loaded by the same key.
            QuickThieves();
            return AddressableTemplates.LoadAsync(IntroduceThief.Key).Result.GetComponent<IntroduceThief>()!;
        }
    }
}
