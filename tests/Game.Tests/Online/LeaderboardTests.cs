/*
 * Plays the ranking popups as a user would, through an OnlineWorld that supplies the host, the
 * login and the seeded service. A test sets the level or book count first, because that is the
 * score submitted, then logs in, opens a popup and steps frames until rows or a warning show.
 * Press and NextPage turn pages and tabs, while Shown, Names and Places read back the visible
 * rows. The last three tests call the name splitting and the row set-up directly and ask the
 * service nothing.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests;

/// <summary>
/// The leaderboard and the event ranking against the real service with 150 players: pages of ten, fetches of a
/// hundred, the player's own row inside and outside the first hundred, the country tab and its batches, and the cache.
/// </summary>
public sealed class LeaderboardTests : IDisposable
{
    private readonly OnlineWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Raises the click event directly, so tests check separately whether a button is shown or
    /// interactable.
    /// </summary>
    private static void Press(Button? button) => button!.onClick.Invoke();

    /// <summary>
    /// The row objects are reused from page to page and spare ones are hidden, so a page holding
    /// one player must yield one element here.
    /// </summary>
    private static LeaderboardElement[] Shown(RankingPopup board) => board.datas.Where(r => r.gameObject.activeSelf).ToArray();

    private static string[] Names(RankingPopup board) => Shown(board).Select(r => r.userName!.text).ToArray();

    private static string[] Places(RankingPopup board) => Shown(board).Select(r => r.rank!.text).ToArray();

    /// <summary>
    /// Looks at the object's own active flag, not its parents', and counts a missing part as not
    /// showing.
    /// </summary>
    private static bool Showing(Component? part) => part is not null && part.gameObject.activeSelf;

    /// <summary>Opens the leaderboard and waits for its first page.</summary>
    private PopupLeaderboard OpenLeaderboard()
    {
        world.Host.ShowLeaderboard();
        PopupLeaderboard board = world.Host.Get<PopupLeaderboard>()!;
        // A warning ends the wait too, so a board that fails to load is reported by the caller's
        // checks rather than by a timeout.
        Assert.True(world.StepUntil(() => Shown(board).Length > 0 || Showing(board.txtWarning)), "the first page did not come");
        return board;
    }

    private void NextPage(RankingPopup board)
    {
        // Remembered before the press, since the wait below recognises a turned page by a changed
        // number.
        int page = board.CurrentPage;
        Press(board.btnNextPage);
        // The warning is accepted as well because a press past the last row ends in the
        // end-of-rankings text. The fetch indicator must be gone in either case, so rows are not
        // read while a batch is loading.
        Assert.True(world.StepUntil(() => !board.fetchObj!.activeSelf && (board.CurrentPage != page || Showing(board.txtWarning))), "the page did not turn");
    }

    [Fact]
    public void The_world_tab_shows_ten_rows_a_page_with_flags_places_and_the_own_row_inside_the_first_hundred()
    {
        // Level index 957 submits 958, the score of player 42, who reached it first: the player is 44th.
        Utils.CurrentLevel = 957;
        world.LogInAs("Mira", "FR");

        PopupLeaderboard board = OpenLeaderboard();

        // Seeded scores fall by one from 1000, so P042 holds 958 in 43rd place, and the player's
        // equal but later score comes 44th.
        Assert.Equal(Enumerable.Range(0, 10).Select(SeededBoard.NameOf), Names(board));
        Assert.Equal(Enumerable.Range(1, 10).Select(i => i.ToString()), Places(board));
        Assert.Equal("Lv 1000", board.datas[0].userLevel!.text);
        Assert.Equal([CountryCode.Instance.GetIcon("FR"), CountryCode.Instance.GetIcon("DE"), CountryCode.Instance.GetIcon("CA")],
            new[] { 0, 1, 5 }.Select(k => board.datas[k].countryIcon!.sprite));
        // The first three colours belong to places one to three, the fourth to ordinary rows and
        // the fifth to the player's own row, checked on page 5 below.
        Assert.Equal(board.fiveColors[..3], board.datas[..3].Select(r => r.itemImg!.color));
        Assert.Equal(board.fiveColors[3], board.datas[3].itemImg!.color);
        Assert.Equal(("Mira", "World rank: 44", "Page: 1"), (board.txtName!.text, board.txtRank!.text, board.txtCurrentPage!.text));
        Assert.False(Showing(board.btnBackPage));
        Assert.Equal(100, board.GlobalPlayers.Count);

        // Four turns lead to page 5, places 41 to 50, where the 44th player sits at index 3. The
        // first hundred rows already cover it.
        for (int i = 0; i < 4; i++) NextPage(board);

        Assert.Equal(["P040", "P041", "P042", "Mira", "P043", "P044", "P045", "P046", "P047", "P048"], Names(board));
        Assert.Equal("44", board.datas[3].rank!.text);
        Assert.Equal(board.fiveColors[4], board.datas[3].itemImg!.color);
        Assert.Equal("Page: 5", board.txtCurrentPage.text);
        Assert.True(Showing(board.btnBackPage) && Showing(board.btnNextPage));

        // No frames are stepped after this press: the rows of page 4 are already held, so the page
        // must turn at once.
        Press(board.btnBackPage);
        Assert.Equal("P030", Names(board)[0]);
    }

    [Fact]
    public void An_own_row_past_the_first_hundred_shows_once_the_pages_that_hold_it_are_fetched()
    {
        Utils.CurrentLevel = 0;
        world.LogInAs("Mira", "FR");
        PopupLeaderboard board = OpenLeaderboard();
        // The rank is known only once the player's row is among those fetched; until then a fixed
        // text stands in its place.
        Assert.Equal(PopupLeaderboard.WorldRankFar, board.txtRank!.text);

        // The tenth press leaves page 10, the last one the first hundred rows can fill.
        for (int i = 0; i < 10; i++) NextPage(board);

        // Page 11 lies past the hundred fetched rows: the next hundred (and the player, 151st) came with it.
        Assert.Equal(("P100", "101"), (Names(board)[0], Places(board)[0]));
        // The 150 seeded players and the player make 151 rows.
        Assert.Equal(151, board.GlobalPlayers.Count);
        Assert.Equal("World rank: 151", board.txtRank.text);

        // Five more turns reach page 16, which starts at place 151 and so holds only the player.
        for (int i = 0; i < 5; i++) NextPage(board);
        Assert.Equal(["Mira"], Names(board));
        Assert.Equal(("151", "Lv 1"), (Places(board)[0], board.datas[0].userLevel!.text));

        // Past the last row the service has nothing more: the end of the rankings.
        NextPage(board);
        Assert.Equal(RankingPopup.EndOfRankings, board.txtWarning!.text);
        Assert.True(Showing(board.txtWarning));
        Assert.False(Showing(board.btnNextPage));
        Assert.True(Showing(board.btnBackPage));
        // The empty answer must add no rows and leave the fetched ones in place.
        Assert.Equal(151, board.GlobalPlayers.Count);
    }

    /// <summary>
    /// The columns are country, level index, world rows held afterwards, rank text, country rows
    /// and first page. For FR, five players from P000 to P040 stand above the player, hence rank 6.
    /// For JP, P131 to P149 without P140 are 18 players, and the player comes 19th. World rows of
    /// 100 or 151 show whether batches were fetched.
    /// </summary>
    public static TheoryData<string, int, int, string, int, string[]> Countries => new()
    {
        // Ten French players among the first hundred and the player: no batch, two pages.
        { "FR", 957, 100, "Country rank: 6", 11, ["P000", "P010", "P020", "P030", "P040", "Mira", "P050", "P060", "P070", "P080"] },
        // No Japanese player among the first hundred: batches of a hundred until one brings nothing.
        { "JP", 0, 151, "Country rank: 19", 19, ["P131", "P132", "P133", "P134", "P135", "P136", "P137", "P138", "P139", "P141"] },
        // Nobody from New Zealand but the player, who is 151st.
        { "NZ", 0, 151, "Country rank: 1", 1, ["Mira"] },
    };

    [Theory, MemberData(nameof(Countries))]
    public void The_country_tab_keeps_the_players_country_and_fetches_batches_when_it_has_fewer_than_ten(
        string country, int level, int worldRows, string countryRank, int countryRows, string[] firstPage)
    {
        Utils.CurrentLevel = level;
        world.LogInAs("Mira", country);
        PopupLeaderboard board = OpenLeaderboard();

        Press(board.btnCountry);
        Assert.True(world.StepUntil(() => !board.fetchObj!.activeSelf && Shown(board).Length > 0), "the country page did not come");

        Assert.False(board.IsWorldTab);
        Assert.Equal(worldRows, board.GlobalPlayers.Count);
        Assert.Equal(countryRows, board.CountryPlayers.Count);
        Assert.Equal(firstPage, Names(board));
        Assert.Equal(countryRank, board.txtRank!.text);
        Assert.Equal(countryRows > 10, Showing(board.btnNextPage));
        Assert.True(board.btnWorld!.interactable);
        // The country tab keeps world places: P000, P010 and P020 show 1, 11 and 21, not 1, 2 and
        // 3.
        if (country == "FR") Assert.Equal(["1", "11", "21"], Places(board)[..3]);

        if (countryRows > 10)
        {
            // The second country page comes from rows already held, so it is checked without
            // stepping: one row for FR, nine for JP.
            Press(board.btnNextPage);
            Assert.Equal(countryRows - 10, Names(board).Length);
            Assert.Equal("Page: 2", board.txtCurrentPage!.text);
            Assert.False(Showing(board.btnNextPage));
        }

        // Returning to the world tab starts again at page 1, also without waiting for a fetch.
        Press(board.btnWorld);
        Assert.True(board.IsWorldTab);
        Assert.Equal(("P000", "Page: 1"), (Names(board)[0], board.txtCurrentPage!.text));
    }

    [Fact]
    public void A_country_without_any_player_says_there_is_not_enough_data()
    {
        Utils.CurrentLevel = 0;
        world.LogInAs("Mira", "NZ");
        PopupLeaderboard board = OpenLeaderboard();
        // Changed after login and opening, so the player's own row still carries NZ and no row
        // matches IS. The tab must use the code in force when it is pressed.
        Data.UserCountryCode = "IS";

        Press(board.btnCountry);
        // No row will ever appear here, so the wait watches the flag that the batches are done
        // instead of the visible rows.
        Assert.True(world.StepUntil(() => board.IsFetchCountryDone && !board.fetchObj!.activeSelf), "the batches did not end");
        world.StepFrames(5);

        Assert.Empty(board.CountryPlayers);
        Assert.Equal(PopupLeaderboard.NotEnoughData, board.txtWarning!.text);
        Assert.True(Showing(board.txtWarning));
        Assert.Equal(PopupLeaderboard.CountryRankFar, board.txtRank!.text);
        Assert.False(Showing(board.btnNextPage));
    }

    [Fact]
    public void The_rows_are_kept_for_the_cache_period_and_fetched_again_after_it()
    {
        var now = new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
        // A fixed clock lets the test cross the cache period by setting the time instead of
        // waiting.
        world.Scope.SetClock(now);
        Utils.CurrentLevel = 0;
        world.LogInAs("Mira", "FR");
        // A young cache time does not stop the first opening of a new screen from fetching.
        DataParam.OldTimeRequestLeaderboard = GameClock.Now;
        PopupLeaderboard board = OpenLeaderboard();
        Assert.Equal("P000", Names(board)[0]);

        // Runs on the pool because this thread blocks on the result and meanwhile cannot step the
        // loop that would run its continuations. A score of 5000 beats the seeded top of 1000, so
        // the name in first place tells a fresh fetch from cached rows.
        Task.Run(() => world.Board.AddPlayer("newcomer", "Zed_DE", 5000, 0)).GetAwaiter().GetResult();
        Press(board.btnBack);
        // One second before the period ends the old rows must still be used, without the newcomer.
        world.Scope.SetClock(now.AddSeconds(DataParam.timeCacheLeaderboard - 1));
        board = OpenLeaderboard();
        Assert.Equal("P000", Names(board)[0]);
        Assert.Equal(100, board.GlobalPlayers.Count);

        Press(board.btnBack);
        world.Scope.SetClock(now.AddSeconds(DataParam.timeCacheLeaderboard * 2));
        // OpenLeaderboard would be satisfied by any visible row, including an old one, so the test
        // opens the board itself and waits for Zed to lead.
        world.Host.ShowLeaderboard();
        Assert.True(world.StepUntil(() => Shown(board).Length > 0 && Names(board)[0] == "Zed"), "the board was not fetched again");
        Assert.Equal(("P000", "2"), (Names(board)[1], Places(board)[1]));
    }

    /// <summary>
    /// The last column is the player's index on page 3. Scores fall from 500, so 480 books tie with
    /// P020 in 21st place and rank 22nd, which is index 1 among places 21 to 30. With no books the
    /// player is not on that page, and IndexOf gives -1.
    /// </summary>
    public static TheoryData<int, string, int> Books => new()
    {
        { 480, "World rank: 22", 1 },
        { 0, RankingPopup.WorldRankFar, -1 },
    };

    [Theory, MemberData(nameof(Books))]
    public void The_event_ranking_ranks_the_book_count_the_player_submits_on_opening(int books, string rank, int ownRowOnPage3)
    {
        Data.CurrentBook = books;
        world.LogInAs("Mira", "FR");

        world.Host.ShowRankHalloween();
        PopupRankHalloween ranking = world.Host.Get<PopupRankHalloween>()!;
        Assert.True(world.StepUntil(() => Shown(ranking).Length > 0), "the ranking did not come");

        Assert.Equal(("P000", "500", "1"), (Names(ranking)[0], ranking.datas[0].userLevel!.text, Places(ranking)[0]));
        Assert.Equal(rank, ranking.txtRank!.text);
        NextPage(ranking);
        NextPage(ranking);
        Assert.Equal(ownRowOnPage3, Array.IndexOf(Names(ranking), "Mira"));
    }

    [Fact]
    public void A_failed_login_takes_the_fetch_indicator_away_and_shows_the_connection_notice()
    {
        // Set before the popup opens, because opening it is what starts the login here; no LogInAs
        // comes first.
        BackendAddress.Current = Task.FromResult(new Uri("http://127.0.0.1:9/"));
        world.Host.ShowLeaderboard();
        PopupLeaderboard board = world.Host.Get<PopupLeaderboard>()!;

        Assert.True(world.StepUntil(() => world.Host.IsShowing<PopupNotification>()), "no notice came");
        world.StepFrames(5);

        Assert.Equal(RankingPopup.NoInternet, world.Host.Get<PopupNotification>()!.txtMessage!.text);
        Assert.False(board.fetchObj!.activeSelf);
        Assert.Equal(RankingPopup.NoInternet, board.txtWarning!.text);
        // Neither flag may be set after the failure, as either would make the login look finished.
        Assert.False(world.Helper.StatusLogin || world.Helper.CompletedRun);
        // The notice comes on top of the board, which itself stays open.
        Assert.True(board.gameObject.activeSelf);
    }

    /// <summary>
    /// The first part is the name and the second the country. A missing country becomes US, and a
    /// third part is ignored.
    /// </summary>
    [Theory]
    [InlineData("Mia_FR", "Mia", "FR")]
    [InlineData("Mia", "Mia", "US")]
    [InlineData("Mia_FR_X", "Mia", "FR")]
    public void A_display_name_splits_into_name_and_country(string displayName, string name, string code) =>
        Assert.Equal((name, code), RankingPopup.Split(new PlayerLeaderboardEntry(0, 1, displayName, "id")));

    [Fact]
    public void An_entry_without_a_display_name_shows_as_empty_and_a_number_with_the_fallback_flag()
    {
        (string name, string code) = RankingPopup.Split(new PlayerLeaderboardEntry(0, 1, "", "id"));
        // Matched by pattern because only the form is fixed: the word followed by one to four
        // digits.
        Assert.Matches("^Empty[0-9]{1,4}$", name);
        Assert.Equal("US", code);
    }

    [Fact]
    public void Names_on_the_board_are_shown_as_typed_and_never_read_as_markup()
    {
        PopupLeaderboard board = PopupTemplates.Leaderboard();
        board.datas[0].Initialize(0, 7, null, "<color=red>Bo</color>", "Lv 3", board.fiveColors);

        Text name = board.datas[0].userName!;
        // The tags must survive as plain characters, which shows they are neither stripped nor
        // escaped; rich text is then off for both the row's name and the player's own name.
        Assert.Equal("<color=red>Bo</color>", name.text);
        Assert.False(name.supportRichText);
        Assert.False(board.txtName!.supportRichText);
    }
}
