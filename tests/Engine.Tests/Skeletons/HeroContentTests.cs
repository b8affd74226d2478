using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class HeroContentTests
{
    private static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content", "skeletons");

    [Fact]
    public void The_shipped_hero_is_what_its_authoring_code_writes()
    {
        string written = SkeletonJsonWriter.Write(HeroSkeleton.Build());
        if (Environment.GetEnvironmentVariable("VELLIMO_WRITE_CONTENT") == "1")
            File.WriteAllText(Path.Combine(SourceContentFolder(), "HeroSkeleton.json"), written);
        Assert.Equal(written, File.ReadAllText(Path.Combine(ShippedFolder, "HeroSkeleton.json")));
    }

    [Fact]
    public void Every_shipped_skeleton_loads_and_every_skin_and_animation_poses_and_draws()
    {
        string[] files = Directory.GetFiles(ShippedFolder, "*.json");
        Assert.NotEmpty(files);
        foreach (string file in files)
        {
            SkeletonData data = SkeletonJson.ReadFile(file);
            var skeleton = new Skeleton(data);
            var state = new AnimationState(new AnimationStateData(data));
            foreach (Skin skin in data.Skins)
            {
                skeleton.SetSkin(skin);
                skeleton.SetSlotsToSetupPose();
                foreach (var a in data.Animations)
                {
                    state.SetAnimation(0, a, true);
                    for (float t = 0f; t <= a.Duration; t += 0.1f)
                    {
                        state.Update(0.1f);
                        state.Apply(skeleton);
                        skeleton.UpdateWorldTransform();
                        foreach (Slot slot in skeleton.Slots)
                            Assert.True(slot.Attachment is null || slot.Attachment.GetImage(data.Resolution).Texture.width > 2, $"{data.Name}: {slot}");
                    }
                }
            }
        }
    }

    [Fact]
    public void The_hero_has_the_animations_and_skins_the_game_plays()
    {
        SkeletonData hero = SkeletonJson.ReadFile(Path.Combine(ShippedFolder, "HeroSkeleton.json"));
        Assert.Equal(["idle", "walk", "attack", "die", "win"], hero.Animations.Select(a => a.Name));
        Assert.Equal(["default", "Boss1/Boss", "Boss2/Boss"], hero.Skins.Select(s => s.Name));
        Assert.Equal(0.3f, hero.FindAnimation("attack")!.Events!.Events.Single().Time);
    }

    [Fact]
    public void Showcase_each_animation_through_its_length_in_both_skins()
    {
        const int frames = 7;
        string[] animations = ["idle", "walk", "attack", "die", "win"];
        using var host = new HeadlessHost(frames * 150, animations.Length * 170);
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.orthographicSize = animations.Length * 0.85f;
        cam.transform.position = new Vector3(0f, 0f, -10f);
        SkeletonDataAsset hero = SkeletonDataAsset.FromData(HeroSkeleton.Build());
        for (int row = 0; row < animations.Length; row++)
            for (int f = 0; f < frames; f++)
            {
                var sa = new GameObject($"{animations[row]}{f}").AddComponent<SkeletonAnimation>();
                sa.skeletonDataAsset = hero;
                sa.initialSkinName = f % 2 == 0 ? "Boss1/Boss" : "Boss2/Boss";
                sa.AnimationName = animations[row];
                sa.Initialize(true);
                TrackEntry entry = sa.AnimationState.GetCurrent(0)!;
                entry.TrackTime = entry.Duration * f / (frames - 1);
                entry.TimeScale = 0f;
                sa.Update(0f);
                sa.transform.position = new Vector3((f - (frames - 1) / 2f) * 1.5f, (animations.Length / 2f - row - 0.8f) * 1.7f, 0f);
            }
        host.Step();
        DrawList list = host.System<RenderSystem>().DrawList;
        Assert.True(list.Items.Count > 200);
        DrawListPainter.SaveIfAsked(list, frames * 150, animations.Length * 170, "hero-animations");
    }

    private static string SourceContentFolder()
    {
        for (DirectoryInfo? d = new(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Vellimo.slnx"))) return Path.Combine(d.FullName, "content", "skeletons");
        throw new DirectoryNotFoundException("the source tree (Vellimo.slnx) is not above the test binaries");
    }
}
