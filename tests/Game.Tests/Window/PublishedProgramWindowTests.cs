namespace Vellimo.Game.Tests.Window;

/// <summary>
/// The program as play.sh ships it (published, its code compiled ahead) starts a returning player's run to a
/// menu that takes taps, with nothing logged as an error.
/// </summary>
public sealed class PublishedProgramWindowTests : IDisposable
{
    readonly TempFolder player = new();

    public PublishedProgramWindowTests()
    {
        PlayerPrefs.Open(player.Path);
        Data.StoryIntro = true;
        Data.UserCountryCode = "US";
        PlayerPrefs.Close();
    }

    public void Dispose()
    {
        PlayerPrefs.Close();
        player.Dispose();
    }

    [WindowFact]
    public void The_published_program_starts_to_the_menu()
    {
        string program = Path.Combine(SourceTree(), "artifacts", "desktop", "Vellimo.Desktop.dll");
        Assert.True(File.Exists(program), $"the published program is missing ({program}): tools/publish-desktop.sh makes it");

        var (output, error) = DesktopRun.RunProgram(program, ["--data-dir", player.Path, "--frames", "240"]);

        Assert.Contains(StartUpReport.MenuReady, output);
        Assert.DoesNotContain("[Error]", error + output);
        Assert.DoesNotContain("[Exception]", error + output);
    }

    static string SourceTree()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vellimo.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the source tree was not found above the tests");
    }
}
