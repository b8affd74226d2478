using Vellimo.LevelKit.Levels;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.LevelKit;

/// <summary>
/// Every content file the kit writes: each shipped level's map and recording, the templates of the level's
/// pools (the arrow the ranged enemies shoot, the steam and the burst of lava's effects), and the characters'
/// skeletons.
/// </summary>
static class ShippedContent
{
    public static IEnumerable<AuthoredFile> Files => ShippedLevels.All.SelectMany(l => l.Files)
        .Append(Template(ObjectPoolerManager.ArrowTemplate, Prefabs.EnemyArrow))
        .Append(Template(ObjectPoolerManager.WaterFireTemplate, Prefabs.EffectWaterFire))
        .Append(Template(ObjectPoolerManager.DestroyTemplate, Prefabs.EffectDestroy))
        .Concat(ShippedSkeletons.Files);

    private static AuthoredFile Template(string name, Func<TemplateNode> build)
        => new(name, "prefabs", name + ".json", () => Json.Write(build()));
}
