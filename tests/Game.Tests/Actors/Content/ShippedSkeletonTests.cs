using Vellimo.Engine.Skeletons;
using Vellimo.Game.Tests.Actors.Kit;

namespace Vellimo.Game.Tests.Actors.Content;

/// <summary>The level characters' skeletons are what their authoring code writes, and carry every skin and animation the actors ask for.</summary>
public sealed class ShippedSkeletonTests
{
    private static int HeroSkinCount => Resources.Load<HeroData>("HeroData")!.infos.Length;
    private static int WifeSkinCount => Resources.Load<HeroData>("HeroData")!.infoPrincess.Length;

    public static TheoryData<string> Skeletons() => new() { HeroSkinsSkeleton.Name, WifeSkinsSkeleton.Name, ChestSkeleton.Name };

    private static SkeletonData Authored(string name) => name switch
    {
        HeroSkinsSkeleton.Name => HeroSkinsSkeleton.Build(HeroSkinCount),
        WifeSkinsSkeleton.Name => WifeSkinsSkeleton.Build(WifeSkinCount, Resources.Load<PetCollection>("PetCollection")!.infos.Count),
        ChestSkeleton.Name => ChestSkeleton.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "no authoring for that skeleton"),
    };

    [Theory]
    [MemberData(nameof(Skeletons))]
    public void The_shipped_skeleton_is_what_its_authoring_code_writes(string name)
    {
        using var host = new HeadlessHost();
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        try
        {
            string written = SkeletonJsonWriter.Write(Authored(name));
            Assert.Equal(written, ContentFiles.Compare("skeletons", name + ".json", written));
        }
        finally { HeroData.Instance = null; }
    }

    [Fact]
    public void The_hero_has_both_forms_of_every_skin_the_table_names_and_the_super_hero()
    {
        using var host = new HeadlessHost();
        HeroData.Instance = Resources.Load<HeroData>("HeroData");
        try
        {
            SkeletonData hero = SkeletonJson.ReadFile(ContentFiles.Shipped("skeletons", HeroSkinsSkeleton.Name + ".json"));
            for (int i = 0; i < HeroSkinCount; i++)
            {
                Assert.NotNull(hero.FindSkin(HeroData.BossSkinWithIndex(i)));
                Assert.NotNull(hero.FindSkin(HeroData.BossAttackSkinWithIndex(i)));
            }
            Assert.NotNull(hero.FindSkin(HeroData.TransformSuperMan()));
            Assert.Equal(0.3f, hero.FindAnimation("attack")!.Events!.Events.Single().Time);
        }
        finally { HeroData.Instance = null; }
    }
}
