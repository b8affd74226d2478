using Raylib_cs;
using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// The game in a window: a resizable portrait window letterboxing the 1080x1920 design, 60 frames a second (or the cap the options set),
/// Raylib input and audio, and the engine's draw list drawn each frame. <see cref="Screen"/> is the
/// letterboxed viewport in pixels.
/// </summary>
public sealed class DesktopHost : GameHost, IScreenCapture
{
    private static readonly Raylib_cs.Color LetterboxColor = new(18, 14, 28, 255);
    private readonly RaylibRenderer renderer;
    private readonly RaylibInput input = new();
    private Viewport view;
    private bool everFocused;
    private bool minimised;
    private bool closed;
    private string? pendingShot;

    public DesktopHost(DesktopOptions options) : base(540, 960)
    {
        Options = options;
        SpriteCatalog.DrawWhenAsked = options.DrawArtWhenAsked;
        renderer = new RaylibRenderer(options.KeepAllArt, keepUntakenArt: options.KeepAllArt || options.DrawArtWhenAsked);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(options.Msaa ? ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint : ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, "Vellimo");
        Raylib.SetWindowMinSize(180, 320);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Fps);
        DesktopAudio.Open();
        if (DesktopAudio.IsReady) System<AudioSystem>().UseDevice(new RaylibAudioDevice());
        UpdateViewport();
    }

    public DesktopOptions Options { get; }

    /// <summary>The textures the GPU holds now and their bytes there.</summary>
    public (int Count, long Bytes) GpuTextures => renderer.Uploaded;

    /// <summary>Runs frames until the window closes, the game quits or the frame count is reached; returns the exit code.</summary>
    public int Run()
    {
        int frames = 0;
        while (!Raylib.WindowShouldClose() && !QuitRequested && (Options.Frames is not int limit || frames < limit))
        {
            Frame();
            frames++;
        }
        NotifyQuit();
        if (Options.Screenshot is { } path) WriteScreenshot(path);
        return 0;
    }

    /// <summary>One frame: input, the game's update and drawing, and a screenshot asked for during it.</summary>
    public void Frame()
    {
        UpdateViewport();
        input.Poll(Input, view);
        TrackWindowState();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(LetterboxColor);
        RunFrame(Raylib.GetFrameTime());
        Raylib.EndDrawing();
        if (pendingShot is { } shot)
        {
            pendingShot = null;
            WriteScreenshot(shot);
        }
    }

    /// <summary>Saves the frame being drawn once it is finished.</summary>
    public void Capture(string path) => pendingShot = path;

    protected override void OnFrameRendered()
        => renderer.Draw(System<RenderSystem>().DrawList, view, Raylib.GetRenderHeight());

    private void UpdateViewport()
    {
        view = Viewport.Letterbox(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ScreenWidth = view.Width;
        ScreenHeight = view.Height;
    }

    private void TrackWindowState()
    {
        // Without a window manager (a virtual display) the window never gains focus; that is not a loss of it.
        bool focused = Raylib.IsWindowFocused();
        everFocused |= focused;
        if (everFocused) SetFocus(focused);

        bool min = Raylib.IsWindowMinimized();
        if (min == minimised) return;
        minimised = min;
        SetPaused(min);
    }

    /// <summary>Draws the last frame's list once more and saves the viewport of it as a PNG.</summary>
    private void WriteScreenshot(string path)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(LetterboxColor);
        renderer.Draw(System<RenderSystem>().DrawList, view, Raylib.GetRenderHeight());
        var shot = Raylib.LoadImageFromScreen();
        Raylib.ImageCrop(ref shot, new Rectangle(view.X, view.Y, view.Width, view.Height));
        string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (dir is not null) Directory.CreateDirectory(dir);
        if (!Raylib.ExportImage(shot, path)) Debug.LogError($"Could not write the screenshot '{path}'");
        Raylib.UnloadImage(shot);
        Raylib.EndDrawing();
    }

    public override void Dispose()
    {
        if (closed) return;
        closed = true;
        base.Dispose();
        input.Dispose();
        renderer.UnloadAll();
        DesktopAudio.Close();
        Raylib.CloseWindow();
    }
}
