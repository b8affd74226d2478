/*
 * Runs the level scene headless and checks its opening, titles, result panels, seasonal buttons
 * and bottom row. The test that starts from the menu reaches the scene through the start button;
 * the others call Load and read the GameManager it returns. The level and the hard mode are static
 * values in Utils, so a test that depends on them sets them before the scene is built. Layout
 * tests switch buttons on or off first and then call LevelHud.PlaceEventButtons, because the
 * places depend on which buttons are active.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests.Level;

public class MainGameSceneTests
{
    /// <summary>
    /// Registers the scene's builder under its name, loads it and gives it two frames before the
    /// instance is read. A second call in the same scope yields a new controller, which a test can
    /// use as a fresh attempt.
    /// </summary>
    private static GameManager Load(GameManagerScope scope)
    {
        SceneManager.RegisterScene(MainGameScene.Name, MainGameScene.Build);
        SceneManager.LoadScene(MainGameScene.Name);
        scope.Host.Step(2);
        return GameManager.instance!;
    }

    [Fact]
    public void The_level_is_in_play_once_the_opening_animation_has_ended()
    {
        using var scope = new GameManagerScope();
        Utils.CurrentLevel = 0;
        GameManager gm = Load(scope);
        GameObject opening = GameObject.Find(OpeningAnimation.ObjectName)!;

        // Stops 0.1 s short of the end of the opening; the 0.2 s step further down passes it by
        // 0.1 s, so the two groups of checks bracket the moment.
        scope.Host.StepSeconds(OpeningAnimation.PlayAt - 0.1f);
        Assert.Equal(GameManager.GAMESTATE.BEGIN, gm.gameState);
        Assert.True(opening.activeSelf);

        scope.Host.StepSeconds(0.2f);
        Assert.Equal(GameManager.GAMESTATE.PLAYING, gm.gameState);
        Assert.False(opening.activeSelf);
    }

    [Fact]
    public void From_the_menus_play_the_first_level_shows_its_title_and_map_and_plays_after_the_opening()
    {
        using var scope = new GameManagerScope();
        scope.LoadMenu().btnStartLevel!.onClick.Invoke();
        // The pattern also covers the frames in which no controller exists yet, so the wait spans
        // both the scene change and the loading of the map.
        Assert.True(scope.Services.StepUntil(() => GameManager.instance is { mapLevel: not null }));
        GameManager gm = GameManager.instance!;

        Assert.Equal(MainGameScene.Name, SceneManager.GetActiveScene().name);
        Assert.Equal("LEVEL 1", gm.levelTextGameOver!.text);
        Assert.Equal("<color=#FFBC01> LEVEL 01</color> SAVE THE PRINCESS", gm.txtQuestText!.text);
        Assert.StartsWith("Level1", gm.mapLevel!.name);
        Assert.False(GamePopup.Instance!.menuRoom!.gameObject.activeSelf);
        Assert.True(scope.Services.StepUntil(() => gm.gameState == GameManager.GAMESTATE.PLAYING));
    }

    [Theory]
    [InlineData(false, 0, "LEVEL 1")]
    [InlineData(true, 0, "HARD LEVEL 1")]
    public void The_screen_names_the_level(bool hard, int index, string title)
    {
        using var scope = new GameManagerScope();
        Utils.isHardMode = hard;
        // Both counters get the index, so a case works in either mode. The index counts from zero:
        // 0 is shown as level 1.
        Utils.CurrentLevel = index;
        Utils.CurrentHardLevel = index;
        GameManager gm = Load(scope);
        Assert.Equal(title, gm.levelTextGameOver!.text);
    }

    [Fact]
    public void Only_the_first_result_of_an_attempt_counts()
    {
        using var scope = new GameManagerScope();
        GameManager gm = Load(scope);

        gm.ShowWinPanel();
        gm.ShowLosePanel();
        Assert.True(gm.groupCoin!.activeSelf);

        // Loading again starts a new attempt, so the same two calls can be tried in the opposite
        // order. The coin group is active after a win that came first and inactive after a loss
        // that came first.
        GameManager next = Load(scope);
        Assert.NotSame(gm, next);
        next.ShowLosePanel();
        next.ShowWinPanel();
        Assert.False(next.groupCoin!.activeSelf);
    }

    [Theory]
    [InlineData(true, "", "")]
    [InlineData(true, "Halloween", "Halloween=330")]
    [InlineData(false, "Valentine", "Valentine=-330")]
    [InlineData(false, "Valentine Ramadan", "Valentine=-330 Ramadan=330")]
    [InlineData(false, "Summer", "Summer=-330")]
    public void The_seasonal_buttons_that_show_take_the_free_places_of_the_bottom_row(bool castle, string running, string expected)
    {
        using var scope = new GameManagerScope();
        GameManager gm = Load(scope);
        UniButton[] seasonal = [gm.btnEaster!, gm.btnValentine!, gm.btnRamada!, gm.btnSummer!];
        // Matches the names of the objects, not of the fields: btnEaster is the button called
        // Halloween.
        foreach (UniButton b in seasonal) b.gameObject.SetActive(running.Split(' ').Contains(b.gameObject.name));
        gm.btnCastle!.gameObject.SetActive(castle);

        // With the castle showing, a lone seasonal button goes to x = 330. With the castle hidden,
        // the first one takes -330 and a second takes 330, as for Valentine and Ramadan.
        LevelHud.PlaceEventButtons(gm);

        var shown = seasonal.Where(b => b.gameObject.activeSelf).Select(b => (RectTransform)b.transform).ToArray();
        // Sorting by a fixed list of names keeps the expected text independent of the order of the
        // array above.
        Assert.Equal(expected, string.Join(" ", shown.OrderBy(t => Array.IndexOf(["Valentine", "Ramadan", "Summer", "Halloween"], t.gameObject.name))
            .Select(t => $"{t.gameObject.name}={t.anchoredPosition.x:F0}")));
        Assert.All(shown, t => Assert.True(t.anchoredPosition.y < LevelHud.PlayBottom, $"{t.gameObject.name} stands in the play area"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_seasonal_buttons_carry_the_menus_names_and_each_stays_within_its_place_in_the_row(bool castle)
    {
        using var scope = new GameManagerScope();
        GameManager gm = Load(scope);
        UniButton[] seasonal = [gm.btnValentine!, gm.btnRamada!, gm.btnSummer!, gm.btnEaster!];
        foreach (UniButton b in seasonal) b.gameObject.SetActive(true);
        gm.btnCastle!.gameObject.SetActive(castle);
        LevelHud.PlaceEventButtons(gm);
        scope.Host.Step();

        Assert.Equal([EventCaptions.Valentine, EventCaptions.Ramadan, EventCaptions.Summer, EventCaptions.Halloween], seasonal.Select(b => Caption(b).text));
        // The row's places stand 220 px apart: a caption wider than that would run into its neighbour's.
        Assert.All(seasonal, b => Assert.InRange(DrawnWidth(Caption(b)), 40f, 208f));
    }

    private static Text Caption(Component button) => button.transform.Find(LevelUi.CaptionName)!.GetComponent<Text>()!;

    /// <summary>
    /// The preferred width belongs to the nominal font size, so it is scaled to the size the layout
    /// chose: 260 at size 40, laid out at size 30, is drawn 195 wide.
    /// </summary>
    private static float DrawnWidth(Text caption) => caption.preferredWidth * caption.layoutFontSize / caption.fontSize;

    [Fact]
    public void While_a_banner_shows_the_bottom_row_stands_on_it_and_goes_back_down_when_it_goes()
    {
        using var scope = new GameManagerScope();
        GameManager gm = Load(scope);
        var banner = (DesktopAdUnit)new DesktopAdNetwork("admob").CreateUnit(AdFormat.Banner, "level");
        UniButton[] row = [gm.btnCastle!, gm.btnPet!, gm.btnToShop!];

        AdOverlaySystem.Current.AddBanner(banner);
        // The row is read one frame after the banner was added, and again one frame after it was
        // removed.
        scope.Host.Step();
        foreach (UniButton b in row)
        {
            var rect = (RectTransform)b.transform;
            // The caption's lower edge lies 111 units below the button's position and shrinks with
            // the button's scale, so lowering the scale also gains clearance.
            float bottom = rect.anchoredPosition.y - 111f * rect.localScale.y;
            Assert.True(bottom >= AdOverlaySystem.BannerHeight, $"{b.gameObject.name}'s caption reaches {bottom:F0} px, into the banner");
        }

        // A press springs the button back to the row's scale, not to its own full size.
        var press = new PointerEventData(EventSystem.current);
        gm.btnCastle!.OnPointerDown(press);
        scope.Host.Step(10);
        gm.btnCastle.OnPointerUp(press);
        // The ten frames of holding let the press take effect, and these sixty let the spring
        // settle before the scale is compared to three decimals.
        scope.Host.Step(60);
        Assert.Equal(BottomRowClearance.RaisedScale, gm.btnCastle.transform.localScale.x, 3);

        AdOverlaySystem.Current.RemoveBanner(banner);
        scope.Host.Step();
        Assert.All(row, b => Assert.Equal((BottomRowClearance.RowHeight, 1f), (((RectTransform)b.transform).anchoredPosition.y, b.transform.localScale.x)));
    }
}
