/*
 * Checks what a level start derives from the saved level and coins: room, background, texts,
 * castle button and the flags for levels reached. Most tests set the static values in Utils,
 * create a controller and step once, because these results appear when the controller starts. The
 * last test calls ResetFlagNextLevel directly, without a step. The scope supplies three
 * backgrounds, which fixes the cycle the background test expects.
 */
namespace Vellimo.Game.Tests.Level;

public class GameManagerStartTests
{
    /// <summary>
    /// The room is the level divided by 40, kept within 0 and 11: 439 gives 10, 440 gives 11, and
    /// 1000 would give 25 but stays at 11. A negative level ends in room 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(39, 0)]
    [InlineData(40, 1)]
    [InlineData(439, 10)]
    [InlineData(440, 11)]
    [InlineData(1000, 11)]
    [InlineData(-3, 0)]
    public void The_room_follows_the_level_forty_levels_a_room(int level, int room)
    {
        using var scope = new GameManagerScope();
        Utils.CurrentLevel = level;
        scope.Controller();
        scope.Host.Step();
        Assert.Equal(room, Utils.CurrentRoom);
    }

    /// <summary>
    /// The index is the level divided by 5, then the remainder by the three backgrounds: 14 gives
    /// 2, while 15 gives 3 and wraps to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(14, 2)]
    [InlineData(15, 0)]
    public void Five_levels_share_a_background_and_the_backgrounds_repeat(int level, int background)
    {
        using var scope = new GameManagerScope();
        Utils.CurrentLevel = level;
        GameManager gm = scope.Controller();
        scope.Host.Step();
        Assert.Same(scope.Backgrounds[background], gm.background!.sprite);
    }

    [Fact]
    public void Hard_mode_names_the_hard_level_while_background_and_room_follow_the_main_series()
    {
        using var scope = new GameManagerScope();
        Utils.isHardMode = true;
        Utils.CurrentHardLevel = 2;
        // Level 45 gives 45 / 5 = 9, which wraps to background 0, and 45 / 40 = 1 for the room.
        // Hard level 2 would give room 0, so room 1 can only come from the main series.
        Utils.CurrentLevel = 45;
        GameManager gm = scope.Controller();
        scope.Host.Step();

        Assert.Equal("HARD LEVEL 3", gm.levelTextGameOver!.text);
        Assert.Same(scope.Backgrounds[0], gm.background!.sprite);
        Assert.Equal(1, Utils.CurrentRoom);
    }

    [Fact]
    public void The_screen_shows_the_level_and_the_coins_owned()
    {
        using var scope = new GameManagerScope();
        Utils.CurrentLevel = 0;
        Utils.currentCoin = 1250;
        GameManager gm = scope.Controller();
        scope.Host.Step();

        // This text counts from one but is not padded, unlike the quest title.
        Assert.Equal("LEVEL 1", gm.levelTextGameOver!.text);
        Assert.Equal("1250", gm.txtCoin!.text);
        Assert.Equal("1250", gm.txtCoinWin!.text);
        Assert.Equal(1250, gm.CoinTemp);
        Assert.Equal(GameManager.GAMESTATE.BEGIN, gm.gameState);
    }

    [Fact]
    public void The_castle_shows_only_while_no_big_event_runs()
    {
        using var scope = new GameManagerScope();
        GameManager calm = scope.Controller();
        scope.Host.Step();
        Assert.True(calm.btnCastle!.gameObject.activeSelf);

        // The event spans from last year to next year, so it is running on whatever day the test
        // is run. It is opened before the second controller starts.
        scope.OpenSummer();
        GameManager busy = scope.Controller();
        scope.Host.Step();
        Assert.False(busy.btnCastle!.gameObject.activeSelf);
    }

    [Fact]
    public void Each_of_the_first_ten_levels_marks_once_that_it_was_reached()
    {
        using var scope = new GameManagerScope();
        Utils.CurrentLevel = 2;
        scope.Controller();
        scope.Host.Step();
        Assert.True(Data.FlagPlayLevel3);
        // The neighbouring flags catch an index that is off by one in either direction.
        Assert.False(Data.FlagPlayLevel2);
        Assert.False(Data.FlagPlayLevel4);
    }

    [Fact]
    public void A_level_start_clears_the_once_per_level_flags_and_keeps_the_counters()
    {
        using var scope = new GameManagerScope();
        GameManager gm = scope.Controller();
        // Everything is switched on first, so that a flag the reset misses is still true
        // afterwards.
        gm.FlagCharacterDie = gm.FlagHostageDie = gm.FlagGetRoomItem = gm.LevelContainRoomItem = true;
        gm.FlagSoundLavaStickbarrie = gm.FlagShowRewardWinLevel = gm.FlagGemMeetLava = true;
        gm.targetCollects.Add(gm.transform);
        gm.EnemyKill = 3;
        gm.TotalGems = 4;
        gm.playerMove = true;
        Utils.pauseUpdateFetchIcon = true;

        gm.ResetFlagNextLevel();

        // One flag left on makes the whole expression true, so a single assertion covers the
        // group.
        Assert.False(gm.FlagCharacterDie || gm.FlagHostageDie || gm.FlagGetRoomItem || gm.LevelContainRoomItem);
        Assert.False(gm.FlagSoundLavaStickbarrie || gm.FlagShowRewardWinLevel || gm.FlagGemMeetLava || Utils.pauseUpdateFetchIcon);
        Assert.Empty(gm.targetCollects);
        // The kill and gem counts and playerMove must survive the reset.
        Assert.Equal((3, 4, true), (gm.EnemyKill, gm.TotalGems, gm.playerMove));
    }
}
