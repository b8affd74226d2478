using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// Gives the input the mouse buttons as the window reports them once a frame, keeping a click shorter than a
/// frame: a press the window's state missed (it was let go before the frame began) is held for a frame and let
/// go the next, so the game sees both its press and its release. When the button is let go in the frame the
/// missed press arrives, the press waits for the next frame, so the game sees the release first.
/// </summary>
internal sealed class ButtonLatch
{
    private readonly bool[] reported = new bool[3];
    private readonly bool[] missedPress = new bool[3];

    /// <param name="button">0 left, 1 right, 2 middle.</param>
    /// <param name="down">The window holds the button down now.</param>
    /// <param name="pressed">A press of it arrived since the last frame, whether or not the window's state shows it.</param>
    public void Report(InputState input, int button, bool down, bool pressed)
    {
        if (pressed && !down) missedPress[button] = true;
        bool held = down;
        // A missed press shows only from a frame that follows one reported up.
        if (!down && missedPress[button] && !reported[button])
        {
            held = true;
            missedPress[button] = false;
        }
        // The window's own press stands for one the raw presses saw a frame before it.
        else if (down) missedPress[button] = false;
        reported[button] = held;
        input.SetButton(button, held);
    }
}
