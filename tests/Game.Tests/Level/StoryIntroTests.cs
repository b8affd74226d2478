/*
 * Plays the story with round timings and samples it just before and just after its changes. The
 * scene is assembled by hand from a camera, popup host, menu and room, because the story drives
 * all of them: it shows the room at the cut and the home screen at the end. The local function At
 * moves the clock to an absolute time, so the checks must stay in rising order.
 */
namespace Vellimo.Game.Tests;

/// <summary>
/// The story's timetable and its end, with short timings. The idea comes T + 1.8 s after the wife
/// turns back (7.3 s here), so the hero ponders for 1.2 s before it, and the story ends 2 s later.
/// </summary>
public sealed class StoryIntroTests : IDisposable
{
    readonly GameWorld scope = new();

    public void Dispose() => scope.Dispose();

    [Fact]
    public void With_one_second_delays_and_two_seconds_of_walking_the_story_cuts_at_two_thinks_at_five_and_a_half_and_ends_at_nine_point_three()
    {
        scope.StartController();
        new GameObject("BridgeData").AddComponent<BridgeData>();
        Camera camera = SceneParts.MainCamera(Palette.Sky);
        GamePopup host = PopupHost.Build(camera);
        var menu = new GameObject("Menu").AddComponent<MenuController>();
        menu.home = new GameObject("Home");
        menu.home.SetActive(false);
        host.menuRoom = EngineObject.Instantiate(RoomTemplates.Build(0).GetComponent<BaseRoom>()!, host.canvasRoom!.transform);
        // The room starts hidden so that the cut to the second scene can be seen to turn it on.
        host.menuRoom.gameObject.SetActive(false);

        IntroController template = IntroTemplate.Build().GetComponent<IntroController>()!;
        // The timings are set on the template before it is copied, so the story already has them
        // when it starts. The cut falls at 1 + 1 = 2 s and the two seconds of walking end at 4 s.
        template.delayMoveInsideHouse = 1f;
        template.durationChangeOthorgraphicSize = 1f;
        template.durationCharacterMoveInsideHouse = 2f;
        template.durationCharacterThink = 1f;
        IntroController intro = EngineObject.Instantiate(template);
        // Frames of 0.05 s are fine enough for samples taken 0.05 s either side of a change.
        scope.Host.FrameTime = 0.05f;

        // Steps only the time still missing: At(2.05f) called at 1.95 s runs 0.1 s.
        void At(float seconds) => scope.Host.StepSeconds(seconds - Time.time);
        string? Boss() => intro.boss!.AnimationName;
        string? Wife() => intro.wife!.AnimationName;

        At(0.1f);
        Assert.Equal(("CryIntro", "IdleIntro2"), (Boss(), Wife()));
        At(1.95f);
        Assert.True(intro.cutScene1!.gameObject.activeSelf);
        At(2.05f);
        Assert.Equal((false, true), (intro.cutScene1.gameObject.activeSelf, intro.cutScene2!.gameObject.activeSelf));
        Assert.True(host.menuRoom.gameObject.activeSelf);
        // The room is visible but its own hero stays hidden while the story's hero walks in; he
        // comes back when the story ends.
        Assert.False(host.menuRoom.skeleton!.gameObject.activeSelf);
        Assert.Equal(("WalkIntro2", "WalkCry"), (Boss(), Wife()));
        Assert.Equal(9.56f, camera.orthographicSize);
        At(4.05f);
        Assert.Equal("CryIntro", Boss());
        At(4.55f);
        Assert.Equal("Cry", Wife());
        // The wife turns back at 4.5 s and the hero starts thinking one second later, at 5.5 s.
        At(5.55f);
        Assert.Equal("Try", Boss());
        At(6.15f);
        Assert.Equal("Try1", Boss());
        // The idea is due at 4.5 + 1 + 1.8 = 7.3 s, so the samples at 7.25 and 7.35 enclose it.
        At(7.25f);
        Assert.False(intro.memory!.activeSelf);
        At(7.35f);
        Assert.True(intro.memory.activeSelf);
        Assert.Equal(("Try2", "Smile"), (Boss(), Wife()));
        // Two seconds after the idea is 9.3 s, and again the samples lie on either side.
        At(9.25f);
        Assert.False(Data.StoryIntro);
        At(9.35f);
        Assert.True(Data.StoryIntro);
        Assert.False(intro.gameObject.activeSelf);
        Assert.True(menu.home.activeSelf);
        Assert.True(host.menuRoom.skeleton.gameObject.activeSelf);
    }
}
