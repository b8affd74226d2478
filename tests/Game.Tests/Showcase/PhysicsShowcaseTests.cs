/*
 * Runs the physics showcase for 300 frames in the constructor, so each test looks at a scene that
 * has already had time to settle. The tests then measure object positions against the tank's parts
 * and the rope's peg.
 */
using Vellimo.Desktop;
using Vellimo.Engine;

namespace Vellimo.Game.Tests.Showcase;

/// <summary>The physics showcase played headless: the pour settles in its tank and the rope holds its stone.</summary>
public sealed class PhysicsShowcaseTests : IDisposable
{
    private readonly HeadlessHost host = new(540, 960);

    public PhysicsShowcaseTests()
    {
        ShowcaseScenes.Register();
        SceneManager.LoadScene(PhysicsShowcase.Name);
        host.Step(300);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_drop_settles_inside_the_tank()
    {
        GameObject[] drops = EngineObject.FindObjectsOfType<CircleCollider2D>()
            .Select(c => c.gameObject).Where(go => go.name == "Drop").ToArray();
        // The count comes first: Assert.All would pass on an empty array, and a missing drop would
        // go unnoticed.
        Assert.Equal(PhysicsShowcase.DropCount, drops.Length);
        Transform left = GameObject.Find("Tank left")!.transform, right = GameObject.Find("Tank right")!.transform;
        float floor = GameObject.Find("Tank floor")!.transform.position.y;
        Assert.All(drops, d =>
        {
            Vector3 p = d.transform.position;
            Assert.InRange(p.x, left.position.x, right.position.x);
            Assert.InRange(p.y, floor, floor + 3f);
        });
    }

    [Fact]
    public void The_rope_keeps_its_length_while_it_swings()
    {
        Vector3 peg = GameObject.Find("Peg")!.transform.position;
        Vector3 stone = GameObject.Find("Stone")!.transform.position;
        float slack = Vector3.Distance(peg, stone);
        // This is the straight line from peg to stone; a broken rope would let it grow past 5.2.
        Assert.InRange(slack, 3f, 5.2f);
    }
}
