using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Level;

/// <summary>The level kit writes every level file the source tree ships, and no file twice.</summary>
public sealed class LevelKitTests
{
    [Fact]
    public void Every_shipped_level_file_is_written_by_exactly_one_authoring()
    {
        string[] authored = ShippedContent.Files.Where(f => f.Folder == "levels").Select(f => f.File).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(authored.Distinct(), authored);

        // The level root is the controller's own template, not a level.
        string[] shipped = Directory.GetFiles(Path.Combine(ContentFiles.SourceContent(), "levels"), "*.json").Select(Path.GetFileName)
            .Where(n => n != "LevelRoot.json").Order(StringComparer.Ordinal).ToArray()!;
        Assert.Equal(shipped, authored);
    }
}
