/*
 * Opens prompts on a real popup host, presses their buttons through the handlers or click events,
 * and checks what is shown, stored and called back. The constructor builds the host on a camera
 * and runs one frame before a test begins. Waiting covers, pending tasks and the coin fly advance
 * only when a test steps the scope's host, so the timed checks are exact to the frame. Some tests
 * replace static platform state and put it back in a finally block.
 */
using Vellimo.Game.Tests.Level;
using Vellimo.Game.Tests.Rewards;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>The rating, update and no-connection prompts, and the coin fly that shows a reward arriving.</summary>
public sealed class PromptTests : IDisposable
{
    private readonly GameManagerScope scope = new();
    private readonly GamePopup popups;

    public PromptTests()
    {
        GameScenes.Register();
        popups = PopupHost.Build(new GameObject("Camera").AddComponent<Camera>());
        scope.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Answers at once, but with null in place of review information, so the prompt has nothing to
    /// launch a review with.
    /// </summary>
    private sealed class RefusingReview : IReviewPlatform
    {
        public Task<object?> RequestReviewInfo() => Task.FromResult<object?>(null);
        public Task LaunchReview(object reviewInfo) => Task.CompletedTask;
    }

    [Fact]
    public void Opening_the_rate_prompt_counts_a_showing_from_the_next_level_and_ok_hands_over_to_the_review()
    {
        Utils.CurrentLevel = 5;
        popups.ShowRatePopup(null, null);
        PopupRate rate = popups.Get<PopupRate>()!;
        // Opening alone is what counts: the showing is stored as level 5 plus one before any
        // button is pressed.
        Assert.Equal((6, 1), (Data.LastLevelShowRate, Data.CountShowRate));

        rate.toggleDontShow!.isOn = true;
        Task ok = rate.OnOkButtonPressed();
        scope.Host.Step(2);

        Assert.True(ok.IsCompleted);
        Assert.False(rate.gameObject.activeSelf);
        Assert.True(Data.UserRated);
        Assert.Null(rate.ReviewInfo);
    }

    [Fact]
    public void Without_review_information_ok_waits_and_a_second_press_is_ignored()
    {
        // StoreReview.Current is static and outlives this test, so the previous platform is kept
        // and restored even when an assert fails.
        IReviewPlatform before = StoreReview.Current;
        StoreReview.Current = new RefusingReview();
        try
        {
            popups.ShowRatePopup(null, null);
            PopupRate rate = popups.Get<PopupRate>()!;
            Task first = rate.OnOkButtonPressed();
            // The first press is still waiting for review information, so this one returns a
            // finished task without doing anything. After five frames the first is still pending
            // and the player does not count as having rated.
            Task second = rate.OnOkButtonPressed();
            scope.Host.Step(5);
            Assert.False(first.IsCompleted);
            Assert.True(second.IsCompleted);
            Assert.False(Data.UserRated);
        }
        finally
        {
            StoreReview.Current = before;
        }
    }

    [Fact]
    public void The_update_text_breaks_its_lines_and_the_toggle_stops_the_asking()
    {
        // The C# literal holds a backslash followed by the letter n, two characters; the popup
        // turns each such pair into a real line break.
        popups.ShowUpdatePopup("New levels!\\nNew skins!", null, null);
        PopupUpdate update = popups.Get<PopupUpdate>()!;
        Assert.Equal("New levels!\nNew skins!", update.txtUpdateDescription!.text);

        update.toggleDontShow!.isOn = true;
        update.OnBackButtonPressed();
        Assert.True(Data.DontShowUpdateAgain);
        Assert.False(update.gameObject.activeSelf);
    }

    /// <summary>
    /// The opener's action takes a snapshot when it runs, which proves the order: by then the
    /// prompt is already hidden and no page has been opened. Checking only after the press could
    /// not tell the order of these steps.
    /// </summary>
    [Theory]
    [InlineData("community", "back")]
    [InlineData("community", "ok")]
    [InlineData("hard mode", "back")]
    [InlineData("hard mode", "ok")]
    public void A_back_and_ok_prompt_closes_runs_its_openers_action_and_then_its_own_work(string prompt, string press)
    {
        using var log = new LogCapture();
        bool community = prompt == "community";
        // Opening a page is recognised by the line it writes to the captured log.
        bool PageOpened() => log.Lines.Any(l => l.Message.StartsWith("Open URL:"));
        bool Showing() => community ? popups.IsShowing<PopupOkNotification>() : popups.IsShowing<PopupHardModeNoti>();
        var ran = new List<string>();
        Action Record(string what) => () => ran.Add($"{what} showing={Showing()} page={PageOpened()}");
        if (community) popups.ShowOkNotificationPopup(Record("back"), Record("ok"));
        else popups.ShowHardModeNotiPopup(Record("back"), Record("ok"));
        PopupBackOk shown = community ? popups.Get<PopupOkNotification>()! : popups.Get<PopupHardModeNoti>()!;

        (press == "ok" ? shown.btnOk : shown.btnBack)!.onClick.Invoke();

        Assert.Equal([$"{press} showing=False page=False"], ran);
        Assert.Equal(community && press == "ok", PageOpened());
        // The hard-mode prompt reports its unlock token once whichever button is pressed; the
        // community prompt never does.
        Assert.Equal(community ? 0 : 1, scope.Services.Attribution.Tokens.Count(t => t == AttributionTokens.HardLevelUnlock));
    }

    [Fact]
    public void Ok_on_the_no_connection_prompt_shows_the_waiting_cover_for_three_seconds()
    {
        popups.ShowNoInternetPopup();
        PopupNoInternet prompt = popups.Get<PopupNoInternet>()!;
        prompt.OnOkButtonPressed();
        // OK swaps the prompt's content for the cover and blocks another reload. The checks at 2.9
        // and 3.1 seconds then bracket the moment the block is lifted.
        Assert.Equal((false, true, false), (prompt.root!.activeSelf, prompt.block!.activeSelf, prompt.EnReload));
        scope.Host.StepSeconds(2.9f);
        Assert.False(prompt.EnReload);
        scope.Host.StepSeconds(0.2f);
        Assert.True(prompt.EnReload);
    }

    [Fact]
    public void Offline_with_a_connection_required_the_prompt_covers_the_game_until_the_connection_is_back()
    {
        DataParam.requireInternet = true;
        Application.internetReachability = NetworkReachability.NotReachable;
        try
        {
            // Nothing in the test opens the prompt: a single frame notices the missing connection
            // and shows it.
            scope.Host.Step();
            PopupNoInternet prompt = popups.Get<PopupNoInternet>()!;
            Assert.True(prompt.gameObject.activeSelf);

            prompt.OnOkButtonPressed();
            scope.Host.StepSeconds(2.5f);
            Assert.True(prompt.block!.activeSelf);
            scope.Host.StepSeconds(0.6f);
            // At 3.1 seconds the cover gives way to the prompt again, because the connection is
            // still missing. Once it is back, one frame is enough to hide everything.
            Assert.Equal((true, false), (prompt.root!.activeSelf, prompt.block.activeSelf));

            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
            scope.Host.Step();
            Assert.False(prompt.gameObject.activeSelf);
        }
        finally
        {
            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }

    /// <summary>
    /// With zero coins nothing is counted and the overlay never appears, yet the end callback must
    /// still run once, or a caller waiting for it would hang.
    /// </summary>
    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 40)]
    [InlineData(0, 40)]
    public void A_coin_fly_counts_every_arrival_and_ends_once(int coins, int delay)
    {
        CoinGeneration fly = CoinFlies.Make();
        fly.overlay = new GameObject("Overlay", fly.transform.parent);
        fly.delay = delay;
        scope.Host.Step();
        int counted = 0, ended = 0;

        fly.GenerateCoin(() => counted++, () => ended++, numberCoin: coins);
        Assert.Equal(coins > 0, fly.overlay.activeSelf);
        scope.Host.StepSeconds(3f);

        Assert.Equal((coins, 1, false), (counted, ended, fly.overlay.activeSelf));
        // The flying coins are children of the generator, so a finished fly must leave none of
        // them behind.
        Assert.DoesNotContain(fly.GetComponentsInChildren<Transform>(), t => t.name.StartsWith("Coin"));
    }
}
