/*
 * Loads scenes holding an ObjectPoolerManager and checks its three pools: their size, growth,
 * reuse, clearing and survival across scenes. A copy is free while it is inactive, so tests take
 * one with GetPooledObject, activate it to mark it as used and deactivate it to give it back. The
 * pool objects exist as soon as the manager is added, but the copies are made from the templates
 * on the first host step.
 */
namespace Vellimo.Game.Tests.Services;

/// <summary>The effect and arrow pools: made at wake, growing on demand, emptied at a level's end.</summary>
public sealed class ObjectPoolTests : IDisposable
{
    readonly ServiceScope scope = new();

    public void Dispose() => scope.Dispose();

    /// <summary>
    /// Builds the manager inside a registered scene, because being kept or not matters when scenes
    /// are loaded. The templates are assigned after AddComponent and still count, since the copies
    /// are made later, in the step at the end.
    /// </summary>
    ObjectPoolerManager Manager(bool dontDestroy, string scene = "PoolScene")
    {
        ObjectPoolerManager manager = null!;
        // The callback runs as the scene loads and hands the manager out through the captured
        // variable.
        SceneManager.RegisterScene(scene, () =>
        {
            var go = new GameObject("Pools");
            manager = go.AddComponent<ObjectPoolerManager>();
            manager.dontDestroy = dontDestroy;
            manager.effectDestroyPrefab = GameObject.CreateTemplate("Puff");
            manager.effectWaterFirePrefab = GameObject.CreateTemplate("Steam");
            manager.arrowPrefab = GameObject.CreateTemplate("Arrow");
        });
        SceneManager.LoadScene(scene);
        scope.Host.Step();
        return manager;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_three_pools_exist_with_their_copies_whether_or_not_the_manager_is_kept(bool dontDestroy)
    {
        using var log = new LogCapture();
        ObjectPoolerManager manager = Manager(dontDestroy);

        // The order is part of the check, and the sizes below follow it: 30 water and fire
        // effects, 30 destroy effects and 5 arrows.
        Assert.Equal(["effectWaterFirePooler", "effectDestroyPooler", "arrowPooler"], manager.AllPool.Select(p => p.name));
        Assert.Equal([30, 30, 5], manager.AllPool.Select(p => p.PooledObjects.Count));
        Assert.All(manager.AllPool, p => Assert.Same(manager.transform, p.transform.parent));
        Assert.All(manager.AllPool.SelectMany(p => p.PooledObjects), c => Assert.False(c.activeSelf));
        // A copy may carry the engine's "(Clone)" suffix, which is removed to compare it with its
        // template's name.
        Assert.Equal("Arrow", manager.arrowPooler!.PooledObjects[0].name.Replace("(Clone)", "").Trim());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void The_kept_manager_and_its_pools_survive_the_next_scene_and_a_second_init_makes_nothing()
    {
        ObjectPoolerManager manager = Manager(dontDestroy: true);
        ObjectPooler arrows = manager.arrowPooler!;
        // The second scene brings a manager of its own; its result is ignored because the first
        // one must remain the instance.
        Manager(dontDestroy: true, scene: "NextLevel");

        Assert.Same(manager, ObjectPoolerManager.Instance);
        manager.Init();
        Assert.Same(arrows, manager.arrowPooler);
        Assert.Equal(3, manager.AllPool.Count);
        // Counting children as well would reveal a duplicate pool that was missing from AllPool.
        Assert.Equal(3, manager.transform.childCount);
    }

    [Fact]
    public void With_every_copy_in_use_the_pool_grows_by_one_and_a_returned_copy_comes_first()
    {
        ObjectPooler pool = Manager(dontDestroy: true).effectDestroyPooler!;
        var taken = new List<GameObject>();
        for (int i = 0; i < 30; i++)
        {
            GameObject copy = pool.GetPooledObject();
            Assert.False(copy.activeSelf);
            // Without this the copy would still be free and the next call would hand out the same
            // one.
            copy.SetActive(true);
            taken.Add(copy);
        }
        Assert.Equal(30, taken.Distinct().Count());

        // All 30 are active, so the pool has to make a thirty-first.
        GameObject extra = pool.GetPooledObject();
        Assert.DoesNotContain(extra, taken);
        Assert.Equal(31, pool.PooledObjects.Count);
        // Activated too, so that the two copies returned below are the free ones.
        extra.SetActive(true);

        // Copy 17 is returned before copy 4, yet 4 comes out first: the search follows the list
        // and not the order of return.
        taken[17].SetActive(false);
        taken[4].SetActive(false);
        Assert.Same(taken[4], pool.GetPooledObject());
        Assert.True(pool.CheckPoolerObjectActive());
    }

    [Fact]
    public void Clearing_at_a_levels_end_deactivates_every_copy_also_those_still_playing()
    {
        ObjectPoolerManager manager = Manager(dontDestroy: true);
        // The copies are left active, as effects cut off by the end of a level would be.
        foreach (ObjectPooler pool in manager.AllPool)
            for (int i = 0; i < 3; i++) pool.GetPooledObject().SetActive(true);

        manager.ClearAllPool();

        Assert.All(manager.AllPool, p => Assert.False(p.CheckPoolerObjectActive()));
    }

    [Theory]
    [InlineData(nameof(ObjectPoolerManager.effectWaterFirePooler))]
    [InlineData(nameof(ObjectPoolerManager.effectDestroyPooler))]
    public void A_shipped_effect_plays_where_it_is_placed_then_puts_itself_away_and_plays_again(string poolName)
    {
        using var log = new LogCapture();
        ObjectPoolerManager.Place();
        scope.Host.Step();
        // A warning here would mean, for one, that a shipped pool came up without its template.
        Assert.DoesNotContain(log.Lines, l => l.Type != LogType.Log);
        // Attribute arguments must be constants, so the theory passes a name, turned here into the
        // selector that ActorSound.Effect takes.
        Func<ObjectPoolerManager, ObjectPooler?> pick = poolName == nameof(ObjectPoolerManager.effectWaterFirePooler)
            ? static p => p.effectWaterFirePooler
            : static p => p.effectDestroyPooler;
        ObjectPooler pool = pick(ObjectPoolerManager.Instance!)!;

        // The second round uses another place, so a copy that kept its old position would fail.
        foreach (Vector3 at in new[] { new Vector3(2f, 1f, 0f), new Vector3(-1f, -3f, 0f) })
        {
            Assert.True(ActorSound.Effect(pick, at));
            GameObject shown = Assert.Single(pool.PooledObjects, c => c.activeSelf);
            // Getting the first copy again in round two proves that it was returned and not
            // replaced by its neighbour.
            Assert.Same(pool.PooledObjects[0], shown);
            scope.Host.StepSeconds(0.1f);
            // Every part of the effect plays, also the second time round.
            ParticleSystem[] parts = shown.GetComponentsInChildren<ParticleSystem>(true);
            Assert.NotEmpty(parts);
            Assert.All(parts, ps => Assert.True(ps.particleCount > 0, ps.name));
            Assert.Equal(at, shown.transform.position);

            // Nothing in the test deactivates the effect; within two seconds it has to do so
            // itself.
            scope.Host.StepSeconds(2f);
            Assert.False(shown.activeSelf);
        }
    }

    [Fact]
    public void A_pool_without_a_template_hands_out_named_empty_copies_with_the_components_it_adds()
    {
        var pooler = new GameObject("Sparks").AddComponent<ObjectPooler>();
        // With no template the copies start as empty objects, named after the pool's own object
        // and given the listed component types.
        pooler.Initialize(2, [typeof(DummyBehaviour)]);

        GameObject copy = pooler.GetPooledObject();
        Assert.Equal("Sparks PooledObject", copy.name);
        Assert.NotNull(copy.GetComponent<DummyBehaviour>());
        Assert.Same(pooler.transform, copy.transform.parent);
    }

    [Fact]
    public void A_pool_lost_before_the_manager_starts_is_an_error_and_a_pool_without_template_a_warning()
    {
        using var log = new LogCapture();
        var manager = new GameObject("Pools").AddComponent<ObjectPoolerManager>();
        // The pool is destroyed before the step, so the manager finds it gone when it starts to
        // fill its pools.
        EngineObject.DestroyImmediate(manager.arrowPooler!.gameObject);
        scope.Host.Step();

        Assert.Contains("arrowPooler", Assert.Single(log.Errors));
        // The two pools that are left were given no template, which makes one warning each.
        Assert.Equal(2, log.Lines.Count(l => l.Type == LogType.Warning && l.Message.Contains("no template")));
    }
}
