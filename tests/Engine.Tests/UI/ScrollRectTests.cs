/*
 * Drives a scroll view with simulated pointer and wheel input and checks where its content ends
 * up. List builds the view and its column, Drag plays a press, a run of even moves and an optional
 * release, and the host is stepped after each input so that it takes effect. Progress is read from
 * the content's anchored y, which is 0 at the top and grows as the list scrolls down, up to 1000 -
 * 400 = 600 at the end.
 */
namespace Vellimo.Engine.Tests.UI;

public class ScrollRectTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>A 400 x 400 view over a 400 x 1000 column that starts at its top.</summary>
    private static ScrollRect List(ScrollRect.MovementType movement, bool inertia)
    {
        Image view = Ui.Add<Image>("View", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(400f, 400f));
        view.gameObject.AddComponent<RectMask2D>();
        ScrollRect scroll = view.gameObject.AddComponent<ScrollRect>();
        RectTransform content = Ui.Rect("Content", view, Vector2.zero, new Vector2(0f, 1000f));
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        // With anchors and pivot all on the top edge, zero lines up the top of the column with the
        // top of the view. The zero width in its size means the full 400 of the view.
        content.anchoredPosition = Vector2.zero;
        scroll.content = content;
        scroll.horizontal = false;
        scroll.movementType = movement;
        scroll.inertia = inertia;
        return scroll;
    }

    private static void Drag(HeadlessHost host, float dy, int frames = 10, bool release = true)
    {
        host.PointerDown(Centre);
        host.Step();
        for (int i = 1; i <= frames; i++)
        {
            // One step sees one move of dy / frames, so the frame count sets the finger's speed as
            // well as the duration.
            host.PointerMove(Centre + new Vector2(0f, dy * i / frames));
            host.Step();
        }
        if (!release) return;
        host.PointerUp(Centre + new Vector2(0f, dy));
        host.Step();
    }

    [Theory]
    [InlineData(2000f, 600f, 0f)]
    [InlineData(-2000f, 0f, 1f)]
    [InlineData(300f, 270f, 1f - 270f / 600f)]
    public void Clamped_content_never_leaves_the_view_uncovered(float drag, float expected, float normalized)
    {
        using HeadlessHost host = Ui.Host();
        // The first move only starts the drag and the content follows from there: 300 over 10
        // frames moves it 300 - 30 = 270. Pulls of 2000 either way stop at the ends, 600 and 0.
        ScrollRect scroll = List(ScrollRect.MovementType.Clamped, inertia: false);
        var positions = new List<float>();
        scroll.onValueChanged.AddListener(p => positions.Add(scroll.content!.anchoredPosition.y));

        Drag(host, drag);
        host.Step(5);

        Assert.Equal(expected, scroll.content!.anchoredPosition.y, 3);
        Assert.All(positions, y => Assert.InRange(y, 0f, 600f));
        Assert.Equal(normalized, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Elastic_content_pulled_past_the_top_gives_way_less_than_the_finger_and_springs_back()
    {
        using HeadlessHost host = Ui.Host();
        ScrollRect scroll = List(ScrollRect.MovementType.Elastic, inertia: false);

        Drag(host, -300f, release: false);
        // Read while the finger is still down, since the release lets the content spring back. The
        // finger has gone 270 beyond the drag's start, and the content must have moved clearly
        // less.
        float pulled = scroll.content!.anchoredPosition.y;
        host.PointerUp(Centre + new Vector2(0f, -300f));
        host.StepSeconds(1f);

        Assert.InRange(pulled, -200f, -20f);
        Assert.Equal(0f, scroll.content.anchoredPosition.y, 1);
        Assert.Equal(Vector2.zero, scroll.velocity);
    }

    [Fact]
    public void Flung_content_glides_on_slowing_down_until_stopped()
    {
        using HeadlessHost host = Ui.Host();
        ScrollRect scroll = List(ScrollRect.MovementType.Elastic, inertia: true);

        // Four frames make 50 px a frame, a quick flick that leaves speed behind at release.
        Drag(host, 200f, frames: 4);
        float released = scroll.content!.anchoredPosition.y;
        float speed = scroll.velocity.y;
        host.Step(6);
        float gliding = scroll.content.anchoredPosition.y;
        float slower = scroll.velocity.y;
        scroll.StopMovement();
        host.Step(3);

        Assert.True(speed > 1000f, $"speed {speed}");
        Assert.True(gliding > released + 20f, $"{gliding} after {released}");
        Assert.InRange(slower, 1f, speed * 0.99f);
        // Three further steps after StopMovement must leave the content where it was.
        Assert.Equal(gliding, scroll.content.anchoredPosition.y, 3);
    }

    [Fact]
    public void A_drag_moves_the_content_from_its_start_position_which_a_list_may_shift()
    {
        using HeadlessHost host = Ui.Host();
        ScrollRect scroll = List(ScrollRect.MovementType.Unrestricted, inertia: false);
        scroll.content!.anchoredPosition = new Vector2(0f, 100f);

        Drag(host, 100f, frames: 2, release: false);
        Vector2 start = scroll.contentStartPosition;
        scroll.contentStartPosition -= new Vector2(0f, 40f);
        // The position is worked out from the stored start and the finger's whole travel, not
        // added up frame by frame, so lowering the start by 40 carries through to the next move.
        host.PointerMove(Centre + new Vector2(0f, 150f));
        host.Step();

        Assert.Equal(new Vector2(0f, 100f), start);
        // The drag began 50 px up, past the threshold; the finger is now 100 px further.
        Assert.Equal(100f - 40f + 100f, scroll.content.anchoredPosition.y, 3);
    }

    [Fact]
    public void The_mouse_wheel_over_the_list_scrolls_it_without_a_press()
    {
        using HeadlessHost host = Ui.Host();
        ScrollRect scroll = List(ScrollRect.MovementType.Clamped, inertia: false);
        scroll.scrollSensitivity = 40f;

        host.PointerMove(Centre);
        host.Input.AddScroll(-3f);
        host.Step();
        // Three notches down give 3 x 40 = 120, and ten up would overshoot to -280, so clamping
        // must hold the content at 0. The two notches after that count from 0 and give 80.
        host.Input.AddScroll(10f);
        host.Step();

        Assert.Equal(0f, scroll.content!.anchoredPosition.y, 3);
        host.Input.AddScroll(-2f);
        host.Step();
        Assert.Equal(80f, scroll.content.anchoredPosition.y, 3);
    }
}
