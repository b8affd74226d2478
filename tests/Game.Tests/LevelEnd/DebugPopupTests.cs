/*
 * Exercises the developers' popup and two tools beside it: the screenshot key and the circle
 * gesture that opens the popup. The constructor sets a known state of 700 coins, level 12 and 3
 * tapes in a debug configuration, and the tests compare against it. Most of them open the popup
 * through GamePopup, type into its fields and confirm, then read the result from the static game
 * data. The configuration, the capture service and the data folder are static too, so tests that
 * change them depend on a reset.
 */
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>The developers' popup: which fields change what, and that only a debug configuration has it.</summary>
public sealed class DebugPopupTests : IDisposable
{
    private readonly GameManagerScope scope = new();
    private readonly GamePopup popups;

    public DebugPopupTests()
    {
        GameScenes.Register();
        Survivors.Ensure();
        popups = new GameObject("GamePopup").AddComponent<GamePopup>();
        Config.Instance!.isDebug = true;
        Utils.currentCoin = 700;
        // Both levels start equal because confirming a typed level is expected to set both.
        Utils.CurrentLevel = Utils.MaxLevel = 12;
        Data.CurrentSummerTape = 3;
        scope.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    private PopupDebug Open()
    {
        // The popup exists only after this call in a debug configuration; otherwise Get returns
        // null, which one test relies on.
        popups.ShowDebugPopup(null, null);
        return popups.Get<PopupDebug>()!;
    }

    private static void Type(InputField? field, string text) => field!.text = text;

    /// <summary>
    /// Zero is a value for coins and tapes but not for the level: "0" empties the first two, while
    /// the level stays at 12. Each field is judged by itself, so an unreadable one does not stop
    /// the others.
    /// </summary>
    [Theory]
    [InlineData("", "", "", 700, 12, 3)]
    [InlineData("50", "", "", 50, 12, 3)]
    [InlineData("0", "", "0", 0, 12, 0)]
    [InlineData("-5", "-3", "-1", 700, 12, 3)]
    [InlineData("lots", "x", "", 700, 12, 3)]
    [InlineData("", "20", "9", 700, 20, 9)]
    [InlineData("", "0", "", 700, 12, 3)]
    public void An_empty_negative_or_unreadable_field_leaves_its_value(string coins, string level, string tapes, int coinsAfter, int levelAfter, int tapesAfter)
    {
        PopupDebug popup = Open();
        Type(popup.coinInput, coins);
        Type(popup.levelInput, level);
        Type(popup.inputNumberTape, tapes);
        popup.btnOk!.onClick.Invoke();

        Assert.False(popup.gameObject.activeSelf);
        Assert.Equal((coinsAfter, levelAfter, tapesAfter), (Utils.currentCoin, Utils.CurrentLevel, Data.CurrentSummerTape));
        Assert.Equal(levelAfter, Utils.MaxLevel);
    }

    [Fact]
    public void Level_85_furnishes_the_first_two_rooms_shows_the_second_and_is_saved()
    {
        PopupDebug popup = Open();
        Type(popup.levelInput, "85");
        popup.OnOkButtonPressed();

        List<SaveItem> items = DataController.instance!.saveItems;
        // The first two rooms hold the first 16 items, eight to a room, and everything after them
        // must stay locked.
        Assert.All(items.Take(16), i => Assert.True(i.unlock));
        Assert.All(items.Skip(16), i => Assert.False(i.unlock));
        // CurrentMenuRoom counts from 0, so 1 is the second room. The coins keep their 700 because
        // that field was left empty.
        Assert.Equal((85, 85, 1, 700), (Utils.CurrentLevel, Utils.MaxLevel, Utils.CurrentMenuRoom, Utils.currentCoin));

        // After the restart the data controller is fetched anew, so item 15, the last of the
        // second room, shows what was saved and not what was in memory.
        scope.Services.Restart();
        Assert.True(DataController.instance!.saveItems[15].unlock);
        Assert.Equal(700, Utils.currentCoin);
    }

    [Fact]
    public void Egg_shards_are_added_to_the_chosen_pet()
    {
        PopupDebug popup = Open();
        Type(popup.inpIdEgg, "2");
        Type(popup.inpNumberEgg, "4");
        popup.OnOkButtonPressed();
        // No shards were given before, so adding 4 to pet 2 makes exactly 4.
        Assert.Equal(4, DataController.instance!.petDataController!.CurrentNumberShard(2));
    }

    [Fact]
    public void Without_a_debug_configuration_there_is_no_debug_popup()
    {
        Config.Instance!.isDebug = false;
        popups.ShowDebugPopup(null, null);
        Assert.Null(popups.Get<PopupDebug>());
    }

    /// <summary>
    /// Keeps the requested paths instead of taking pictures, so the test can check names without a
    /// rendered screen.
    /// </summary>
    private sealed class RecordingCapture : IScreenCapture
    {
        public readonly List<string> Paths = [];
        public void Capture(string path) => Paths.Add(path);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void The_space_key_saves_a_picture_in_the_screenshots_folder_only_in_a_debug_configuration(bool debug, int pictures)
    {
        Config.Instance!.isDebug = debug;
        var capture = new RecordingCapture();
        screenshot.Service = capture;
        using var data = new Vellimo.Tests.TempFolder();
        // Application.persistentDataPath follows this setting, so the expected path below has to
        // be worked out while it is in force.
        DataFolder.Configure(data.Path);
        try
        {
            new GameObject("Level").AddComponent<screenshot>();
            scope.Host.Step();
            scope.Host.KeyPress(KeyCode.Space);
            // The second press comes right after the first to show that two quick pictures get
            // different names.
            scope.Host.KeyPress(KeyCode.Space);

            Assert.Equal(pictures, capture.Paths.Count);
            // Equal counts with and without duplicates mean that no path was used twice. Without
            // debug both are 0 and the path checks below have nothing to look at.
            Assert.Equal(pictures, capture.Paths.Distinct().Count());
            Assert.All(capture.Paths, p =>
            {
                Assert.Equal(Path.Combine(Application.persistentDataPath, "screenshots"), Path.GetDirectoryName(p));
                Assert.Matches(@"^shot_\d{8}-\d{6}-\d{3}_\d+\.png$", Path.GetFileName(p));
            });
        }
        finally
        {
            // The scope does not own these two settings, so they are put back even when an
            // assertion fails.
            screenshot.Service = null;
            DataFolder.Configure(null);
        }
    }

    [Fact]
    public void Circles_drawn_with_the_mouse_held_open_the_popup_and_a_lift_between_them_starts_again()
    {
        var handler = new GameObject("Settings").AddComponent<DebugHandler>();
        handler.numOfCircleToShow = 2;
        // One frame lets the handler start before the pointer goes down.
        scope.Host.Step();
        Vector2 centre = new(540f, 960f);
        // Turns a number of revolutions into a point 200 pixels from the centre: At(0f) is (740,
        // 960) and At(0.25f) is (540, 1160).
        Vector2 At(float turn) => centre + new Vector2(MathF.Cos(turn * MathF.Tau), MathF.Sin(turn * MathF.Tau)) * 200f;

        void Draw(int from, int to)
        {
            for (int i = from; i <= to; i++)
            {
                // There are 32 points to a circle, each with its own frame, so the handler sees
                // the path as a series of small moves.
                scope.Host.PointerMove(At(i / 32f));
                scope.Host.Step();
            }
        }

        scope.Host.PointerDown(At(0f));
        Draw(1, 32);
        // One full circle is less than the two required, and lifting here must discard it.
        scope.Host.PointerUp(At(1f));
        scope.Host.Step();
        Assert.Null(popups.Get<PopupDebug>());

        scope.Host.PointerDown(At(0f));
        // Two circles take 64 steps; going on to 70 leaves a small margin, and the popup must open
        // while the button is still held.
        Draw(1, 70);
        Assert.True(handler.show);
        Assert.True(popups.Get<PopupDebug>()!.gameObject.activeSelf);
    }
}
