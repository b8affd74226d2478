using Vellimo.LevelKit.Levels;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.LevelKit;

/// <summary>
/// Every content file the kit writes: each shipped level's map and recording, the arrow the ranged enemies
/// shoot, and the characters' skeletons.
/// </summary>
static class ShippedContent
{
    public static IEnumerable<AuthoredFile> Files => ShippedLevels.All.SelectMany(l => l.Files)
        .Append(new AuthoredFile("EnemyArrow", "prefabs", "EnemyArrow.json", () => Json.Write(Prefabs.EnemyArrow())))
        .Concat(ShippedSkeletons.Files);
}
