using Vellimo.Engine.Skeletons;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The skeletons of the level characters, the enemies and the introductions, as shipped in content/skeletons.
/// The hero's and the princess's skins follow the shipped hero and pet tables, so writing them needs the
/// content loaded (a host over the content beside the kit).
/// </summary>
static class ShippedSkeletons
{
    public static IEnumerable<AuthoredFile> Files =>
    [
        File("HeroSkeleton", HeroSkeleton.Build),
        File(HeroSkinsSkeleton.Name, () => WithHeroTable(() => HeroSkinsSkeleton.Build(Resources.Load<HeroData>("HeroData")!.infos.Length))),
        File(WifeSkinsSkeleton.Name, () => WifeSkinsSkeleton.Build(Resources.Load<HeroData>("HeroData")!.infoPrincess.Length,
            Resources.Load<PetCollection>("PetCollection")!.infos.Count)),
        File(ChestSkeleton.Name, ChestSkeleton.Build),
        File(PetSkeletons.HeroPets, PetSkeletons.BuildCompanions),
        .. PetSkeletons.Collected.Select(pet => File(PetSkeletons.NameOf(pet), () => PetSkeletons.BuildCollected(pet))),
        File(EnemySkinsSkeleton.Name, EnemySkinsSkeleton.Build),
        File(WolfSkeleton.Name, WolfSkeleton.Build),
        File(DragonSkeleton.Name, DragonSkeleton.Build),
        File(SnapTrapSkeleton.Name, SnapTrapSkeleton.Build),
        File("IntroHero", () => IntroPeople.Hero(HeroSkeleton.Build())),
        File("IntroPrincess", IntroPeople.Princess),
        File("IntroThiefFat", IntroPeople.FatThief),
        File("IntroThiefThin", IntroPeople.ThinThief),
        File("IntroDemon", IntroCreatures.Demon),
        File("IntroDragon", IntroCreatures.Dragon),
        File("IntroBook", IntroCreatures.Book),
    ];

    private static AuthoredFile File(string name, Func<SkeletonData> build)
        => new(name, "skeletons", name + ".json", () => SkeletonJsonWriter.Write(build()));

    /// <summary>The hero's skin names come from the hero table the game holds while it runs.</summary>
    private static SkeletonData WithHeroTable(Func<SkeletonData> build)
    {
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        try { return build(); }
        finally { HeroData.Instance = null; }
    }
}
