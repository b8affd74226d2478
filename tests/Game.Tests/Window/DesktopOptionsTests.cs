/*
 * Checks how command-line arguments become DesktopOptions, which ones are refused, and where the
 * game's picture sits in windows of various shapes, all without opening a window.
 */
using Vellimo.Desktop;

namespace Vellimo.Game.Tests.Window;

public class DesktopOptionsTests
{
    [Fact]
    public void Every_option_is_read()
    {
        DesktopOptions o = DesktopOptions.Parse(new[]
        {
            "--data-dir", "d", "--scene", "EngineShowcase", "--frames", "30", "--screenshot", "s.png", "--debug-physics", "--msaa", "--fps", "144",
        });
        Assert.Equal(new DesktopOptions { DataDir = "d", Scene = "EngineShowcase", Frames = 30, Screenshot = "s.png", DebugPhysics = true, Msaa = true, Fps = 144 }, o);
        Assert.Equal(new DesktopOptions(), DesktopOptions.Parse(Array.Empty<string>()));
    }

    /// <summary>
    /// A value may be out of range, unreadable or missing. In "--scene --frames 3" the second
    /// option is not taken as the scene's name, so the error must name --scene.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--fps", "0")]
    [InlineData("--fps", "-30")]
    [InlineData("--scene")]
    [InlineData("--scene", "--frames", "3")]
    [InlineData("--fullscreen")]
    public void A_wrong_command_line_names_the_option(params string[] args)
    {
        var e = Assert.Throws<ArgumentException>(() => DesktopOptions.Parse(args));
        Assert.Contains(args[0], e.Message);
    }

    /// <summary>
    /// The design keeps its 9:16 shape: at 1280 x 960 the height allows a width of 540, leaving
    /// (1280 - 540) / 2 = 370 on each side.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(1280, 960, 370, 0, 540, 960)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    public void The_design_is_letterboxed_in_the_middle_of_the_window(int w, int h, int x, int y, int vw, int vh)
        => Assert.Equal(new Viewport(x, y, vw, vh), Viewport.Letterbox(w, h));
}
