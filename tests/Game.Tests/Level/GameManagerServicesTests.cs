/*
 * Checks what a level start asks of the services around it: music, banner, rewarded offers,
 * attribution and sound effects. Scripted services in the scope record the calls, and a test
 * finishes an initialisation or a load by hand to choose the moment it happens. A controller
 * starts at the next host step, so anything it should find at its start is set up before that
 * step. Creating a second controller in the same scope stands for another attempt in the same
 * installation.
 */
namespace Vellimo.Game.Tests.Level;

public class GameManagerServicesTests
{
    [Fact]
    public void The_level_starts_its_music_unless_music_already_plays()
    {
        using var scope = new GameManagerScope();
        SoundManager sound = GameSounds.CreateManager();
        scope.Controller();
        scope.Host.Step();
        Assert.Equal(["acGamePlayMusic"], scope.Played);

        // The second controller starts while the first one's music is playing, so the list of
        // played clips must not grow.
        scope.Controller();
        scope.Host.Step();
        Assert.Equal(["acGamePlayMusic"], scope.Played);
        Assert.True(sound.IsBgPlaying());
    }

    [Fact]
    public void The_chosen_network_shows_its_banner_and_is_asked_for_it_once()
    {
        using var scope = new GameManagerScope();
        AdsManager ads = new GameObject("Ads").AddComponent<AdsManager>();
        ads.InitAds();
        // The network is made ready before the step in which the controller starts and asks for
        // the banner.
        scope.Services.Admob.FinishInitialize();

        scope.Controller();
        scope.Host.Step();

        Assert.True(scope.Services.Admob.Unit(AdFormat.Banner).Visible);
        Assert.Single(scope.Services.Analytics.Names, "ad_banner_request");
    }

    [Fact]
    public void Without_the_chosen_networks_wrapper_no_banner_is_asked_for_and_every_offer_shows_it_waits()
    {
        using var scope = new GameManagerScope();
        // No AdsManager is created in this test. The waiting mark is switched off beforehand, so
        // finding it on shows that the controller did it.
        GameManager gm = scope.Controller();
        gm.fetchSkipLevelInGame = new GameObject("Waiting");
        gm.fetchSkipLevelInGame.SetActive(false);
        scope.Host.Step();

        Assert.DoesNotContain("ad_banner_request", scope.Services.Analytics.Names);
        Assert.True(gm.fetchSkipLevelInGame.activeSelf);
    }

    [Fact]
    public void Once_the_win_panel_opens_the_offers_keep_their_marks()
    {
        using var scope = new GameManagerScope();
        AdsManager ads = new GameObject("Ads").AddComponent<AdsManager>();
        ads.InitAds();
        scope.Services.Admob.FinishInitialize();
        GameManager gm = scope.Controller();
        gm.groupCoin = new GameObject("Coins");
        gm.fetchIncreaseRewardWin = new GameObject("Waiting");
        scope.Host.Step();
        Assert.True(gm.fetchIncreaseRewardWin.activeSelf);

        // The panel opens before the rewarded ad finishes loading. The next frame therefore sees a
        // loaded offer with the panel open, and the waiting mark must stay as it was.
        gm.ShowWinPanel();
        scope.Services.Admob.Unit(AdFormat.Rewarded).FinishLoad();
        scope.Host.Step();

        Assert.True(gm.fetchIncreaseRewardWin.activeSelf);
    }

    [Fact]
    public void Each_of_the_first_ten_levels_is_reported_once_per_installation()
    {
        using var scope = new GameManagerScope();
        Utils.CurrentLevel = 2;
        scope.Controller();
        scope.Host.Step();
        scope.Controller();
        scope.Host.Step();
        // Index 10 is the eleventh level, just past the reported ones, so it adds no token. With
        // level 2 started twice, the list holds one token in all.
        Utils.CurrentLevel = 10;
        scope.Controller();
        scope.Host.Step();

        Assert.Equal([AttributionTokens.PlayLevel3], scope.Services.Attribution.Tokens);
        Assert.True(Data.FlagPlayLevel3);
    }

    [Fact]
    public void Lava_meeting_water_sounds_its_hiss_once_an_attempt_and_the_stone_every_time()
    {
        using var scope = new GameManagerScope();
        GameSounds.CreateManager();
        GameManager first = scope.Controller();
        scope.Host.Step();

        first.PlaySoundLavaOnWater();
        first.PlaySoundLavaOnWater();
        // The hiss is remembered per controller, so a new controller may sound it again.
        GameManager replay = scope.Controller();
        replay.PlaySoundLavaOnWater();

        // After the music come stone and hiss for the first call, stone alone for the second, then
        // stone and hiss for the new controller.
        Assert.Equal(["acGamePlayMusic", "acStoneApear", "acLavaOnWater", "acStoneApear", "acStoneApear", "acLavaOnWater"], scope.Played);
    }
}
