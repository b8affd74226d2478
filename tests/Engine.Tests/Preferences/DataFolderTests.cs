/*
 * Checks which folder DataFolder chooses and that it is created. Resolve takes the environment
 * lookup and the home folder as arguments, so its cases need no real variables, while Configure
 * sets static state that Dispose clears with null after each case.
 */
namespace Vellimo.Engine.Tests;

public sealed class DataFolderTests : IDisposable
{
    const string Home = "/home/player";

    public void Dispose() => DataFolder.Configure(null);

    [Theory]
    [InlineData("/opt/save", "/env", "/xdg", "/opt/save")]
    [InlineData(null, "/env", "/xdg", "/env")]
    [InlineData("  ", "/env", "/xdg", "/env")]
    [InlineData(null, "", "/xdg", "/xdg/vellimo")]
    [InlineData(null, null, "relative/xdg", "/home/player/.local/share/vellimo")]
    [InlineData(null, null, null, "/home/player/.local/share/vellimo")]
    public void The_first_given_choice_wins(string? configured, string? variable, string? xdg, string expected)
    {
        var environment = new Dictionary<string, string?>
        {
            [DataFolder.EnvironmentVariable] = variable,
            ["XDG_DATA_HOME"] = xdg,
        };

        // A blank value counts as not given, and a relative XDG path is passed over. Only the XDG
        // and home choices get a "vellimo" folder added; the first two are used as they stand.
        Assert.Equal(expected, DataFolder.Resolve(configured, name => environment.GetValueOrDefault(name), Home));
    }

    [Fact]
    public void A_relative_folder_is_made_absolute_and_created_on_first_use()
    {
        using var temp = new TempFolder();
        var relative = Path.GetRelativePath(Environment.CurrentDirectory, temp.File("a/b"));

        DataFolder.Configure(relative);

        // Reading Path is the first use that creates the folder, so this check has to come before
        // the one for existence.
        Assert.Equal(temp.File("a/b"), DataFolder.Path);
        Assert.True(Directory.Exists(temp.File("a/b")));
    }
}
