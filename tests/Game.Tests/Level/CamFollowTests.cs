/*
 * Steps a camera with a CamFollow at sixty frames a second and checks how far its zoom, its
 * position and the win panel's scale move. Build lays out the scene and runs one frame with the
 * follow still off; a test then sets beginFollow and steps on. The same component switches on the
 * coin fly object once a won panel has nearly settled.
 */
namespace Vellimo.Game.Tests.Level;

public class CamFollowTests
{
    /// <summary>
    /// Panel is the object holding the controller's gPanelWin image, so the follow scales the same
    /// panel whose sprite marks a loss.
    /// </summary>
    private sealed record Rig(GameManager Controller, CamFollow Follow, Camera Camera, GameObject Target, GameObject Panel);

    private static Rig Build(GameManagerScope scope, bool lost)
    {
        GameManager gm = scope.Controller();
        gm.gPanelWin = GameManagerScope.Add<Image>("Panel");
        gm.loseSp = Sprite.Create(new Texture2D(2, 2), new Vector2(0.5f, 0.5f), 100f);
        // The lose sprite on the panel is the only difference between a lost and a won rig.
        if (lost) gm.gPanelWin.sprite = gm.loseSp;
        gm.bouderCoinFly = new GameObject("CoinFly");
        gm.bouderCoinFly.SetActive(false);
        Camera camera = new GameObject("Camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 10f;
        camera.transform.position = new Vector3(0f, 0f, -10f);
        CamFollow follow = camera.gameObject.AddComponent<CamFollow>();
        follow._myCam = camera;
        follow.PanelWin = gm.gPanelWin.gameObject;
        follow.PanelWin.transform.localScale = new Vector3(2f, 2f, 1f);
        var target = new GameObject("Hero");
        target.transform.position = new Vector3(3f, -6f, 0f);
        follow.objectToFollow = target;
        // Lets the components start before the test switches the follow on, so the first measured
        // frame is a plain follow frame.
        scope.Host.Step();
        return new Rig(gm, follow, camera, target, follow.PanelWin);
    }

    [Fact]
    public void At_speed_two_and_sixty_frames_each_frame_covers_a_thirtieth_of_the_way_and_a_tenth_of_the_panel()
    {
        using var scope = new GameManagerScope();
        Rig rig = Build(scope, lost: false);
        rig.Follow.beginFollow = true;

        scope.Host.Step();

        // Speed 2 over 60 frames is a share of 1/30 a frame. The size closes 7.5 from 10 towards
        // 2.5, so it reaches 9.75, and the camera moves to 0.1 and -0.2.
        Assert.Equal(10f - 7.5f / 30f, rig.Camera.orthographicSize, 3);
        Assert.Equal(3f / 30f, rig.Camera.transform.position.x, 3);
        Assert.Equal(-6f / 30f, rig.Camera.transform.position.y, 3);
        // The depth is compared exactly: the target lies at z 0, and following it there would
        // bring the camera into the scene's plane.
        Assert.Equal(-10f, rig.Camera.transform.position.z);
        Assert.Equal(2f - 1f / 10f, rig.Panel.transform.localScale.x, 3);
        Assert.Equal(rig.Panel.transform.localScale.x, rig.Panel.transform.localScale.y);
    }

    [Fact]
    public void Nothing_moves_until_the_follow_begins()
    {
        using var scope = new GameManagerScope();
        Rig rig = Build(scope, lost: false);
        scope.Host.Step(10);
        Assert.Equal(10f, rig.Camera.orthographicSize);
        Assert.Equal(new Vector3(0f, 0f, -10f), rig.Camera.transform.position);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_coin_fly_starts_once_a_won_panel_has_nearly_settled_and_never_on_a_loss(bool lost, bool coinsFly)
    {
        using var scope = new GameManagerScope();
        Rig rig = Build(scope, lost);
        rig.Follow.beginFollow = true;

        scope.Host.Step();
        // One frame brings the panel only from 2 to 1.9, too far from settled for the coins to
        // start.
        Assert.False(rig.Controller.bouderCoinFly!.activeSelf);

        scope.Host.StepSeconds(1f);
        Assert.Equal(coinsFly, rig.Controller.bouderCoinFly.activeSelf);
    }

    [Fact]
    public void A_target_destroyed_during_the_follow_leaves_the_camera_where_it_is_while_it_zooms_on()
    {
        using var scope = new GameManagerScope();
        Rig rig = Build(scope, lost: false);
        rig.Follow.beginFollow = true;
        scope.Host.Step(5);
        EngineObject.Destroy(rig.Target);
        // The destruction takes effect during this step, so the position is recorded only once the
        // target is really gone.
        scope.Host.Step();
        Vector3 stopped = rig.Camera.transform.position;
        float size = rig.Camera.orthographicSize;

        scope.Host.Step(5);

        Assert.Equal(stopped, rig.Camera.transform.position);
        Assert.True(rig.Camera.orthographicSize < size);
    }
}
