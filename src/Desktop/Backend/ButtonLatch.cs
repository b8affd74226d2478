using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Gives the input the mouse buttons as the window reports them once a frame, keeping a click shorter than a
/// frame: a press the window's state missed (it was let go before the frame began) is held for this frame
/// and let go the next, so the game sees both its press and its release.
/// </summary>
internal sealed class ButtonLatch
{
    private readonly bool[] releaseNextFrame = new bool[3];

    /// <param name="button">0 left, 1 right, 2 middle.</param>
    /// <param name="down">The window holds the button down now.</param>
    /// <param name="released">The window saw it let go since the last frame.</param>
    /// <param name="pressed">A press of it arrived since the last frame, whether or not the window's state shows it.</param>
    public void Report(InputState input, int button, bool down, bool released, bool pressed)
    {
        if (releaseNextFrame[button])
        {
            releaseNextFrame[button] = false;
            input.SetButton(button, down);
            return;
        }
        if (!down && !released && pressed)
        {
            down = true;
            releaseNextFrame[button] = true;
        }
        input.SetButton(button, down);
    }
}
