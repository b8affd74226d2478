/*
 * Plays recorded solutions and mistakes in the real level scene and then checks the result screen,
 * the stored progress and the exits. A test sets Utils.CurrentLevel, which counts from zero,
 * before Load, because the scene picks its map from it; Play then runs the recording until the
 * result panel has shown. Buttons are pressed through their own click events, so the scene's
 * wiring is tested too. Next, replay and skip load the scene again and bring a new GameManager, so
 * it must be read again from the PlayedLevel afterwards.
 */
using static System.FormattableString;
namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// Shipped levels played to their end in the real level scene: what the win and lose screens show and bank,
/// and where next, replay and skip lead, with the progress read back after a restart.
/// </summary>
public sealed class ResultFlowTests : IDisposable
{
    private readonly PlayedLevel level = new();

    public void Dispose() => level.Dispose();

    [Fact]
    public void A_win_shows_its_panel_half_a_second_later_pays_the_reward_and_moves_the_level_on_for_good()
    {
        Utils.CurrentLevel = 0;
        GameManager gm = level.Load();
        Assert.True(gm.btnSkip!.activeSelf);
        int frames = level.Play(solution: true);

        // Half a second is 30 frames at 60 frames a second; the range leaves two frames for the
        // order of updates.
        Assert.InRange(frames, 30, 32);
        Assert.True(gm.phaohoa!.activeSelf);
        Assert.True(gm._camFollow!.beginFollow);
        Assert.Same(gm.gTargetFollow, gm._camFollow.objectToFollow);
        Assert.Equal("+100", gm.txtCoinReward!.text);
        // The offer shows the level's 100 coins times the configured factor of 5.
        Assert.Equal("+500", gm.txtX5CoinReward!.text);
        Assert.True(gm.progressHandle!.gameObject.activeSelf);
        Assert.False(gm.btnReplay!.activeSelf);
        Assert.False(gm.btnSkip.activeSelf);
        // The reward and the new level are stored by the time the panel shows, without a press on
        // Next.
        Assert.Equal((100, 1, 1, 1), (Utils.currentCoin, Utils.CurrentLevel, Utils.MaxLevel, Data.CountPlayLevel));
        Assert.Contains("level_complete", level.Scope.Services.Analytics.Names);

        level.Restart();
        Assert.Equal((100, 1, 1), (Utils.currentCoin, Utils.CurrentLevel, Utils.MaxLevel));
        // Win progress must also survive the restart: above zero after one win, but still far from
        // full.
        Assert.InRange(Data.WinProgress, 0.1f, 0.25f);
    }

    [Fact]
    public void The_coins_fly_into_the_counter_once_the_panel_has_settled()
    {
        Utils.CurrentLevel = 0;
        GameManager gm = level.Load();
        level.Play(solution: true);

        // The limits are in frames: the fly must begin within 120 and the counter must reach its
        // total within another 120. Coins are banked earlier, so this is only the display catching
        // up.
        Assert.True(level.Host.RunUntil(() => gm.bouderCoinFly!.activeSelf, 120));
        Assert.True(level.Host.RunUntil(() => gm.txtCoinWin!.text == "100", 120));
        Assert.Equal(100, gm.CoinTemp);
    }

    [Theory]
    [InlineData(21)]
    [InlineData(26)]
    [InlineData(35)]
    [InlineData(40)]
    public void A_room_item_level_won_where_no_room_can_be_shown_still_settles_its_panel_and_counts_its_coins(int levelNumber)
    {
        RoomArt.Register();
        // PlayedLevel limits play to its eight authored levels, so the limit is raised before a
        // later level is loaded. The level number counts from one and CurrentLevel from zero, so
        // level 21 is stored as 20.
        Config.Instance.maxLevelCanReach = levelNumber;
        Utils.CurrentLevel = levelNumber - 1;
        GameManager gm = level.Load();
        Assert.Equal(MapLevelManager.QUEST_TYPE.COLLECT_ROOM_ITEM, gm.mapLevel!.questType);
        level.Play(solution: true);

        Assert.True(level.Host.RunUntil(() => gm.bouderCoinFly!.activeSelf, 300), "the coins never flew");
        Assert.True(level.Host.RunUntil(() => gm.txtCoinWin!.text == Invariant($"{Utils.currentCoin}"), 180), $"the counter shows {gm.txtCoinWin!.text}");
        // A scale close to 1 shows that the panel has finished opening and did not get stuck part
        // of the way.
        Assert.InRange(gm.gPanelWin!.transform.localScale.x, 0.99f, 1.1f);
    }

    [Fact]
    public void The_pins_left_in_a_won_level_fade_while_the_camera_closes_in_on_the_winner()
    {
        // Level 17's beam pin stays in place; zoomed in, it would sit under the Home button.
        Config.Instance.maxLevelCanReach = 17;
        Utils.CurrentLevel = 16;
        GameManager gm = level.Load();
        // Collected before play, while all the pins are still in the map. Pins pulled during the
        // solution may be destroyed or inactive later, so the checks below filter for those still
        // shown.
        SpriteRenderer[] pins = gm.mapLevel!.GetComponentsInChildren<StickBarrier>().SelectMany(p => p.GetComponentsInChildren<SpriteRenderer>()).ToArray();
        Assert.NotEmpty(pins);
        level.Play(solution: true);
        // When the panel appears the pins are still mostly opaque; the fade belongs to the two
        // seconds after it.
        Assert.All(pins.Where(p => p.IsAlive() && p.gameObject.activeInHierarchy), p => Assert.True(p.color.a > 0.5f));

        level.Host.StepSeconds(2f);

        Assert.True(gm._camFollow!.beginFollow);
        SpriteRenderer[] shown = pins.Where(p => p.IsAlive() && p.gameObject.activeInHierarchy).ToArray();
        // Assert.All passes on an empty list, so without this check the test would succeed even if
        // no pin were left to fade.
        Assert.NotEmpty(shown);
        Assert.All(shown, p => Assert.True(p.color.a < 0.05f, $"{p.name} is still drawn at {p.color.a}"));
    }

    [Fact]
    public void A_loss_shows_the_lose_panel_and_banks_nothing()
    {
        Utils.CurrentLevel = 0;
        GameManager gm = level.Load();
        level.Play(solution: false);

        Assert.Same(gm.loseSp, gm.gPanelWin!.sprite);
        // A loss in normal mode uses its own group of buttons, and the other lose group must stay
        // hidden.
        Assert.True(gm.loseObjNormal!.activeSelf);
        Assert.False(gm.loseObj!.activeSelf);
        Assert.False(gm.btnTabNext!.activeSelf);
        Assert.False(gm.progressHandle!.gameObject.activeSelf);
        // The panel's own skip is the one left.
        Assert.False(gm.btnSkip!.activeSelf);
        Assert.Equal((0, 0), (Utils.currentCoin, Utils.CurrentLevel));
        Assert.Contains("level_faild", level.Scope.Services.Analytics.Names);
    }

    [Fact]
    public void Next_plays_the_preloaded_map_without_loading_it_again()
    {
        Utils.CurrentLevel = 0;
        level.Load();
        level.Play(solution: true);
        // The next map is loaded in the background after the win, so the test waits for index 1,
        // which is level 2, before pressing Next.
        Assert.True(level.Scope.Services.StepUntil(() => level.Bridge.nextLevelLoaded is { CurrentLevelIndex: 1 }));
        LevelMap preloaded = level.Bridge.nextLevelLoaded!;

        level.Manager.btnTabNext!.GetComponent<Button>()!.onClick.Invoke();
        level.Host.Step();
        GameManager next = level.Manager;

        Assert.StartsWith("Level2", next.mapLevel!.name);
        // The same object has moved from the next slot to the previous slot, which proves that the
        // preloaded map was used and not loaded a second time.
        Assert.Same(preloaded, level.Bridge.previousLevelLoaded);
        Assert.Equal("LEVEL 2", next.levelTextGameOver!.text);
    }

    [Fact]
    public void Replay_after_a_loss_plays_the_kept_map_of_the_same_level()
    {
        Utils.CurrentLevel = 0;
        level.Load();
        level.Play(solution: false);
        LevelMap kept = level.Bridge.previousLevelLoaded!;

        level.Manager.loseObjNormal!.transform.Find("Retry")!.GetComponent<Button>()!.onClick.Invoke();
        level.Host.Step();

        Assert.StartsWith("Level1", level.Manager.mapLevel!.name);
        Assert.Same(kept, level.Bridge.previousLevelLoaded);
        // The replay mark must be cleared once the scene has used it, or the next load would be
        // taken for a replay as well.
        Assert.False(level.Bridge.isReplay);
        Assert.Equal(0, Utils.CurrentLevel);
    }

    [Fact]
    public void A_skip_granted_on_the_lose_panel_moves_to_the_next_level_and_an_unearned_one_changes_nothing()
    {
        Utils.CurrentLevel = 0;
        level.Load();
        level.Play(solution: false);
        Button skip = level.Manager.loseObjNormal!.transform.Find("Skip")!.GetComponent<Button>()!;

        skip.onClick.Invoke();
        // The waiting marks are paused while the video is out; closing it unearned must release
        // them and leave the level alone.
        Assert.True(Utils.pauseUpdateFetchIcon);
        level.Rewarded.Close();
        Assert.Equal(0, Utils.CurrentLevel);
        Assert.False(Utils.pauseUpdateFetchIcon);

        // The closed video is used up, so another must be loaded before the second attempt.
        level.Reload();
        skip.onClick.Invoke();
        level.Earn();
        Assert.True(level.Scope.Services.StepUntil(() => level.Manager.mapLevel?.name.StartsWith("Level2") == true));
        // A skip moves CurrentLevel on but leaves MaxLevel at 0, since the level was not won; the
        // play still counts.
        Assert.Equal((1, 0, 1), (Utils.CurrentLevel, Utils.MaxLevel, Data.CountPlayLevel));
        Assert.Contains("level_skip", level.Scope.Services.Analytics.Names);
        Assert.False(Utils.pauseUpdateFetchIcon);

        level.Restart();
        Assert.Equal(1, Utils.CurrentLevel);
    }

    [Fact]
    public void Multiplied_coins_pay_the_factor_once_remove_the_offer_and_spare_the_next_interstitial()
    {
        // Count and delay are both set so that an interstitial would be due, which leaves the
        // rewarded video as the only reason for none being requested at the end.
        Data.FirstOpenAds = true;
        GameManager.countPlayLevel = 5;
        DataParam.oldTimeShowAds = GameClock.Now.AddHours(-1);
        Utils.CurrentLevel = 0;
        GameManager gm = level.Load();
        level.Play(solution: true);

        // Taken before the offer disappears, because Next then moves sideways and must keep this
        // height.
        float rowY = gm.btnTabNext!.transform.localPosition.y;
        gm.btnx3Coin!.GetComponent<Button>()!.onClick.Invoke();
        // Pressing the offer pays nothing yet; the amount changes only once the video has been
        // earned.
        Assert.Equal("+100", gm.txtCoinReward!.text);
        level.Earn();
        Assert.Equal(600, Utils.currentCoin);
        // The reward shown is what the level paid with the video: its 100 and the video's 500.
        Assert.Equal("+600", gm.txtCoinReward.text);
        Assert.False(gm.btnx3Coin.activeSelf);
        // Next moves to the middle of its own row, not up over the win progress bar.
        Assert.Equal(new Vector3(0f, rowY, 0f), gm.btnTabNext.transform.localPosition);
        Assert.True(rowY < gm.progressHandle!.transform.localPosition.y - 100f);

        gm.btnTabNext.GetComponent<Button>()!.onClick.Invoke();
        // The count stays at 5 instead of rising or resetting, so the spared interstitial is still
        // due at the following exit.
        Assert.Equal((0, 5), (level.InterstitialRequests, GameManager.countPlayLevel));

        level.Restart();
        Assert.Equal(600, Utils.currentCoin);
    }
}
