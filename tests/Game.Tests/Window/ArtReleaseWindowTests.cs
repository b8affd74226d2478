/*
 * Draws a sprite in a real window, hides it until its texture's backend handle is gone, then shows
 * it again and compares the two captures byte for byte. The drawing and the scene are registered
 * first, because loading the scene builds the camera and the sprite object from them. After that
 * the test steps the window by hand through Frames and checks the texture's state between steps.
 */
using SkiaSharp;
using Vellimo.Desktop;

namespace Vellimo.Game.Tests.Window;

/// <summary>Art no screen shows leaves memory in the real window, and comes back the same when it is shown again.</summary>
public class ArtReleaseWindowTests
{
    private const string Art = "test/window-release", Scene = "test-window-release";

    [WindowFact]
    public void Art_that_left_the_gpu_is_drawn_again_pixel_for_pixel_as_before()
    {
        SpriteCatalog.Register(Art, 300, 200, k =>
        {
            k.RoundedRect(k.Bounds, 30f, Color.Hex("#FFC534"), ShapeStyle.Flat with { OutlineWidth = 6f });
            k.Circle(k.Center, 60f, Color.Hex("#4FA3FF"));
        });
        GameObject? shown = null;
        SceneManager.RegisterScene(Scene, () =>
        {
            var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
            cameraObject.transform.position = new Vector3(0f, 0f, -10f);
            cameraObject.AddComponent<Camera>().orthographicSize = 5f;
            shown = new GameObject("art");
            shown.AddComponent<SpriteRenderer>().sprite = SpriteCatalog.Get(Art);
        });
        string dir = Path.Combine(Path.GetTempPath(), "vellimo-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            using var host = new DesktopHost(new DesktopOptions { Fps = 0 });
            SceneManager.LoadScene(Scene);
            string before = Path.Combine(dir, "before.png"), after = Path.Combine(dir, "after.png");
            Frames(host, 3);
            host.Capture(before);
            Frames(host, 1);
            Texture2D texture = SpriteCatalog.Get(Art).texture;
            Assert.False(texture.HoldsPixels);

            shown!.SetActive(false);
            // Stays hidden 300 frames beyond the renderer's idle limit, so the handle must be gone
            // by the next check.
            Frames(host, RaylibRenderer.IdleFrames + 300);
            Assert.Null(texture.BackendHandle);

            shown.SetActive(true);
            Frames(host, 1);
            host.Capture(after);
            Frames(host, 1);
            Assert.NotNull(texture.BackendHandle);

            using SKBitmap a = SKBitmap.Decode(before), b = SKBitmap.Decode(after);
            Assert.True(a.Bytes.AsSpan().SequenceEqual(b.Bytes), "the art drawn again differs from the first drawing");
            // Two blank pictures would also be equal, so the circle's exact blue has to appear in
            // the first one.
            Assert.Contains(a.Pixels, p => p == new SKColor(0x4F, 0xA3, 0xFF));
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its folder is
            // deleted.
            Directory.Delete(dir, recursive: true);
        }
    }

    private static void Frames(DesktopHost host, int count)
    {
        for (int i = 0; i < count; i++) host.Frame();
    }
}
