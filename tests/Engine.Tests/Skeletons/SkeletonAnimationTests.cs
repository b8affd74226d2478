/*
 * Runs the SkeletonAnimation component in a headless host and checks how it wakes, keeps time,
 * raises events, switches animations, copies and draws. Each test opens a HeadlessHost before it
 * makes objects, then moves time on with Step, whose frame length is fixed, so track times can be
 * worked out by hand. NewDoll supplies the configured component. The drawing tests read the render
 * system's draw list and compare its vertices, in pixels, with positions computed from the camera.
 */
using Vellimo.Engine.Skeletons;

namespace Vellimo.Engine.Tests.Skeletons;

public class SkeletonAnimationTests
{
    /// <summary>
    /// One data asset serves all the dolls here. What differs between them, the pose and the
    /// playing track, lives in each component's own Skeleton and AnimationState, so tests must
    /// leave the data itself unchanged.
    /// </summary>
    private static readonly SkeletonDataAsset Doll = SkeletonDataAsset.FromData(TestSkeletons.Doll());

    private sealed class FrameProbe : Behaviour
    {
        /// <summary>
        /// -1 matches no frame, so an event raised before the first LateUpdate cannot pass for one
        /// raised after it.
        /// </summary>
        public int lateUpdateFrame = -1;
        protected override void LateUpdate() => lateUpdateFrame = Time.frameCount;
    }

    /// <summary>
    /// The fields are set on a template and the copy is returned, so that the copy already has its
    /// data, skin, flip and animation when it wakes. Adding the component to a live object would
    /// wake it before they were set.
    /// </summary>
    private static SkeletonAnimation NewDoll(string animation = "", bool loop = true, string skin = "", bool flipX = false)
    {
        var template = GameObject.CreateTemplate("doll");
        var sa = template.AddComponent<SkeletonAnimation>();
        sa.skeletonDataAsset = Doll;
        sa.initialSkinName = skin;
        sa.initialFlipX = flipX;
        sa.AnimationName = animation;
        sa.loop = loop;
        return EngineObject.Instantiate(sa);
    }

    [Fact]
    public void Waking_builds_the_skeleton_with_its_initial_skin_flip_and_animation_posed_at_the_first_frame()
    {
        using var host = new HeadlessHost();
        SkeletonAnimation sa = NewDoll("dance", skin: "red", flipX: true);
        Assert.True(sa.IsValid);
        Assert.Equal("red", sa.Skeleton.Skin!.Name);
        Assert.Equal(-1f, sa.Skeleton.ScaleX);
        Assert.Equal("dance", sa.AnimationName);
        // No Step has run yet, so the 40 degrees and the changed draw order can only come from a
        // pose applied while waking.
        Assert.Equal(40f, sa.Skeleton.FindBone("arm")!.Rotation);
        Assert.Equal("hat", sa.Skeleton.DrawOrder[0].Data.Name);
    }

    [Fact]
    public void Events_fire_in_the_animation_phase_after_late_update_at_their_time()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        SkeletonAnimation sa = NewDoll("swing", loop: false);
        var probe = sa.gameObject.AddComponent<FrameProbe>();
        var fired = new List<(int Frame, bool AfterLateUpdate, float TrackTime)>();
        sa.AnimationState.Event += (entry, _) => fired.Add((Time.frameCount, probe.lateUpdateFrame == Time.frameCount, entry.TrackTime));
        int completes = 0;
        sa.AnimationState.Complete += _ => completes++;

        // Twelve frames of 0.1 run to 1.2 seconds, past the end of the swing. Without looping, the
        // event and the completion must still be counted once each.
        host.Step(12);
        Assert.Single(fired);
        Assert.True(fired[0].AfterLateUpdate);
        // An event is raised on the first frame that reaches its key, so the track may be up to
        // one 0.1 frame beyond 0.5.
        Assert.InRange(fired[0].TrackTime, 0.5f, 0.6f);
        Assert.Equal(1, completes);
    }

    [Fact]
    public void Time_scale_and_unscaled_time_set_the_skeletons_clock()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        SkeletonAnimation fast = NewDoll("walk"), paused = NewDoll("walk"), menu = NewDoll("walk");
        fast.timeScale = 2f;
        menu.unscaledTime = true;
        host.Step(2);
        Time.timeScale = 0f;
        host.Step(3);
        Time.timeScale = 1f;
        // Two running frames and three frozen ones: the fast doll gets 2 x 0.1 x 2 = 0.4, the
        // plain one 2 x 0.1 = 0.2, and the unscaled one keeps going for all 5 x 0.1 = 0.5.
        Assert.Equal(0.4f, fast.AnimationState.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(0.2f, paused.AnimationState.GetCurrent(0)!.TrackTime, 3);
        Assert.Equal(0.5f, menu.AnimationState.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void Setting_the_playing_name_again_keeps_it_running_and_reinitialising_starts_it_afresh()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        SkeletonAnimation sa = NewDoll("walk");
        host.Step(3);
        sa.AnimationName = "walk";
        Assert.Equal(0.3f, sa.AnimationState.GetCurrent(0)!.TrackTime, 3);

        // The setter ignores a name that is already playing only while loop also matches the
        // track. With loop changed, the same name starts a new entry at 0.
        sa.loop = false;
        sa.AnimationName = "walk";
        Assert.Equal(0f, sa.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.False(sa.AnimationState.GetCurrent(0)!.Loop);

        sa.AnimationName = "swing";
        host.Step(5);
        sa.Skeleton.SetSkin("blue");
        // Passing true rebuilds a skeleton that already exists: the skin set by hand is dropped
        // for the initial one, and the swing goes from 0.5 back to its first frame.
        sa.Initialize(true);
        Assert.Null(sa.Skeleton.Skin);
        Assert.Equal(0f, sa.AnimationState.GetCurrent(0)!.TrackTime);
        Assert.Equal(0f, sa.Skeleton.FindBone("arm")!.Rotation);
        sa.AnimationName = "";
        Assert.Null(sa.AnimationState.GetCurrent(0));
    }

    [Fact]
    public void Copies_play_apart()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        SkeletonAnimation a = NewDoll("walk");
        host.Step(2);
        SkeletonAnimation b = EngineObject.Instantiate(a);
        b.AnimationState.SetAnimation(0, "swing", false);
        host.Step(2);
        Assert.NotSame(a.Skeleton, b.Skeleton);
        Assert.Equal("walk", a.AnimationName);
        Assert.Equal(0.4f, a.AnimationState.GetCurrent(0)!.TrackTime, 3);
        // The name is read from the playing track, so it follows a SetAnimation call that bypassed
        // the property.
        Assert.Equal("swing", b.AnimationName);
    }

    [Fact]
    public void Without_data_it_stays_invalid_and_says_so_when_used()
    {
        using var host = new HeadlessHost();
        var sa = new GameObject("nobody").AddComponent<SkeletonAnimation>();
        host.Step();
        Assert.False(sa.IsValid);
        var e = Assert.Throws<InvalidOperationException>(() => sa.Skeleton);
        Assert.Contains("'nobody'", e.Message);
        sa.skeletonDataAsset = Doll;
        // Passing false builds only when nothing has been built yet, which is the case here
        // because the object woke without data.
        sa.Initialize(false);
        Assert.True(sa.IsValid);
    }

    [Fact]
    public void It_draws_one_quad_per_visible_slot_and_a_flip_mirrors_them_about_the_object()
    {
        using var host = new HeadlessHost(400, 400);
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.orthographicSize = 1f;
        SkeletonAnimation right = NewDoll(), left = NewDoll(flipX: true);
        right.transform.position = new Vector3(-0.5f, 0f, 0f);
        left.transform.position = new Vector3(0.5f, 0f, 0f);
        left.sortingOrder = 3;
        host.Step();

        DrawList list = host.System<RenderSystem>().DrawList;
        // Three quads for each doll: body, arm and face. The hat slot is empty without a skin and
        // adds no item.
        Assert.Equal(6, list.Items.Count);
        DrawItem[] arms = list.Items.Where(i => i.Texture.name == "arm").ToArray();
        Assert.Equal(2, arms.Length);
        float ArmCentreX(DrawItem item)
        {
            float sum = 0f;
            // A quad's six indices count two opposite corners twice. Their midpoint is the quad's
            // centre, so the mean is not pulled aside.
            for (int k = 0; k < item.IndexCount; k++) sum += list.Vertices[list.Indices[item.FirstIndex + k]].x;
            return sum / item.IndexCount;
        }
        // Two world units fill the 400 pixel height, which gives 200 pixels a unit and puts the
        // dolls at 100 and 300. The arm's centre lies 16 skeleton units out, or 32 pixels, so the
        // arms belong at 132 and, mirrored, at 268.
        float pixelsPerUnit = 200f, armOffset = (10f + 6f) * 0.01f * pixelsPerUnit;
        Assert.Equal(100f + armOffset, ArmCentreX(arms[0]), 1);
        Assert.Equal(300f - armOffset, ArmCentreX(arms[1]), 1);
        // The flipped doll has the higher sorting order, so its arm is the second of the two in
        // the list.
        Assert.Equal(3, arms[1].Key.Order);
        DrawListPainter.SaveIfAsked(list, 400, 400, "skeleton-dolls");
    }

    [Theory]
    // skin, animation, flipped, x, scale of the object
    [InlineData("", "", false, 0f, 1f)]
    [InlineData("red", "", true, 0.4f, 1f)]
    [InlineData("red", "swing", false, -0.3f, 2f)]
    // The faded hat draws nothing and is left out.
    [InlineData("red", "blink", false, 0f, 1f)]
    public void The_drawn_box_is_the_box_of_the_quads_the_skeleton_draws(string skin, string animation, bool flip, float x, float scale)
    {
        using var host = new HeadlessHost(400, 400, frameTime: 0.25f);
        var cam = new GameObject("camera").AddComponent<Camera>();
        cam.orthographicSize = 1f;
        SkeletonAnimation doll = NewDoll(animation, loop: false, skin: skin, flipX: flip);
        doll.transform.position = new Vector3(x, -0.2f, 0f);
        doll.transform.localScale = new Vector3(scale, scale, 1f);
        host.Step(6);

        DrawList list = host.System<RenderSystem>().DrawList;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (DrawItem item in list.Items)
            for (int k = 0; k < item.IndexCount; k++)
            {
                DrawVertex v = list.Vertices[list.Indices[item.FirstIndex + k]];
                (x0, x1, y0, y1) = (Math.Min(x0, v.x), Math.Max(x1, v.x), Math.Min(y0, v.y), Math.Max(y1, v.y));
            }
        Bounds box = doll.DrawnBounds()!.Value;
        Vector3 low = cam.WorldToScreenPoint(box.min), high = cam.WorldToScreenPoint(box.max);
        // The world box is projected to pixels first, because the vertices are already in screen
        // space; y grows upwards in both, so low pairs with low.
        Assert.All(new[] { (x0, low.x), (y0, low.y), (x1, high.x), (y1, high.y) }, p => Assert.Equal(p.Item1, p.Item2, 0.01f));
    }

    [Fact]
    public void A_skeleton_without_data_has_no_drawn_box()
    {
        using var host = new HeadlessHost();
        var nobody = new GameObject("nobody").AddComponent<SkeletonAnimation>();
        Assert.Null(nobody.DrawnBounds());
    }
}
