using Vellimo.Desktop;
using Vellimo.Game.Tests.Widgets;

namespace Vellimo.Game.Tests.Window;

/// <summary>The mouse buttons as the window reports them once a frame, turned into what the game sees.</summary>
public sealed class ButtonLatchTests : IDisposable
{
    private readonly HeadlessHost host = WidgetUi.Host();
    private readonly ButtonLatch latch = new();

    public void Dispose() => host.Dispose();

    /// <summary>Each frame's report ("down", "pressed" by letter) and what the game sees in it: held, D(own), U(p).</summary>
    public static TheoryData<string, string[], string[]> Frames => new()
    {
        // The window's state never showed the press: it was let go within the frame.
        { "a click within a frame", ["-p", "--", "--"], ["HD", "U", "-"] },
        // The press showed only through the presses, a frame before the window's state caught up with it.
        { "a press seen a frame early", ["-p", "d-", "d-", "--"], ["HD", "H", "H", "U"] },
        { "a click over frames", ["dp", "d-", "--"], ["HD", "H", "U"] },
        // The window shows the first click let go; the second came and went in the same frame.
        { "a release then a click within a frame", ["dp", "-p", "--", "--"], ["HD", "U", "HD", "U"] },
        { "a release then a press the window shows a frame later", ["dp", "-p", "d-", "--"], ["HD", "U", "HD", "U"] },
        // The second click arrives in the frame the first one's missed press is let go.
        { "two clicks within successive frames", ["-p", "-p", "--", "--"], ["HD", "U", "HD", "U"] },
        { "nothing", ["--", "--"], ["-", "-"] },
    };

    [Theory, MemberData(nameof(Frames))]
    public void A_press_is_seen_down_then_up_however_short(string _, string[] reports, string[] seen)
    {
        for (int frame = 0; frame < reports.Length; frame++)
        {
            string r = reports[frame];
            latch.Report(host.Input, 0, r[0] == 'd', r[1] == 'p');
            host.Step();
            string got = (Input.GetMouseButton(0) ? "H" : "") + (Input.GetMouseButtonDown(0) ? "D" : "") + (Input.GetMouseButtonUp(0) ? "U" : "");
            Assert.Equal(seen[frame], got.Length == 0 ? "-" : got);
        }
    }

    [Fact]
    public void A_click_within_a_frame_presses_a_button_on_the_screen()
    {
        Canvas canvas = WidgetUi.Canvas("Canvas");
        Button button = WidgetUi.Add<Button>("Button", canvas, Vector2.zero, new Vector2(300f, 200f));
        button.gameObject.AddComponent<Image>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        host.PointerMove(WidgetUi.Centre);
        host.Step();

        latch.Report(host.Input, 0, down: false, pressed: true);
        host.Step();
        latch.Report(host.Input, 0, down: false, pressed: false);
        host.Step();

        Assert.Equal(1, clicks);
    }
}
