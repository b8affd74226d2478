/*
 * Exercises a generic singleton base inside a headless host: how Instance searches and caches,
 * which duplicate gives way, and what a scene load does to the cached object. Manager builds an
 * object with the component and its flag, and Load registers a scene whose builder calls it, loads
 * that scene and runs one frame. The assertions then compare Instance with the objects the builder
 * captured.
 */
namespace Vellimo.Game.Tests.Core;

/// <summary>
/// The cached instance is a static per type that outlives a test's host, so each case has a manager
/// type of its own.
/// </summary>
public class SingletonTests
{
    public sealed class LookupManager : Singleton<LookupManager>;
    public sealed class KeptManager : Singleton<KeptManager>;
    public sealed class SurvivingManager : Singleton<SurvivingManager>;
    public sealed class SceneManagerOfLevel : Singleton<SceneManagerOfLevel>;

    private static void Load(HeadlessHost host, string scene, Action builder)
    {
        SceneManager.RegisterScene(scene, builder);
        SceneManager.LoadScene(scene);
        host.Step();
    }

    private static GameObject Manager<T>(string name, bool dontDestroy) where T : Singleton<T>, new()
    {
        var go = new GameObject(name);
        // The flag is set after AddComponent has returned, so code that runs inside that call
        // cannot see it yet.
        go.AddComponent<T>().dontDestroy = dontDestroy;
        // A second component lets a test tell the removal of the manager component from the
        // destruction of the whole object.
        go.AddComponent<DummyBehaviour>();
        return go;
    }

    [Fact]
    public void Instance_finds_a_placed_object_and_caches_it()
    {
        using var host = new HeadlessHost();
        Assert.Null(LookupManager.Instance);
        // Asked again to show that a miss leaves the property usable; the next lookup must still
        // find an object placed later.
        Assert.Null(LookupManager.Instance);

        LookupManager first = new GameObject("first").AddComponent<LookupManager>();
        Assert.Same(first, LookupManager.Instance);

        // A fresh search would now find the second: the cache keeps the first while it lives.
        LookupManager second = new GameObject("second").AddComponent<LookupManager>();
        first.gameObject.SetActive(false);
        Assert.Same(first, LookupManager.Instance);

        // Immediate destruction makes the cached reference dead before the next line, so Instance
        // has to search again and finds the second.
        EngineObject.DestroyImmediate(first.gameObject);
        Assert.Same(second, LookupManager.Instance);
    }

    [Fact]
    public void Of_two_kept_managers_in_one_scene_one_survives_and_the_other_loses_only_its_component()
    {
        using var host = new HeadlessHost();
        GameObject a = null!, b = null!;
        Load(host, "TwoManagers", () =>
        {
            a = Manager<KeptManager>("a", dontDestroy: true);
            b = Manager<KeptManager>("b", dontDestroy: true);
        });

        KeptManager? kept = KeptManager.Instance;
        Assert.NotNull(kept);
        // Which of the two wins is left open: the loser is worked out from the survivor, so the
        // test does not depend on start order.
        GameObject survivor = kept!.gameObject, loser = survivor == a ? b : a;
        Assert.Equal("DontDestroyOnLoad", survivor.scene.name);
        Assert.True(loser.IsAlive());
        Assert.Null(loser.GetComponent<KeptManager>());
        Assert.NotNull(loser.GetComponent<DummyBehaviour>());
    }

    [Fact]
    public void A_kept_manager_outlives_a_scene_load_and_the_new_scenes_copy_removes_itself()
    {
        using var host = new HeadlessHost();
        GameObject original = null!, copy = null!;
        Load(host, "Menu", () => original = Manager<SurvivingManager>("manager", dontDestroy: true));
        Load(host, "Level", () => copy = Manager<SurvivingManager>("manager", dontDestroy: true));

        Assert.True(original.IsAlive());
        Assert.Same(original.GetComponent<SurvivingManager>(), SurvivingManager.Instance);
        // The copy's object stays in the new scene and loses just the component, while Instance
        // still gives the original.
        Assert.True(copy.IsAlive());
        Assert.Null(copy.GetComponent<SurvivingManager>());
    }

    [Fact]
    public void A_manager_that_goes_with_its_scene_is_searched_for_again()
    {
        using var host = new HeadlessHost();
        GameObject first = null!, next = null!;
        Load(host, "First", () => first = Manager<SceneManagerOfLevel>("first", dontDestroy: false));
        Assert.Same(first.GetComponent<SceneManagerOfLevel>(), SceneManagerOfLevel.Instance);

        // Without the flag duplicates are left alone, and the first one goes with its scene.
        Load(host, "Next", () => next = Manager<SceneManagerOfLevel>("next", dontDestroy: false));
        // The cached manager is now destroyed, so the next read must not return it.
        Assert.False(first.IsAlive());
        Assert.Same(next.GetComponent<SceneManagerOfLevel>(), SceneManagerOfLevel.Instance);
    }
}
