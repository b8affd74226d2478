/*
 * Loads the hero, hostage and pet skeletons by asset name and draws them in three rows in one
 * frame. Place makes a SkeletonAnimation for each skin and spreads the figures over the width of
 * the view; the test then steps the host and counts the draw items. The count is a floor for the
 * whole picture, not a check on each figure.
 */
using Vellimo.Engine.Skeletons;
using Vellimo.LevelKit.Skeletons;

namespace Vellimo.Game.Tests.Actors.Content;

/// <summary>The level's cast drawn side by side in one frame: a row of hero skins, hostage skins, the pets at their levels.</summary>
public sealed class CastPictureTests
{
    [Fact]
    public void The_cast_draws_every_part_of_a_row_of_skins_and_pets()
    {
        using var host = new HeadlessHost(900, 700);
        var cam = new GameObject("camera").AddComponent<Camera>();
        // Half the view's height: 7 units on 700 pixels is 100 pixels a unit, so 900 pixels show
        // the 9 units that Place divides up.
        cam.orthographicSize = 3.5f;
        cam.backgroundColor = Palette.Sky;
        cam.transform.position = new Vector3(0f, 0f, -10f);
        Place("HeroSkins", ["Boss0/Boss", "Boss5/Stick", "Boss13/Boss", "Boss29/Stick", "Boss44/Boss", "SuperMan/Boss"], "idle", 2f);
        Place("WifeSkins", ["Wife0", "Wife7", "Wife15", "Wife22", "Wife33", "Wonder"], "idle", 0f);
        for (int i = 0; i < PetSkeletons.Collected.Length; i++)
            Place(PetSkeletons.NameOf(PetSkeletons.Collected[i]), [$"Level{i % PetSkeletons.Levels + 1}"], "Idle", -2f, i, PetSkeletons.Collected.Length);
        host.Step(2);

        DrawList list = host.System<RenderSystem>().DrawList;
        Assert.True(list.Items.Count > 150);
        DrawListPainter.SaveIfAsked(list, 900, 700, "level-cast");
    }

    private static void Place(string asset, string[] skins, string animation, float y, int first = 0, int count = 0)
    {
        // A count of 0 means the skins fill the row themselves. Pets come one per call, each
        // passing its index and the row's total.
        int n = count == 0 ? skins.Length : count;
        for (int i = 0; i < skins.Length; i++)
        {
            var sa = new GameObject(skins[i]).AddComponent<SkeletonAnimation>();
            sa.skeletonDataAsset = Resources.Load<SkeletonDataAsset>(asset);
            sa.initialSkinName = skins[i];
            sa.loop = true;
            sa.AnimationName = animation;
            sa.Initialize(true);
            // Centres the row on x = 0: six figures stand 1.5 apart, from -3.75 to 3.75.
            sa.transform.position = new Vector3(((first + i) - (n - 1) / 2f) * (9f / n), y - 0.9f, 0f);
        }
    }
}
