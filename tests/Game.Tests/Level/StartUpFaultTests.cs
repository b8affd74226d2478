/*
 * Starts the launcher under two kinds of fault and checks what the player sees. The first test
 * points AssetCatalog at a copied config folder with a bad Config.json and expects the fault
 * screen, no menu and a working QUIT button. The second makes the data folder read-only and
 * expects the menu with the saved level, a notice and an untouched save file. Both work through
 * static state, which Dispose resets before it ends the world.
 */
namespace Vellimo.Game.Tests;

/// <summary>A start where something is wrong tells the player what, in the game, and loses nothing.</summary>
public sealed class StartUpFaultTests : IDisposable
{
    readonly GameWorld scope = new();

    public void Dispose()
    {
        AssetCatalog.Configure(null);
        Config.Instance = null;
        scope.Dispose();
    }

    /// <summary>
    /// The limit is given in game seconds at 60 frames each, so 4f allows 240 frames.
    /// </summary>
    bool Run(Func<bool> until, float seconds) => scope.Host.RunUntilWorkersDone(until, (int)(seconds * 60f));

    static bool HomeShown => MenuController.instance.IsAlive() && MenuController.instance.home is { activeSelf: true };

    static PopupNotification? Notice => GamePopup.Instance?.Get<PopupNotification>() is { } notice && notice.gameObject.activeSelf ? notice : null;

    /// <summary>
    /// The cases are JSON cut off in the middle, valid JSON with a null where rateConfigs belongs,
    /// and null, which means that the file is deleted.
    /// </summary>
    [Theory]
    [InlineData("{ \"maxLevelCanReach\": 42, \"costPurchaseByStars\": [1, 2")]
    [InlineData("{ \"rateConfigs\": null }")]
    [InlineData(null)]
    public void A_configuration_that_cannot_be_loaded_ends_on_a_screen_that_names_it_and_quits(string? damaged)
    {
        // The whole config folder is copied so that Config.json is the one thing wrong and the
        // shipped files stay untouched.
        using var content = new TempFolder();
        foreach (var file in Directory.GetFiles(Path.Combine(AssetCatalog.DefaultRoot, "config")))
            File.Copy(file, content.File(Path.GetFileName(file)));
        if (damaged is null) File.Delete(content.File("Config.json"));
        else File.WriteAllText(content.File("Config.json"), damaged);
        AssetCatalog.Configure(content.Path);
        // A Config already held in the static field would hide the damaged file.
        Config.Instance = null;

        SceneManager.LoadScene(LauncherScene.Name);
        scope.Host.Step(10);

        GameObject screen = GameObject.Find(StartUpFaultScreen.Name)!;
        Assert.True(screen.activeInHierarchy);
        string text = string.Join("\n", screen.GetComponentsInChildren<Text>().Select(t => t.text));
        Assert.Contains("Config", text);
        if (damaged is not null) Assert.Contains(content.File("Config.json"), text);
        Assert.False(Run(() => MenuController.instance.IsAlive(), 2f), "the menu loaded over a broken configuration");
        // The player presses QUIT, which sits in the middle of the screen.
        Button quit = screen.GetComponentsInChildren<Button>().Single(b => b.name == "Quit");
        // The button's anchored position is added to the centre of a 1080 x 1920 screen, which
        // works while the button is anchored to the middle and one canvas unit is one pixel.
        scope.Host.Tap(new Vector2(540f, 960f) + ((RectTransform)quit.transform).anchoredPosition);
        scope.Host.Step(30);
        Assert.True(scope.Host.QuitRequested);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_shows_the_saved_progress_and_a_notice_naming_it()
    {
        string folder = scope.DataFolder;
        Data.StoryIntro = true;
        Utils.CurrentLevel = 7;
        // Closing the store first makes the bytes read next the complete saved state, against
        // which the end of the test compares.
        PlayerPrefs.Close();
        byte[] saved = File.ReadAllBytes(Path.Combine(folder, PlayerPrefs.FileName));
        using (FaultyFolder.ReadOnly(folder))
        {
            PlayerPrefs.Open(folder);

            SceneManager.LoadScene(LauncherScene.Name);
            Assert.True(Run(() => HomeShown && Notice is not null, 4f), "no notice told the player");
            // CurrentLevel counts from 0, so the stored 7 is shown as LEVEL 8.
            Assert.Equal("LEVEL 8", MenuController.instance!.txtCurrentLevel!.text);
            Assert.Contains(folder, Notice!.txtMessage!.text);
            Assert.Contains("cannot be saved", Notice.txtMessage.text);
            // Saving and closing while the folder is still read-only must neither throw nor change
            // the file.
            DataController.instance!.SaveData();
            PlayerPrefs.Close();
        }
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(folder, PlayerPrefs.FileName)));
    }
}
