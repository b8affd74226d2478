namespace Vellimo.Engine;

/// <summary>The frame without a window: a fixed clock and a simulated finger, for tests and tools.</summary>
public class HeadlessHost : GameHost
{
    public HeadlessHost(int screenWidth = 1080, int screenHeight = 1920, float frameTime = 1f / 60f)
        : base(screenWidth, screenHeight) => FrameTime = frameTime;

    public float FrameTime { get; set; }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) RunFrame(FrameTime);
    }

    /// <summary>Steps until the condition holds; false when it did not within <paramref name="maxFrames"/>.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            RunFrame(FrameTime);
        }
        return condition();
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void Resize(int width, int height)
    {
        ScreenWidth = width;
        ScreenHeight = height;
    }

    // The simulated finger, in screen pixels (origin bottom left). Each call takes effect at the next frame.
    public void PointerMove(Vector2 position) => Input.SetPointer(position);

    public void PointerDown(Vector2 position)
    {
        Input.SetPointer(position);
        Input.SetButton(0, true);
    }

    public void PointerUp(Vector2 position)
    {
        Input.SetPointer(position);
        Input.SetButton(0, false);
    }

    /// <summary>Presses and releases over two frames.</summary>
    public void Tap(Vector2 position)
    {
        PointerDown(position);
        Step();
        PointerUp(position);
        Step();
    }

    /// <summary>Drags from one point to another over <paramref name="frames"/> frames, then releases.</summary>
    public void Swipe(Vector2 from, Vector2 to, int frames = 10)
    {
        PointerDown(from);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            PointerMove(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }
        PointerUp(to);
        Step();
    }

    public void KeyPress(KeyCode key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }
}
