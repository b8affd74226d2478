/*
 * Checks that the shipped introduction art agrees with the code that authors it and that the
 * introductions are complete. One test writes a character's skeleton anew and compares the text
 * with the shipped file. The other loads an introduction by its key and uses reflection to find
 * parts that are not set.
 */
using Vellimo.Engine.Skeletons;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.Game.Tests.Level;

public class IntroContentTests
{
    private static string Shipped(string folder) => Path.Combine(AppContext.BaseDirectory, "content", folder);

    public static TheoryData<string> Characters => new() { "IntroHero", "IntroPrincess", "IntroThiefFat", "IntroThiefThin", "IntroDemon", "IntroDragon", "IntroBook" };

    /// <summary>
    /// The hero is built from the shipped HeroSkeleton, so a change to that file changes IntroHero
    /// too. Names without an arm fall through to the book, so a new character needs its own arm.
    /// </summary>
    private static SkeletonData Author(string name) => name switch
    {
        "IntroHero" => IntroPeople.Hero(SkeletonJson.ReadFile(Path.Combine(Shipped("skeletons"), "HeroSkeleton.json"))),
        "IntroPrincess" => IntroPeople.Princess(),
        "IntroThiefFat" => IntroPeople.FatThief(),
        "IntroThiefThin" => IntroPeople.ThinThief(),
        "IntroDemon" => IntroCreatures.Demon(),
        "IntroDragon" => IntroCreatures.Dragon(),
        _ => IntroCreatures.Book(),
    };

    [Theory]
    [MemberData(nameof(Characters))]
    public void Each_shipped_character_is_what_its_authoring_code_writes(string name)
    {
        string written = SkeletonJsonWriter.Write(Author(name));
        // The texts must match exactly, so a change in the authoring code or in the writer's
        // format calls for the shipped files to be written again.
        Assert.Equal(written, File.ReadAllText(Path.Combine(Shipped("skeletons"), name + ".json")));
    }

    public static TheoryData<string> Introductions => new() { IntroduceThief.Key, IntroduceDemon.Key, IntroduceDragon.Key };

    [Theory]
    [MemberData(nameof(Introductions))]
    public void Each_shipped_introduction_loads_with_every_part_it_plays(string key)
    {
        using var scope = new GameManagerScope();
        LevelArt.Register();
        Task<GameObject> load = Addressables.LoadAssetAsync<GameObject>(key);
        Assert.True(scope.Services.StepUntil(() => load.IsCompleted));

        IntroduceEnemyBase intro = load.Result.GetComponent<IntroduceEnemyBase>()!;
        Assert.Equal(0f, intro.block!.alpha);
        // Public fields of a class type other than string must hold a live engine object. A new
        // part is therefore checked without a change here, but a public field of an ordinary
        // class, such as a list, would fail.
        foreach (var field in intro.GetType().GetFields().Where(f => f.FieldType.IsClass && f.FieldType != typeof(string)))
            Assert.True(field.GetValue(intro) is EngineObject o && o.IsAlive(), $"{key}: {field.Name} is not set");
        // Inactive characters are included, since a part may be hidden until its moment.
        foreach (SkeletonGraphic character in load.Result.GetComponentsInChildren<SkeletonGraphic>(includeInactive: true))
            Assert.True(character.skeletonDataAsset.IsAlive(), $"{key}: {character.name} has no skeleton");
    }
}
