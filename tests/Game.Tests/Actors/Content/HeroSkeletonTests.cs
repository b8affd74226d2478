/*
 * Guards the hero skeleton in two ways: its shipped JSON must equal what HeroSkeleton.Build
 * writes, and its animations must draw when posed at chosen times. The second test lays out a grid
 * with one animation per row and time running from left to right.
 */
using Vellimo.Engine.Skeletons;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.Game.Tests.Actors.Content;

/// <summary>The hero skeleton ships as its authoring writes it, and poses through every animation in both skins.</summary>
public sealed class HeroSkeletonTests
{
    [Fact]
    public void The_shipped_hero_is_what_its_authoring_code_writes()
    {
        string written = SkeletonJsonWriter.Write(HeroSkeleton.Build());
        // The comparison is exact text, whitespace included, so a change to the build code needs
        // the JSON written again.
        Assert.Equal(written, ContentFiles.ShippedText("skeletons", "HeroSkeleton.json"));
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
                // Skins alternate by column, so every animation appears in both, though not at the
                // same times.
                sa.initialSkinName = f % 2 == 0 ? "Boss1/Boss" : "Boss2/Boss";
                sa.AnimationName = animations[row];
                sa.Initialize(true);
                TrackEntry entry = sa.AnimationState.GetCurrent(0)!;
                // Dividing by frames - 1 puts the first column at the start and the last exactly
                // at the end.
                entry.TrackTime = entry.Duration * f / (frames - 1);
                // Freezes the track so that the host's step can't move the pose on; the
                // zero-length update then applies it at the chosen time.
                entry.TimeScale = 0f;
                sa.Update(0f);
                // Cells are 1.5 x 1.7 units, or 150 x 170 pixels, and each figure's origin sits
                // 0.8 of the way down its cell.
                sa.transform.position = new Vector3((f - (frames - 1) / 2f) * 1.5f, (animations.Length / 2f - row - 0.8f) * 1.7f, 0f);
            }
        host.Step();
        DrawList list = host.System<RenderSystem>().DrawList;
        Assert.True(list.Items.Count > 200);
        DrawListPainter.SaveIfAsked(list, frames * 150, animations.Length * 170, "hero-animations");
    }
}
