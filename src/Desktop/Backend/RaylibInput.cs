using System.Numerics;
using Raylib_cs;
using Vellimo.Engine;
using EngineVector2 = Vellimo.Engine.Vector2;

namespace Vellimo.Desktop;

/// <summary>
/// Feeds the host's input from Raylib once a frame: the mouse as one finger (primary button) in viewport
/// pixels with y up, the other buttons, keys, typed characters and the wheel. A click shorter than a frame,
/// which Raylib's once-a-frame button state misses, is still seen through the X server's own account of presses.
/// </summary>
internal sealed class RaylibInput : IDisposable
{
    private readonly ButtonLatch buttons = new();
    private readonly X11ButtonPresses presses = X11ButtonPresses.Open();

    public void Poll(InputState input, Viewport view)
    {
        System.Numerics.Vector2 m = Raylib.GetMousePosition();
        input.SetPointer(new EngineVector2(m.X - view.X, view.Y + view.Height - m.Y));

        presses.Drain();
        PollButton(input, 0, MouseButton.Left);
        PollButton(input, 1, MouseButton.Right);
        PollButton(input, 2, MouseButton.Middle);

        foreach ((KeyCode code, KeyboardKey key) in RaylibKeys.Map) input.SetKey(code, Raylib.IsKeyDown(key));

        // Typed text carries edits as characters too: backspace as '\b', return as '\n'.
        if (Raylib.IsKeyPressed(KeyboardKey.Backspace) || Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace)) input.AddTypedChar('\b');
        if (Raylib.IsKeyPressed(KeyboardKey.Enter) || Raylib.IsKeyPressed(KeyboardKey.KpEnter)) input.AddTypedChar('\n');
        for (int ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            foreach (char c in char.ConvertFromUtf32(ch)) input.AddTypedChar(c);

        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0f) input.AddScroll(wheel);
    }

    public void Dispose() => presses.Dispose();

    private void PollButton(InputState input, int index, MouseButton button)
        => buttons.Report(input, index, Raylib.IsMouseButtonDown(button), presses.Pressed(index) && Raylib.IsCursorOnScreen());
}
