/*
 * Loads the skeleton JSON files shipped beside the test build and plays them without a game. The
 * first test poses each file under each skin and animation and asks the attached images for their
 * textures; the second pins the names and the attack's event time in the hero file.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class HeroContentTests
{
    private static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content", "skeletons");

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
                // SetSkin comes first, so that resetting the slots picks the setup attachments out
                // of the new skin.
                skeleton.SetSlotsToSetupPose();
                foreach (var a in data.Animations)
                {
                    state.SetAnimation(0, a, true);
                    // t only counts the steps; the state advances before it is applied, so the
                    // first pose checked is at 0.1, not 0. A duration of 0 still gets one pass.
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
}
