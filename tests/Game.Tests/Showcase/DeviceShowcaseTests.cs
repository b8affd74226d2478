/*
 * Loads three device showcase scenes by name on a headless host, lets each run with no simulated
 * input, and reads the outcome from the objects left in the scene. The constructor registers the
 * scenes before Play loads one. Play then steps the host, which the asserts depend on because
 * beams, falls and fades take simulated time.
 */
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Game.Tests.Showcase;

/// <summary>The attacher, laser and rope-cut showcases played headless: each shows what it says it shows.</summary>
public sealed class DeviceShowcaseTests : IDisposable
{
    private readonly HeadlessHost host = new(540, 960);

    public DeviceShowcaseTests() => ShowcaseScenes.Register();

    public void Dispose() => host.Dispose();

    private void Play(string scene, float seconds)
    {
        SceneManager.LoadScene(scene);
        host.StepSeconds(seconds);
    }

    [Fact]
    public void The_attacher_showcase_ties_every_weight_and_its_markers_go()
    {
        Play(AttacherShowcase.Name, 1f);

        Assert.Empty(EngineObject.FindObjectsOfType<Attacher>());
        foreach (string weight in new[] { "Bomb", "Boulder", "Cage" })
            Assert.InRange(GameObject.Find(weight)!.transform.position.y, -1f, 5f);
    }

    [Fact]
    public void The_laser_showcase_bends_the_beam_over_two_mirrors_down_onto_the_enemy()
    {
        Play(LaserShowcase.Name, 2f);

        Assert.Equal(EnemyBase.CHAR_STATE.DIE, EngineObject.FindObjectOfType<EnemyMelee>()!.charStage);
        Assert.Equal(EUnitState.Playing, PlayerManager.Instance!.state);
    }

    [Fact]
    public void The_rope_cut_showcase_drops_the_slab_across_the_pit_keeps_the_held_piece_and_fades_the_cut_one()
    {
        Play(RopeCutShowcase.Name, 2f);

        // The hostage stands on the floor beyond the pit, and the held piece hangs from the ceiling's ring.
        float floor = GameObject.Find("Hostage")!.transform.position.y, ring = GameObject.Find("Ring")!.transform.position.y;
        // At two seconds both pieces of the cut rope still exist, while the slab already lies
        // within half a unit of the hostage's height.
        Assert.Equal(2, EngineObject.FindObjectsOfType<Rope>().Length);
        Assert.InRange(GameObject.Find("Slab")!.transform.position.y, floor, floor + 0.5f);

        host.StepSeconds(5f);

        Rope held = Assert.Single(EngineObject.FindObjectsOfType<Rope>());
        Assert.False(held.isFadingOut);
        // The first node must stay within 0.15 of the ring's height, so a surviving piece that had
        // fallen would fail here.
        Assert.InRange(held.GetNodes()[0].transform.position.y, ring - 0.15f, ring + 0.15f);
    }
}
