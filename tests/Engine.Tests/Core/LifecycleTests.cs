/*
 * Pins down when the engine calls a behaviour's callbacks, from scene load and activation to
 * failure and destruction. A test builds objects, advances frames with host.Step, and compares the
 * lines that Recorder and the small hook behaviours leave in the static Log. The hooks take
 * delegates, so a test can change the world from inside a callback, at the moment when order
 * matters. xUnit makes a new instance of the class for each test, so every test gets its own host,
 * while the constructor empties the shared Log.
 */
namespace Vellimo.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Static because the nested behaviours are created by AddComponent and hold no reference to
    /// the test instance. Tests within one xUnit class run one after another, so clearing it in the
    /// constructor is enough to separate them.
    /// </summary>
    private static readonly List<string> Log = new();

    public LifecycleTests() => Log.Clear();

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Read when a callback runs, not when the component is added, so anything logged before
        /// the assignment carries an empty prefix.
        /// </summary>
        public string label = "";
        protected override void Awake() => Log.Add($"{label}.Awake");
        protected override void OnEnable() => Log.Add($"{label}.OnEnable");
        protected override void Start() => Log.Add($"{label}.Start");
        protected override void FixedUpdate() => Log.Add($"{label}.FixedUpdate");
        protected override void Update() => Log.Add($"{label}.Update");
        protected override void LateUpdate() => Log.Add($"{label}.LateUpdate");
        protected override void OnDisable() => Log.Add($"{label}.OnDisable");
        protected override void OnDestroy() => Log.Add($"{label}.OnDestroy");
    }

    /// <summary>
    /// The label is assigned inside the builder, after AddComponent. The expected "a.Awake"
    /// therefore also depends on objects not waking until the builder has finished.
    /// </summary>
    private static void RegisterScene(string name, string label)
        => SceneManager.RegisterScene(name, () => new GameObject(label).AddComponent<Recorder>().label = label);

    [Fact]
    public void Scene_load_runs_the_old_scene_down_then_the_new_one_up_in_frame_order()
    {
        RegisterScene("LifeA", "a");
        RegisterScene("LifeB", "b");
        SceneManager.sceneLoaded += (s, _) => Log.Add($"loaded {s.name}");
        SceneManager.LoadScene("LifeA");
        host.Step(2);
        // Frame one has no FixedUpdate and frame two has one: at 60 frames and 50 fixed steps a
        // second, 1/60 s falls short of the 0.02 s step and 2/60 s passes it. Start runs after the
        // loaded event but before the first Update.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "loaded LifeA", "a.Start", "a.Update", "a.LateUpdate", "a.FixedUpdate", "a.Update", "a.LateUpdate" }, Log);

        Log.Clear();
        SceneManager.LoadScene("LifeB");
        host.Step();
        // The filter drops Update, LateUpdate and FixedUpdate alike, which leaves just the
        // teardown and start-up order. The old scene must be fully destroyed before the new one
        // wakes.
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy", "b.Awake", "b.OnEnable", "loaded LifeB", "b.Start" },
            Log.Where(l => !l.EndsWith("Update")).ToArray());
        // The leading dot matters: "b.LateUpdate" does not end with ".Update". The first match
        // being b's shows that the old object got no Update in the frame that replaced it.
        Assert.Equal("b.Update", Log.First(l => l.EndsWith(".Update")));
    }

    /// <summary>
    /// The target is assigned last on purpose. If Awake ran inside AddComponent, onAwake would
    /// still be null and seen would stay null; if it ran before the last line, target would be
    /// null.
    /// </summary>
    [Fact]
    public void A_scene_builder_sets_fields_before_any_object_wakes()
    {
        string? seen = null;
        SceneManager.RegisterScene("Wiring", () =>
        {
            var probe = new GameObject("probe").AddComponent<WiringProbe>();
            probe.onAwake = () => seen = probe.target?.name;
            probe.target = new GameObject("target");
        });
        SceneManager.LoadScene("Wiring");
        host.Step();
        Assert.Equal("target", seen);
    }

    private sealed class WiringProbe : Behaviour
    {
        public GameObject? target;
        public Action? onAwake;
        protected override void Awake() => onAwake?.Invoke();
    }

    /// <summary>
    /// The object destroys itself from its own Update, then looks at itself in the same callback.
    /// It must still be alive with its components there, and gone once Step returns.
    /// </summary>
    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var go = new GameObject("doomed");
        var r = go.AddComponent<Recorder>();
        r.label = "d";
        host.Step();
        bool aliveDuringFrame = false;
        // Added after the first Step, so the destruction happens in the second frame, when the
        // Recorder is already running.
        go.AddComponent<FrameHook>().onUpdate = () =>
        {
            EngineObject.Destroy(go);
            aliveDuringFrame = go.IsAlive() && go.GetComponent<Recorder>() is not null;
        };
        host.Step();
        Assert.True(aliveDuringFrame);
        Assert.False(go.IsAlive());
        Assert.False(r.IsAlive());
        Assert.Contains("d.OnDestroy", Log);
        // IsAlive has to accept a null reference and answer false, so callers can use one check
        // for both missing and destroyed objects.
        GameObject? nothing = null;
        Assert.False(nothing.IsAlive());
    }

    private sealed class FrameHook : Behaviour
    {
        public Action? onUpdate;
        protected override void Update() => onUpdate?.Invoke();
    }

    /// <summary>
    /// Activity in the hierarchy is derived from the parents, while activeSelf keeps the child's
    /// own setting; that is how the child comes back without being touched. The expected list has
    /// no second Awake or Start.
    /// </summary>
    [Fact]
    public void Deactivating_a_parent_disables_children_and_reactivating_does_not_awake_again()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.transform);
        child.AddComponent<Recorder>().label = "c";
        host.Step();
        // Drops the first frame's Awake, OnEnable and Start, so that any repeat of them would show
        // up in the comparison.
        Log.Clear();
        parent.SetActive(false);
        Assert.False(child.activeInHierarchy);
        Assert.True(child.activeSelf);
        parent.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "c.OnDisable", "c.OnEnable", "c.FixedUpdate", "c.Update", "c.LateUpdate" }, Log);
    }

    /// <summary>
    /// Start is postponed, not lost: a frame spent disabled leaves it pending, and the first frame
    /// after enabling runs it.
    /// </summary>
    [Fact]
    public void A_behaviour_disabled_before_its_first_frame_starts_when_enabled()
    {
        var r = new GameObject("x").AddComponent<Recorder>();
        r.label = "x";
        r.enabled = false;
        host.Step();
        Assert.DoesNotContain("x.Start", Log);
        r.enabled = true;
        host.Step();
        Assert.Contains("x.Start", Log);
    }

    /// <summary>
    /// Two ways to fail: throwing while still enabled, and throwing after having already left the
    /// set of running behaviours. The host must move on to the next behaviour correctly in both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_update_is_logged_and_the_others_still_run(bool failsAfterSwitchingItselfOff)
    {
        var bad = new GameObject("bad").AddComponent<FrameHook>();
        bad.onUpdate = () =>
        {
            if (failsAfterSwitchingItselfOff) bad.enabled = false;
            throw new InvalidOperationException("boom");
        };
        // Created after the failing one, so its Update comes later in the frame and would be lost
        // if the exception ended the pass.
        var good = new GameObject("good").AddComponent<Recorder>();
        good.label = "g";
        var errors = new List<string>();
        Debug.AddListener(Listener);
        try { host.Step(); }
        finally { Debug.RemoveListener(Listener); }
        Assert.Contains("g.Update", Log);
        Assert.Contains(errors, e => e.Contains("boom"));

        void Listener(LogType type, string message)
        {
            if (type is LogType.Exception or LogType.Error) errors.Add(message);
        }
    }

    [Fact]
    public void Updates_run_once_each_in_order_past_failures_in_a_long_list()
    {
        // Covers the first and last of the forty, plus the neighbours 7 and 8, where resuming
        // after one failure runs straight into another.
        int[] failing = { 0, 7, 8, 31, 39 };
        for (int i = 0; i < 40; i++)
        {
            // Each closure needs its own copy. A for loop's variable is shared, so capturing i
            // would make every callback see 40 by the time Step runs.
            int index = i;
            new GameObject("b" + i).AddComponent<FrameHook>().onUpdate = () =>
            {
                Log.Add(index.ToString());
                if (failing.Contains(index)) throw new InvalidOperationException("boom " + index);
            };
        }
        var errors = new List<string>();
        Debug.AddListener(Listener);
        try { host.Step(); }
        finally { Debug.RemoveListener(Listener); }

        // Exact equality catches a behaviour that is skipped, repeated or out of order after a
        // failure; a failing one logs its index before it throws.
        Assert.Equal(Enumerable.Range(0, 40).Select(i => i.ToString()), Log);
        Assert.Equal(failing.Length, errors.Count);
        // Zip pairs by position, so the errors must also arrive in update order, each naming its
        // object, as in "'b7': boom 7".
        foreach ((int index, string error) in failing.Zip(errors)) Assert.Contains($"'b{index}': boom {index}", error);

        void Listener(LogType type, string message)
        {
            if (type is LogType.Exception or LogType.Error) errors.Add(message);
        }
    }

    /// <summary>
    /// The first behaviour acts on the victim, which was created after it and so has its turn still
    /// ahead in the same frame. The list must be checked again at each turn, not just when the pass
    /// begins.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_behaviour_switched_off_by_an_earlier_update_gets_no_update_that_frame(bool destroy)
    {
        // Re-enabling another behaviour many times grows the update list in the middle of the frame.
        var first = new GameObject("first").AddComponent<FrameHook>();
        var victim = new GameObject("victim").AddComponent<Recorder>();
        var toggled = new GameObject("toggled").AddComponent<FrameHook>();
        victim.label = "v";
        // Lets everything start before the hook is installed, so the frame under test contains
        // ordinary updates alone.
        host.Step();
        Log.Clear();
        first.onUpdate = () =>
        {
            for (int i = 0; i < 100; i++)
            {
                toggled.enabled = false;
                toggled.enabled = true;
            }
            // DestroyImmediate is needed here because Destroy waits until the end of the frame,
            // which would leave the victim alive for its turn.
            if (destroy) EngineObject.DestroyImmediate(victim);
            else victim.enabled = false;
        };

        host.Step();

        Assert.DoesNotContain("v.Update", Log);
    }

    private sealed class AppListener : Behaviour
    {
        public string label = "";
        public Action? onHear;
        protected override void OnApplicationFocus(bool hasFocus) => Hear("focus");
        protected override void OnApplicationPause(bool paused) => Hear("pause");
        protected override void OnApplicationQuit() => Hear("quit");

        /// <summary>
        /// Logs before calling onHear, so the listener's own line is written whatever the action
        /// then does to the others.
        /// </summary>
        private void Hear(string what)
        {
            Log.Add($"{label}.{what}");
            onHear?.Invoke();
        }
    }

    /// <summary>
    /// The first listener disables one later listener and destroys another while the notice is
    /// still being delivered. Neither may hear it, so Log ends with a single line.
    /// </summary>
    [Theory]
    [InlineData("focus")]
    [InlineData("pause")]
    [InlineData("quit")]
    public void Application_notices_skip_behaviours_an_earlier_listener_switched_off(string notice)
    {
        var first = new GameObject("first").AddComponent<AppListener>();
        var disabled = new GameObject("disabled").AddComponent<AppListener>();
        var destroyed = new GameObject("destroyed").AddComponent<AppListener>();
        first.label = "first";
        disabled.label = "disabled";
        destroyed.label = "destroyed";
        first.onHear = () =>
        {
            disabled.enabled = false;
            EngineObject.DestroyImmediate(destroyed.gameObject);
        };

        // No Step follows: the host delivers these notices inside the call itself.
        switch (notice)
        {
            case "focus": host.SetFocus(false); break;
            case "pause": host.SetPaused(true); break;
            default: host.NotifyQuit(); break;
        }

        Assert.Equal(new[] { $"first.{notice}" }, Log);
    }

    [Fact]
    public void DontDestroyOnLoad_objects_survive_a_scene_load()
    {
        // The builder makes nothing, so whatever Find returns after the load must have come
        // through from before it.
        SceneManager.RegisterScene("Empty", () => { });
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);
        var other = new GameObject("other");
        SceneManager.LoadScene("Empty");
        host.Step();
        Assert.True(keeper.IsAlive());
        Assert.False(other.IsAlive());
        Assert.Same(keeper, GameObject.Find("keeper"));
    }

    private sealed class ChildMaker : Behaviour
    {
        public Action<Transform>? make;
        /// <summary>
        /// Creates the child in the middle of the parent's activation, when the walk that switches
        /// children on may still reach the newcomer.
        /// </summary>
        protected override void Awake() => make?.Invoke(transform);
    }

    /// <summary>
    /// Moves x by 10 units over one second, so a single extra 1/60 s advance shows as a shift of
    /// about 0.17.
    /// </summary>
    private static AnimationClip Slide() => new AnimationClipBuilder("Slide")
        .Linear("", AnimatedProperty.LocalPositionX, (0f, 0f), (1f, 10f)).Build();

    private static void AddSlider(Transform parent)
        => new GameObject("slider", parent).AddComponent<Animator>().runtimeAnimatorController =
            new AnimatorController().AddState("Slide", Slide());

    /// <summary>
    /// The slider under "plain" is the reference, made under an already active parent. If the other
    /// were switched on twice and animated twice per frame, the two positions would differ by far
    /// more than the four decimals compared.
    /// </summary>
    [Fact]
    public void A_child_made_while_its_parent_wakes_is_switched_on_once()
    {
        var made = new GameObject("made");
        // The object must be inactive while make is assigned; otherwise Awake could pass before
        // there is a delegate to call.
        made.SetActive(false);
        made.AddComponent<ChildMaker>().make = AddSlider;
        made.SetActive(true);
        var plain = new GameObject("plain");
        AddSlider(plain.transform);

        host.Step(4);

        Assert.Equal(plain.transform.GetChild(0).localPosition.x, made.transform.GetChild(0).localPosition.x, 4);
    }

    public static TheoryData<string> SwitchedOffComponents => new() { "camera", "event system" };

    /// <summary>
    /// The component is disabled while its object sleeps, so activating the object is the first
    /// chance to register it. Activation must respect the component's own enabled flag.
    /// </summary>
    [Theory]
    [MemberData(nameof(SwitchedOffComponents))]
    public void A_disabled_component_stays_unregistered_when_its_object_activates(string kind)
    {
        var go = new GameObject(kind);
        go.SetActive(false);
        // Holds the question, not the answer: it is evaluated after SetActive, once registration
        // could have happened.
        Func<bool> registered;
        if (kind == "camera")
        {
            var camera = go.AddComponent<Camera>();
            camera.enabled = false;
            registered = () => Camera.allCameras.Contains(camera);
        }
        else
        {
            var events = go.AddComponent<EventSystem>();
            events.enabled = false;
            registered = () => EventSystem.current == events;
        }

        go.SetActive(true);

        Assert.False(registered());
    }

    /// <summary>
    /// The object is marked as kept before its probe is wired. Being kept must not let it escape
    /// the builder's delay, or Awake would run without a delegate and seen would stay null.
    /// </summary>
    [Fact]
    public void An_object_a_scene_builder_keeps_across_loads_wakes_with_the_scene()
    {
        string? seen = null;
        SceneManager.RegisterScene("Keeper", () =>
        {
            var keeper = new GameObject("keeper");
            EngineObject.DontDestroyOnLoad(keeper);
            var probe = keeper.AddComponent<WiringProbe>();
            probe.onAwake = () => seen = probe.target?.name;
            probe.target = new GameObject("target");
        });
        SceneManager.LoadScene("Keeper");

        host.Step();

        Assert.Equal("target", seen);
    }

    /// <summary>
    /// A template's components sleep, which is why the label can be set before Awake. Moving it
    /// under a live parent wakes it inside SetParent, with no Step in between.
    /// </summary>
    [Fact]
    public void An_object_moved_out_of_the_templates_wakes_and_one_moved_in_sleeps()
    {
        GameObject template = GameObject.CreateTemplate("template");
        template.AddComponent<Recorder>().label = "t";
        var holder = new GameObject("holder");

        template.transform.SetParent(holder.transform);
        Assert.Equal(new[] { "t.Awake", "t.OnEnable" }, Log);

        Log.Clear();
        template.transform.SetParent(GameObject.CreateTemplate("shelf").transform);
        host.Step();
        // Going back under a template disables without destroying, and the Step before this check
        // shows that the sleeping object gets no updates either.
        Assert.Equal(new[] { "t.OnDisable" }, Log);
    }

    [Fact]
    public void Find_by_type_skips_inactive_unless_asked()
    {
        var a = new GameObject("a").AddComponent<Recorder>();
        var b = new GameObject("b").AddComponent<Recorder>();
        b.gameObject.SetActive(false);
        Assert.Equal(new[] { a }, EngineObject.FindObjectsOfType<Recorder>());
        Assert.Equal(new[] { a, b }, EngineObject.FindObjectsOfType<Recorder>(includeInactive: true));
        // With no match the single search gives null instead of throwing.
        Assert.Null(EngineObject.FindObjectOfType<Camera>());
    }

    // The single search walks its own way (it must not allocate), so it must agree with the full list's order:
    // an inactive branch, a disabled component, a deep child and the don't-destroy scene.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Find_one_by_type_gives_the_first_of_the_full_search(bool includeInactive)
    {
        // Comes first in the hierarchy, so the two cases differ at the very first candidate: this
        // branch counts only when inactive objects are included.
        var sleeping = new GameObject("sleeping");
        new GameObject("under-sleeping", sleeping.transform).AddComponent<Recorder>();
        sleeping.SetActive(false);
        var disabled = new GameObject("disabled").AddComponent<Recorder>();
        disabled.enabled = false;
        var deep = new GameObject("deep", new GameObject("mid", new GameObject("top").transform).transform).AddComponent<Recorder>();
        var kept = new GameObject("kept").AddComponent<Recorder>();
        EngineObject.DontDestroyOnLoad(kept);
        host.Step();

        Recorder[] all = EngineObject.FindObjectsOfType<Recorder>(includeInactive);
        Assert.Same(all[0], EngineObject.FindObjectOfType<Recorder>(includeInactive));
        // Removes every match but the last, components only. The next check then holds only if the
        // kept object was last in the full list, so the don't-destroy scene must be searched after
        // the others.
        foreach (Recorder r in all.Take(all.Length - 1)) EngineObject.DestroyImmediate(r);
        Assert.Same(kept, EngineObject.FindObjectOfType<Recorder>(includeInactive));
        Assert.Contains(deep, all);
    }
}
