using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>Every content file the kit writes: each shipped level's map and recording, and the arrow the ranged enemies shoot.</summary>
static class ShippedContent
{
    public static IEnumerable<AuthoredFile> Files => ShippedLevels.All.SelectMany(l => l.Files)
        .Append(new AuthoredFile("EnemyArrow", "prefabs", "EnemyArrow.json", () => Json.Write(Prefabs.EnemyArrow())));
}
