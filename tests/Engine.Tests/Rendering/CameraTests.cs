/*
 * Checks the orthographic camera's conversions between world, screen and viewport, first as round
 * trips over random cameras and points, then against positions worked out by hand. Both tests use
 * a 540 by 960 headless host and the camera helper from DrawOrderTests.
 */
using CsCheck;

namespace Vellimo.Engine.Tests.Rendering;

public class CameraTests
{
    [Fact]
    public void World_to_screen_and_back_is_the_identity()
    {
        using var host = new HeadlessHost(540, 960);
        Camera cam = DrawOrderTests.Camera();
        Gen.Select(Gen.Float[-50f, 50f], Gen.Float[-50f, 50f], Gen.Float[0.5f, 40f], Gen.Float[-180f, 180f], Gen.Float[-100f, 100f], Gen.Float[-100f, 100f])
            .Sample((cx, cy, size, angle, px, py) =>
            {
                cam.transform.position = new Vector3(cx, cy, -10f);
                cam.transform.localEulerAngles = new Vector3(0f, 0f, angle);
                cam.orthographicSize = size;
                var p = new Vector3(px, py, 0f);
                Vector3 back = cam.ScreenToWorldPoint(cam.WorldToScreenPoint(p));
                // The tolerance grows with the view, since a pixel then spans more world: 0.04 at
                // size 40, but never under 0.001.
                Assert.True((back - p).magnitude < 1e-3f * Math.Max(1f, size), $"{p} came back as {back}");
                Vector3 viaViewport = cam.ViewportToWorldPoint(cam.WorldToViewportPoint(p));
                Assert.True((viaViewport - p).magnitude < 1e-3f * Math.Max(1f, size), $"{p} came back as {viaViewport}");
            }, threads: 1); // one camera, shared by every sample
    }

    [Fact]
    public void The_camera_centre_is_the_screen_centre_and_its_size_is_half_the_height()
    {
        using var host = new HeadlessHost(540, 960);
        Camera cam = DrawOrderTests.Camera(size: 8f);
        cam.transform.position = new Vector3(3f, -2f, -10f);

        // The camera's own position maps to 540 / 2 and 960 / 2, and z is the distance from -10 to
        // 0.
        Assert.Equal(new Vector3(270f, 480f, 10f), cam.WorldToScreenPoint(new Vector3(3f, -2f, 0f)));
        // Size 8 is half the height, so the top edge is at -2 + 8 = 6.
        Assert.Equal(960f, cam.WorldToScreenPoint(new Vector3(3f, 6f, 0f)).y, 3);
        // Half the width is 8 * 540 / 960 = 4.5, which makes (7.5, 6) the top right corner.
        Assert.Equal(new Vector3(1f, 1f, 10f), cam.WorldToViewportPoint(new Vector3(3f + 8f * 540f / 960f, 6f, 0f)));
    }
}
