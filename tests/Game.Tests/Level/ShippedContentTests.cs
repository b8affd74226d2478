/*
 * Loads shipped templates through the same addresses the game uses and checks the components, art
 * and animations they carry. Level names come from the asset catalog and room addresses from
 * LevelAddress, and both go through Load, which steps the GameWorld until the load task finishes.
 * The cast test needs no address and reads the skeleton data directly. xUnit builds a new instance
 * for each test case, so every case runs in its own world.
 */
namespace Vellimo.Game.Tests;

/// <summary>Every template the game ships or draws loads by its address and carries what its users take from it.</summary>
public sealed class ShippedContentTests : IDisposable
{
    readonly GameWorld scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>A file is read on a worker thread, so frames run in real time until it has loaded.</summary>
    GameObject Load(string address)
    {
        // IsCompleted is also true for a task that failed, so a broken file gets past the
        // assertion and Result then throws the loader's exception. The assertion itself fails only
        // when the load does not finish in the frames allowed.
        Task<GameObject> load = AddressableTemplates.LoadAsync(address);
        Assert.True(scope.StepUntil(() => load.IsCompleted), address);
        return load.Result;
    }

    /// <summary>
    /// xUnit calls this without an instance of the class, so the catalog has to be readable before
    /// any GameWorld exists.
    /// </summary>
    public static TheoryData<string> LevelFiles()
    {
        var data = new TheoryData<string>();
        // The pattern is anchored at both ends: Level12 and HardLevel3 are taken, while a name
        // such as Level12b is passed over.
        foreach (AssetEntry e in AssetCatalog.Current.Entries)
            if (e.Extension == ".json" && System.Text.RegularExpressions.Regex.IsMatch(e.Name, @"^(Hard)?Level\d+$")) data.Add(e.Name);
        return data;
    }

    [Theory, MemberData(nameof(LevelFiles))]
    public void Every_level_file_is_a_map(string address)
    {
        GameObject map = Load(address);
        Assert.Equal(address, map.name);
        Assert.NotNull(map.GetComponent<LevelMap>());
        Assert.NotNull(map.GetComponent<MapLevelManager>());
    }

    [Fact]
    public void Every_room_and_the_story_load_by_their_addresses()
    {
        for (int i = 0; i < LevelAddress.RoomCount; i++)
        {
            BaseRoom room = Load(LevelAddress.Room(i)).GetComponent<BaseRoom>()!;
            Assert.Equal(i, room.RoomId);
            Assert.All(Enumerable.Range(0, BaseRoom.ItemCount), n => Assert.NotNull(room.itemUnlocked[n]));
            Assert.NotNull(room.skeleton!.skeletonDataAsset);
            Assert.NotNull(room.openItem!.item);
            // Room and item indices count from 0 in the code but from 1 in the message, so i = 0
            // with n = 2 is reported as room 1 item 3.
            Assert.All(Enumerable.Range(0, BaseRoom.ItemCount),
                n => Assert.True(SpriteCatalog.Contains(RoomArt.ItemSprite(RoomArt.CodeOf(i, n))), $"room {i + 1} item {n + 1} has a picture for the item box"));
        }
        IntroController intro = Load(LevelAddress.Intros).GetComponent<IntroController>()!;
        Assert.NotNull(intro.boss!.skeletonDataAsset);
        Assert.NotNull(intro.wife!.skeletonDataAsset);
    }

    [Fact]
    public void The_cast_has_every_animation_and_face_the_rooms_and_the_story_play()
    {
        string[] animations = ["Idle", "Dance", "IdleNice", "CryIntro", "Cry", "WalkIntro2", "WalkCry", "IdleIntro2", "Try", "Try1", "Try2", "Smile"];
        foreach (var asset in new[] { CastSkeletons.Hero()!, CastSkeletons.Wife() })
        {
            var data = asset.GetSkeletonData();
            Assert.All(animations, a => Assert.NotNull(data.FindAnimation(a)));
            // Faces are looked up on a skeleton built from the data, by slot and then by name,
            // whereas animations are found on the data itself.
            var skeleton = new Vellimo.Engine.Skeletons.Skeleton(data);
            foreach (string face in new[] { "eyes_cry", "eyes_up", "eyes_happy", "eyes_closed" }) Assert.NotNull(skeleton.GetAttachment("eyes", face));
            foreach (string face in new[] { "mouth_sad", "mouth_cry", "mouth_scared", "mouth_hmm", "mouth_open" }) Assert.NotNull(skeleton.GetAttachment("mouth", face));
        }
    }
}
