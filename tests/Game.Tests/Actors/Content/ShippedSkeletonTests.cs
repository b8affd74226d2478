/*
 * Compares each shipped skeleton JSON file with the text its authoring code produces, then reads
 * shipped files back to look up the skins and animations that the hero and pet tables name.
 * Skeletons lists the names, Authored maps a name to its builder, and SkeletonJsonWriter turns the
 * result into text. Skin counts come from the loaded HeroData, so a longer table changes both what
 * is built and what is looked up. Each test opens a HeadlessHost before loading resources, and a
 * test that sets the static HeroData.Instance clears it in a finally block.
 */
using Vellimo.Engine.Skeletons;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.Game.Tests.Actors.Content;

/// <summary>The level characters' skeletons are what their authoring code writes, and carry every skin and animation the actors ask for.</summary>
public sealed class ShippedSkeletonTests
{
    private static int HeroSkinCount => Resources.Load<HeroData>("HeroData")!.infos.Length;
    private static int WifeSkinCount => Resources.Load<HeroData>("HeroData")!.infoPrincess.Length;

    /// <summary>
    /// Runs while xunit gathers the cases, before a test body has opened a host, so it gives out
    /// names only and leaves the building to Authored.
    /// </summary>
    public static TheoryData<string> Skeletons() => new(new[] { HeroSkinsSkeleton.Name, WifeSkinsSkeleton.Name, ChestSkeleton.Name, PetSkeletons.HeroPets }
        .Concat(PetSkeletons.Collected.Select(PetSkeletons.NameOf)));

    /// <summary>
    /// Fixed names are matched first; another name is searched for among the collected pets, and
    /// one that matches nothing throws.
    /// </summary>
    private static SkeletonData Authored(string name) => name switch
    {
        HeroSkinsSkeleton.Name => HeroSkinsSkeleton.Build(HeroSkinCount),
        WifeSkinsSkeleton.Name => WifeSkinsSkeleton.Build(WifeSkinCount, Resources.Load<PetCollection>("PetCollection")!.infos.Count),
        ChestSkeleton.Name => ChestSkeleton.Build(),
        PetSkeletons.HeroPets => PetSkeletons.BuildCompanions(),
        _ when PetSkeletons.Collected.FirstOrDefault(p => PetSkeletons.NameOf(p) == name) is { } pet => PetSkeletons.BuildCollected(pet),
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
            // The texts must match character for character, so a changed number format fails just
            // like a changed bone.
            Assert.Equal(written, ContentFiles.ShippedText("skeletons", name + ".json"));
        }
        finally { HeroData.Instance = null; }
    }

    [Fact]
    public void Every_pet_the_pet_table_names_has_its_levels_and_animations_and_every_hero_skin_pet_has_its_skin()
    {
        using var host = new HeadlessHost();
        PetCollection table = Resources.Load<PetCollection>("PetCollection")!;
        foreach (string asset in table.petDataAssets)
        {
            SkeletonData pet = SkeletonJson.ReadFile(ContentFiles.Shipped("skeletons", asset + ".json"));
            // Range takes a start and a count, so the names run from Level1 up to and including
            // the value of Levels.
            Assert.All(Enumerable.Range(1, PetSkeletons.Levels), l => Assert.NotNull(pet.FindSkin($"Level{l}")));
            Assert.All(new[] { "Idle", "Run", "Win", "Lose" }, a => Assert.NotNull(pet.FindAnimation(a)));
        }
        SkeletonData companions = SkeletonJson.ReadFile(ContentFiles.Shipped("skeletons", PetSkeletons.HeroPets + ".json"));
        // A hero whose pair starts with false has no companion and is passed over.
        for (int hero = 0; hero < HeroSkinCount; hero++)
            if (HeroData.HeroHasPetByIndex(hero) is (true, var skin)) Assert.NotNull(companions.FindSkin(skin));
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
            // Single throws unless the attack has exactly one event, so a second event fails here
            // as well as a moved one.
            Assert.Equal(0.3f, hero.FindAnimation("attack")!.Events!.Events.Single().Time);
        }
        finally { HeroData.Instance = null; }
    }
}
