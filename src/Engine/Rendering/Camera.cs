/*
 * Converts points between world space, screen pixels and viewport units for an orthographic view,
 * and registers the view with the current host's RenderSystem while it is enabled. Screen pixels
 * are the hub: the world and viewport conversions pass through them, scaled by PixelsPerUnit and
 * offset by rect. Sizes are read from Screen on each call, so results follow a resize.
 */
namespace Vellimo.Engine;

/// <summary>An orthographic camera: <see cref="orthographicSize"/> is half the view height in world units.</summary>
public class Camera : Behaviour
{
    /// <summary>
    /// Must not be zero, because PixelsPerUnit divides by it.
    /// </summary>
    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.19f, 0.3f, 0.47f);
    public float depth;
    public int cullingMask = -1;
    public bool orthographic = true;
    /// <summary>The part of the screen it draws into, in viewport units.</summary>
    public Rect rect = new(0f, 0f, 1f, 1f);

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera.</summary>
    public static Camera? main => GameHost.HasCurrent ? GameHost.Current.System<RenderSystem>().MainCamera : null;

    /// <summary>
    /// Needs a current GameHost, unlike main, which returns null without one.
    /// </summary>
    public static IReadOnlyList<Camera> allCameras => GameHost.Current.System<RenderSystem>().Cameras;

    /// <summary>
    /// The cast drops the fraction: a 1921-pixel screen with a rect width of 0.5 gives 960.
    /// </summary>
    public int pixelWidth => (int)(Screen.width * rect.width);
    public int pixelHeight => (int)(Screen.height * rect.height);
    public float aspect => pixelHeight == 0 ? 1f : pixelWidth / (float)pixelHeight;

    /// <summary>Pixels per world unit at the current screen size.</summary>
    public float PixelsPerUnit => pixelHeight / (2f * orthographicSize);

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<RenderSystem>().AddCamera(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<RenderSystem>().RemoveCamera(this);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        // Undoing the camera's rotation leaves z as depth along its view axis, in world units. On
        // a 1920x1080 screen with size 5 and a full rect, ppu is 108, so local x = 1 lands at 960
        // + 108 = 1068.
        Vector3 local = Quaternion.Inverse(transform.rotation) * (world - transform.position);
        float ppu = PixelsPerUnit;
        return new Vector3(
            rect.x * Screen.width + pixelWidth * 0.5f + local.x * ppu,
            rect.y * Screen.height + pixelHeight * 0.5f + local.y * ppu,
            local.z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        // Reverses WorldToScreenPoint step by step; screen.z is taken as depth from the camera,
        // not as a pixel value.
        float ppu = PixelsPerUnit;
        var local = new Vector3(
            (screen.x - rect.x * Screen.width - pixelWidth * 0.5f) / ppu,
            (screen.y - rect.y * Screen.height - pixelHeight * 0.5f) / ppu,
            screen.z);
        return transform.position + transform.rotation * local;
    }

    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    /// <summary>
    /// The minimum of 1 avoids dividing by zero when the view has no pixels.
    /// </summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
        => new((screen.x - rect.x * Screen.width) / Math.Max(1, pixelWidth), (screen.y - rect.y * Screen.height) / Math.Max(1, pixelHeight), screen.z);

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
        => new(rect.x * Screen.width + viewport.x * pixelWidth, rect.y * Screen.height + viewport.y * pixelHeight, viewport.z);

    /// <summary>The world rectangle the camera sees.</summary>
    public Rect WorldRect
    {
        get
        {
            // With size 5 and a 1920x1080 view, h is 10 and w about 17.78.
            float h = orthographicSize * 2f, w = h * aspect;
            Vector3 p = transform.position;
            return new Rect(p.x - w / 2f, p.y - h / 2f, w, h);
        }
    }
}
