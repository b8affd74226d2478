using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Level;

/// <summary>The level kit writes every file of the folders it writes into, and no file twice.</summary>
public sealed class LevelKitTests
{
    [Theory]
    [InlineData("levels")]
    [InlineData("prefabs")]
    [InlineData("skeletons")]
    public void Every_shipped_file_of_the_folder_is_written_by_exactly_one_authoring(string folder)
    {
        string[] authored = ShippedContent.Files.Where(f => f.Folder == folder).Select(f => f.File).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(authored.Distinct(), authored);

        // The level root is the level controller's own template, written by hand.
        string[] shipped = Directory.GetFiles(Path.Combine(ContentFiles.SourceContent(), folder), "*.json").Select(f => Path.GetFileName(f))
            .Where(n => n != "LevelRoot.json").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(shipped, authored);
    }
}
