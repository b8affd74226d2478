/*
 * Compares the kit's list of authored files with the JSON files in the source content, then drives
 * its command line against an empty temporary folder. Each command goes through Run, which splits
 * the text into arguments and returns the exit code with the captured output. The tests expect
 * code 0 for success, 1 for a difference and 2 for a refused command.
 */
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Level;

/// <summary>
/// The level kit writes every file of the folders it writes into, and no file twice; its check finds a file
/// that is missing or changed, and its write puts it right.
/// </summary>
public sealed class LevelKitTests
{
    [Theory]
    [InlineData("levels")]
    [InlineData("prefabs")]
    [InlineData("skeletons")]
    public void Every_shipped_file_of_the_folder_is_written_by_exactly_one_authoring(string folder)
    {
        string[] authored = ShippedContent.Files.Where(f => f.Folder == folder).Select(f => f.File).Order(StringComparer.Ordinal).ToArray();
        // A name claimed by two authorings makes the distinct sequence shorter than the list, so
        // the duplicate fails here by itself.
        Assert.Equal(authored.Distinct(), authored);

        // The level root is the level controller's own template, written by hand.
        string[] shipped = Directory.GetFiles(Path.Combine(ContentFiles.SourceContent(), folder), "*.json").Select(f => Path.GetFileName(f))
            .Where(n => n != "LevelRoot.json").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(shipped, authored);
    }

    [Fact]
    public void Check_reports_a_missing_or_changed_file_until_write_puts_it_back_as_shipped()
    {
        using var content = new TempFolder();
        using var host = new HeadlessHost();

        (int code, string said) = Run(content, "check Level1");
        // The folder is still empty, so a missing file is reported with the same "differs" line as
        // a changed one.
        Assert.Equal((1, true), (code, said.Contains("differs: content/levels/Level1.json")));

        Assert.Equal(0, Run(content, "write Level1").Code);
        Assert.Equal(ContentFiles.ShippedText("levels", "Level1.json"), File.ReadAllText(content.File("levels/Level1.json")));
        Assert.Equal(ContentFiles.ShippedText("levels", "Level1Recording.json"), File.ReadAllText(content.File("levels/Level1Recording.json")));
        Assert.Equal(0, Run(content, "check Level1").Code);

        File.AppendAllText(content.File("levels/Level1Recording.json"), " ");
        (code, said) = Run(content, "check Level1");
        // "Level1.json" is not part of "Level1Recording.json", so the last flag shows that the
        // untouched map is not reported.
        Assert.Equal((1, true, false), (code, said.Contains("differs: content/levels/Level1Recording.json"), said.Contains("Level1.json")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("draw Level1")]
    [InlineData("write Level1 Level999")]
    public void An_unknown_command_or_name_is_refused_and_nothing_is_written(string commandLine)
    {
        using var content = new TempFolder();
        Assert.Equal(2, Run(content, commandLine).Code);
        // Level1 alone is a valid name, so the command must check all its names before it writes
        // the first file.
        Assert.Empty(Directory.EnumerateFileSystemEntries(content.Path));
    }

    private static (int Code, string Said) Run(TempFolder content, string commandLine)
    {
        var output = new StringWriter();
        int code = KitCommand.Run(commandLine.Split(' ', StringSplitOptions.RemoveEmptyEntries), content.Path, output, TextWriter.Null);
        return (code, output.ToString());
    }
}
