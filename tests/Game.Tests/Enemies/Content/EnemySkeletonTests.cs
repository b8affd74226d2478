using Vellimo.Engine.Skeletons;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.Game.Tests.Enemies.Content;

/// <summary>The skeletons of the enemies, the wolf, the dragon turret and the snap trap are what their authoring writes, with the animations and events the actors use.</summary>
public sealed class EnemySkeletonTests
{
    public static TheoryData<string> Skeletons() => new() { EnemySkinsSkeleton.Name, WolfSkeleton.Name, DragonSkeleton.Name, SnapTrapSkeleton.Name };

    private static SkeletonData Authored(string name) => name switch
    {
        EnemySkinsSkeleton.Name => EnemySkinsSkeleton.Build(),
        WolfSkeleton.Name => WolfSkeleton.Build(),
        DragonSkeleton.Name => DragonSkeleton.Build(),
        SnapTrapSkeleton.Name => SnapTrapSkeleton.Build(),
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "no authoring for that skeleton"),
    };

    [Theory]
    [MemberData(nameof(Skeletons))]
    public void The_shipped_skeleton_is_what_its_authoring_code_writes(string name)
    {
        string written = SkeletonJsonWriter.Write(Authored(name));
        Assert.Equal(written, ContentFiles.ShippedText("skeletons", name + ".json"));
    }

    // The blows land, the arrow leaves and the fireball leaves at the events the actors listen for.
    [Theory]
    [InlineData(EnemySkinsSkeleton.Name, "attack", "attack")]
    [InlineData(EnemySkinsSkeleton.Name, "shoot", "shoot")]
    [InlineData(EnemySkinsSkeleton.Name, "attack_holy", "attack")]
    [InlineData(EnemySkinsSkeleton.Name, "ghost_attack", "attack")]
    [InlineData(WolfSkeleton.Name, "attack", "attack")]
    [InlineData(DragonSkeleton.Name, "attack", "OnBullet,EndAttack")]
    [InlineData(DragonSkeleton.Name, "attack_holy", "OnBullet,EndAttack")]
    public void Attacks_fire_their_events(string skeleton, string animation, string events)
    {
        SkeletonData data = SkeletonJson.ReadFile(ContentFiles.Shipped("skeletons", skeleton + ".json"));
        Animation found = data.FindAnimation(animation)!;
        Assert.Equal(events.Split(','), found.Events!.Events.Select(e => e.Data.Name));
    }

    [Fact]
    public void Every_enemy_kind_is_a_skin()
    {
        SkeletonData data = SkeletonJson.ReadFile(ContentFiles.Shipped("skeletons", EnemySkinsSkeleton.Name + ".json"));
        Assert.All(EnemySkinsSkeleton.Kinds, kind => Assert.NotNull(data.FindSkin(kind)));
    }
}
