/*
 * Drives the loading screen, and at the end a scrolling image, through a headless host one frame
 * at a time. A test builds a Loader with MakeLoader, calls Load with a scene name and optional
 * work, then steps the host and reads the progress, the texts and the active scene. Where the
 * screen must not finish yet, an action waits on an event that the test sets later. Stepping a
 * frame before the loader is made matters: the fake bar then climbs by the real frame time,
 * otherwise by a fixed 0.02 s a step.
 */
using System.Collections.Concurrent;
using Corvane.Loading;
using Vellimo.Game.Tests.Widgets;

namespace Vellimo.Game.Tests.Loading;

public sealed class LoaderTests : IDisposable
{
    private const string Target = "LoaderTarget";
    private const string Extra = "LoaderExtra";
    /// <summary>
    /// Sixty steps make one second of game time. As a field initialiser it runs before the
    /// constructor registers the scenes.
    /// </summary>
    private readonly HeadlessHost host = WidgetUi.Host(frameTime: 1f / 60f);
    private Text? percent;

    public LoaderTests()
    {
        // The builders run when a scene is loaded, not here; the object each one makes lets a test
        // check that the scene really came in.
        SceneManager.RegisterScene(Target, () => new GameObject("Arrived"));
        SceneManager.RegisterScene(Extra, () => new GameObject("Extra arrived"));
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Looks at the active scene only, so a sub scene that is merely added does not make this true.
    /// </summary>
    private static bool Arrived => SceneManager.GetActiveScene().name == Target;

    /// <summary>A loading screen with a bar, a percentage and a cover, made in the current frame.</summary>
    private Loader MakeLoader(ELoadingType type, float value = 3f)
    {
        Canvas canvas = WidgetUi.Canvas("Loading");
        RectTransform root = WidgetUi.Rect("Screen", canvas, Vector2.zero, new Vector2(1080f, 1920f));
        Image bar = WidgetUi.Add<Image>("Bar", root, Vector2.zero, new Vector2(600f, 60f));
        bar.type = Image.Type.Filled;
        percent = WidgetUi.Add<Text>("Percent", root, new Vector2(0f, -100f), new Vector2(600f, 80f));
        // The cover hangs under the canvas and not under the screen's root, so it can still be
        // drawn and faded once the root is switched off.
        Image cover = WidgetUi.Add<Image>("Cover", canvas, Vector2.zero, new Vector2(1080f, 1920f));
        root.gameObject.SetActive(false);

        Loader loader = canvas.gameObject.AddComponent<Loader>();
        loader.loadingType = type;
        // For a fake load this is the bar's full run in seconds: at 3 and 60 frames a second one
        // step is 1/60/3, about 0.0056.
        loader.value = value;
        loader.rootUi = root.gameObject;
        loader.isProcessBar = true;
        loader.processBar = bar;
        loader.canvasGroupProcessBar = bar.gameObject.AddComponent<CanvasGroup>();
        loader.isDisplayTextProcess = true;
        loader.processText = percent;
        loader.fadeImageCanvas = cover.gameObject.AddComponent<CanvasGroup>();
        return loader;
    }

    [Fact]
    public void Held_work_holds_the_fake_bar_just_above_95_per_cent_and_once_done_the_bar_runs_out_and_the_scene_comes_in()
    {
        // One frame has to pass before the loader is made, so that the bar steps by 1/60 s and not
        // by the 0.02 s it falls back on.
        host.Step();
        Loader loader = MakeLoader(ELoadingType.Fake);
        float d = 1f / 60f / 3f;
        using var release = new ManualResetEventSlim();
        // The action blocks its worker until the event is set, which keeps the load unfinished for
        // as long as the test needs.
        loader.Load(Target, null, new Action[] { () => release.Wait() });

        host.Step(300);
        // With work outstanding the bar climbs at a fifth of its speed: 300 steps of d / 5 give
        // 0.333.
        Assert.Equal(300 * d / 5f, loader.Progress, 3);
        // At d / 5 a step 0.95 is reached after 855 steps, so 1800 in all are well past the point
        // where the bar must stop.
        host.Step(1500);
        float held = loader.Progress;
        host.Step(100);
        Assert.Equal(held, loader.Progress);
        // The bar may pass 0.95 by rounding but not by a whole slow step, which would be d / 5.
        Assert.InRange(held, 0.95f, 0.95f + d / 20f);
        Assert.Equal("Loading 95%", percent!.text);
        Assert.False(Arrived);

        release.Set();
        Assert.True(host.RunUntilWorkersDone(() => Arrived));
        // This loader belongs to the scene it was made in, so it goes away when the new scene
        // replaces that one.
        Assert.False(loader.IsAlive());
    }

    [Fact]
    public void A_loader_made_before_any_frame_time_still_climbs_at_a_fiftieth_of_a_second_a_step_and_never_shows_over_100()
    {
        Loader loader = MakeLoader(ELoadingType.Fake);
        // No frame has been stepped yet, so the frame time is zero; a bar that used it as it is
        // would never move.
        Assert.Equal(0f, Time.unscaledDeltaTime);
        var shown = new List<string>();
        loader.Load(Target, null);

        host.Step(60);
        // Sixty steps of 0.02 / 3 give 0.4, where real sixtieths would give only 0.333.
        Assert.Equal(60 * 0.02f / 3f, loader.Progress, 4);
        while (!Arrived && shown.Count < 200)
        {
            // The text is read before the step and only while the loader lives, since the arriving
            // scene takes the loader with it. The limit of 200 ends the loop if the scene never
            // comes.
            if (loader.IsAlive()) shown.Add(percent!.text);
            host.Step();
        }

        Assert.True(Arrived);
        // The full bar takes 3 / 0.02 = 150 steps and 60 are gone, which leaves about 90 readings.
        Assert.InRange(shown.Count, 85, 95);
        List<int> numbers = shown.Select(s => int.Parse(s.Replace("Loading ", "").TrimEnd('%'))).ToList();
        Assert.Equal(100, numbers.Max());
        // Comparing with the sorted list shows that the percentage never runs backwards.
        Assert.Equal(numbers.OrderBy(n => n), numbers);
    }

    [Fact]
    public void Async_loading_without_work_completes_within_the_call_and_the_scene_comes_in_after_the_next_update()
    {
        Loader loader = MakeLoader(ELoadingType.Async);
        var ending = new RecordingComplete();
        loader.completeType = (ECompleteType)7;
        loader._loadComplete = ending;

        loader.Load(Target, null);
        // The ending has already run when Load returns, with no frame stepped in between.
        Assert.Equal(1, ending.Finished);

        host.Step();
        // LoadNextScene was called inside Load, yet the scene needs a second step to become
        // active.
        Assert.False(Arrived);
        host.Step();
        Assert.True(Arrived);
    }

    [Fact]
    public void A_tap_to_continue_ending_shows_its_prompt_a_quarter_second_after_completion_and_only_a_tap_lets_the_scene_in()
    {
        Loader loader = MakeLoader(ELoadingType.Fake, value: 0.1f);
        // Keeps the loader alive across the scene change, so that its cover and root can still be
        // checked over the new scene.
        EngineObject.DontDestroyOnLoad(loader.gameObject);
        GameObject prompt = WidgetUi.Rect("Tap to play", loader, Vector2.zero, new Vector2(10f, 10f)).gameObject;
        Image hitArea = WidgetUi.Add<Image>("Tap area", loader, Vector2.zero, new Vector2(1080f, 1920f));
        Button detect = hitArea.gameObject.AddComponent<Button>();
        detect.interactable = false;
        loader.completeType = ECompleteType.AnyKey;
        loader._loadComplete = new LoadAnyKeyComplete { objectAnyKey = prompt, detect = detect };

        loader.Load(Target, null);
        Assert.False(prompt.activeSelf);
        // The button turns interactable on completion, which makes it the mark the quarter second
        // is counted from. A run of 0.1 s is only about six frames.
        Assert.True(host.RunUntil(() => detect.interactable, 20));
        // Looks at 0.2 s and again at 0.3 s, either side of the 0.25 s at which the prompt
        // appears.
        host.StepSeconds(0.2f);
        Assert.False(prompt.activeSelf);
        host.StepSeconds(0.1f);
        Assert.True(prompt.activeSelf);
        // Two idle seconds show that no timeout lets the scene in without a tap.
        host.StepSeconds(2f);
        Assert.False(Arrived);

        host.Tap(WidgetUi.Centre);
        host.Step(2);
        Assert.True(Arrived);
        Assert.False(prompt.activeSelf);
        Assert.False(detect.interactable);
        // Two frames after the tap the cover is still almost opaque, hiding the change of scene.
        Assert.InRange(loader.fadeImageCanvas!.alpha, 0.9f, 1f);

        // The cover fades away over the new scene, then the screen hides.
        host.StepSeconds(0.6f);
        Assert.Equal(0f, loader.fadeImageCanvas.alpha);
        Assert.False(loader.rootUi!.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Work_that_fails_is_logged_and_the_screen_goes_on_to_the_new_scene(bool asActions)
    {
        using var log = new LogCapture();
        Loader loader = MakeLoader(ELoadingType.Fake, value: 0.1f);
        // The two cases fail in different ways: an action that throws when it is run, and a task
        // that has already failed when it is handed over.
        if (asActions) loader.Load(Target, null, new Action[] { () => throw new InvalidDataException("broken action") });
        else loader.Load(Target, null, new[] { Task.FromException(new InvalidDataException("broken task")) });

        Assert.True(host.RunUntilWorkersDone(() => Arrived));
        Assert.Contains(log.Lines, l => l.Message.Contains(asActions ? "broken action" : "broken task"));
    }

    [Fact]
    public void Actions_may_register_per_frame_waits_from_their_worker_threads()
    {
        Loader loader = MakeLoader(ELoadingType.Fake, value: 0.1f);
        // Sixteen actions may add from several threads at once, hence a concurrent bag and
        // volatile access to the flag.
        var waits = new ConcurrentBag<Task>();
        bool released = false;
        Action register = () =>
        {
            for (int i = 0; i < 50; i++) waits.Add(MainThread.WaitUntil(() => Volatile.Read(ref released)));
        };
        loader.Load(Target, null, Enumerable.Repeat(register, 16).ToArray());

        Assert.True(host.RunUntilWorkersDone(() => Arrived));
        Assert.Equal(16 * 50, waits.Count);
        // The load ends although its waits are still open: an action is done once it has
        // registered them.
        Assert.DoesNotContain(waits, t => t.IsCompleted);
        Volatile.Write(ref released, true);
        // A single frame is enough for all 800 waits to see the flag.
        host.Step();
        Assert.All(waits, t => Assert.True(t.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_held_sub_scene_is_added_after_the_main_scene_once_the_screen_is_done()
    {
        Loader loader = MakeLoader(ELoadingType.Fake, value: 0.1f);
        loader.Load(Target, Extra, null);

        Assert.True(host.RunUntil(() => SceneManager.GetSceneByName(Extra) is not null, 60));
        // The main scene stays the active one after the sub scene has been added.
        Assert.True(Arrived);
        Assert.NotNull(GameObject.Find("Extra arrived"));
    }

    [Fact]
    public void Tips_fade_in_hold_fade_out_and_leave_a_gap_before_the_next()
    {
        Loader loader = MakeLoader(ELoadingType.Fake);
        Text tip = WidgetUi.Add<Text>("Tip", loader, Vector2.zero, new Vector2(600f, 80f));
        tip.color = tip.color.WithAlpha(0f);
        loader.isTip = true;
        loader.tipText = tip;
        loader.InitializeTips(new List<string> { "Pull the pin", "Mind the lava" });
        using var release = new ManualResetEventSlim();
        // The held action keeps the loading screen up long enough for a full cycle of tips.
        loader.Load(Target, null, new Action[] { () => release.Wait() });
        try
        {
            // Fade in at 0.02 x 2 alpha a step: 25 steps.
            host.Step(27);
            // Either tip may come first, so both are accepted.
            Assert.Contains(tip.text, new[] { "Pull the pin", "Mind the lava" });
            Assert.Equal(1f, tip.color.a);
            host.StepSeconds(1.5f);
            // Fading out takes 25 steps like fading in; two spare steps let the text be emptied as
            // well.
            host.Step(27);
            Assert.Equal((0f, ""), (tip.color.a, tip.text));
            host.StepSeconds(0.8f);
            // Three steps after the gap the next tip is only partly faded in, so its alpha lies
            // strictly between 0 and 1.
            host.Step(3);
            Assert.NotEqual("", tip.text);
            Assert.InRange(tip.color.a, 0.01f, 0.99f);
        }
        finally
        {
            // Frees the waiting worker even when an assertion fails, and before the event is
            // disposed on leaving the method.
            release.Set();
        }
    }

    [Theory]
    [InlineData(ImageClamp.EDirection.Right, 0.5f, -1f, 0f)]
    [InlineData(ImageClamp.EDirection.Left, 0.5f, 1f, 0f)]
    [InlineData(ImageClamp.EDirection.Up, 0.5f, 0f, -1f)]
    [InlineData(ImageClamp.EDirection.Down, 0.5f, 0f, 1f)]
    [InlineData(ImageClamp.EDirection.Right, 0f, 0f, 0f)]
    public void A_clamped_image_scrolls_its_texture_by_its_speed(ImageClamp.EDirection direction, float speed, float dx, float dy)
    {
        RawImage image = WidgetUi.Add<RawImage>("Band", WidgetUi.Canvas("Canvas"), Vector2.zero, new Vector2(100f, 100f));
        image.uvRect = new Rect(0f, 0f, 0.5f, 0.5f);
        ImageClamp clamp = image.gameObject.AddComponent<ImageClamp>();
        clamp.eDirection = direction;
        clamp.speed = speed;

        // Sixty frames are one second, so the offset equals the speed: Right at 0.5 ends at x =
        // -0.5. The texture window moves against the direction named.
        host.Step(60);

        Rect r = image.uvRect;
        Assert.Equal(dx * speed, r.x, 2);
        Assert.Equal(dy * speed, r.y, 2);
        Assert.Equal(new Vector2(0.5f, 0.5f), r.size);
    }

    /// <summary>
    /// An ending that counts its calls and asks for the next scene at once, so no prompt or delay
    /// of its own affects the timing.
    /// </summary>
    private sealed class RecordingComplete : ILoadComplete
    {
        public int Finished;

        public void Setup() { }

        public void OnFinish(ILoading iLoad)
        {
            Finished++;
            iLoad.LoadNextScene();
        }
    }
}
