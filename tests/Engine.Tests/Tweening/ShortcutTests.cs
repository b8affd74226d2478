/*
 * Checks the shortcut methods that tween a property of a Transform, Camera, SpriteRenderer or
 * tinted component directly. Each test puts the component on a new GameObject, starts one or more
 * shortcuts, steps a HeadlessHost through a known number of frames and reads the property back.
 * OnUpdate is used where the path matters as well as the end value.
 */
using Vellimo.Engine.Tests.Animation;

namespace Vellimo.Engine.Tests.Tweening;

public class ShortcutTests
{
    private const float Frame = 0.125f;

    [Theory]
    // From 350 degrees to 10: the short way crosses 0; the long way goes back through 180.
    [InlineData(RotateMode.Fast, 0f)]
    [InlineData(RotateMode.FastBeyond360, 180f)]
    public void Rotation_takes_the_short_way_or_every_degree(RotateMode mode, float halfway)
    {
        using var host = new HeadlessHost(frameTime: Frame);
        Transform t = new GameObject("Wheel").transform;
        t.localEulerAngles = new Vector3(0f, 0f, 350f);
        t.DOLocalRotate(new Vector3(0f, 0f, 10f), 1f, mode).SetEase(Ease.Linear);

        host.Step(4);
        // DeltaAngle compares modulo a full turn, so 360 and 0 count as equal. The fast way has
        // turned 10 of its 20 degrees here, the long way 170 of its 340.
        Assert.Equal(0f, Mathf.DeltaAngle(t.localEulerAngles.z, halfway), 2);
        host.Step(4);
        Assert.Equal(0f, Mathf.DeltaAngle(t.localEulerAngles.z, 10f), 2);
    }

    [Fact]
    public void Spin_of_five_turns_backwards_ends_at_its_offset()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        Transform t = new GameObject("Wheel").transform;
        var angles = new List<float>();
        // The target is -1710 degrees. Reduced to one turn it is just 90, so the mode must keep
        // the full angle or the turns would vanish.
        t.DORotate(new Vector3(0f, 0f, 90f - 1800f), 1f, RotateMode.FastBeyond360).SetEase(Ease.Linear)
            .OnUpdate(() => angles.Add(t.eulerAngles.z));

        host.Step(8);

        Assert.Equal(90f, t.eulerAngles.z, 2);
        // 1710 degrees in 8 steps: each frame turns about 214 degrees backwards, which reads as +146 modulo a turn.
        Assert.All(angles.Zip(angles.Skip(1)), p => Assert.InRange(Mathf.Repeat(p.Second - p.First, 360f), 146.2f, 146.3f));
    }

    [Fact]
    public void Axis_moves_on_one_transform_combine()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        Transform t = new GameObject("A").transform;
        t.localPosition = new Vector3(0f, 0f, 7f);
        // The two moves overlap for half a second, and each may write only its own axis. Writing
        // the whole position would undo the other's progress or lose the z of 7.
        t.DOLocalMoveX(2f, 0.5f);
        t.DOLocalMoveY(-3f, 1f);

        host.Step(8);

        Assert.Equal(new Vector3(2f, -3f, 7f), t.localPosition);
    }

    [Fact]
    public void Punch_swings_both_ways_and_ends_where_it_began()
    {
        using var host = new HeadlessHost(frameTime: 1f / 60f);
        Transform t = new GameObject("Button").transform;
        var xs = new List<float>();
        t.DOPunchScale(new Vector3(0.2f, 0.2f, 0f), 0.5f, vibrato: 5, elasticity: 0.5f).SetEase(Ease.Linear)
            .OnUpdate(() => xs.Add(t.localScale.x));

        // The punch lasts 30 frames of a sixtieth; one more makes sure it has ended in spite of
        // rounding.
        host.Step(31);

        Assert.Equal(Vector3.one, t.localScale);
        Assert.InRange(xs.Max(), 1.15f, 1.2f);
        // The swing back is weaker than the swing out: with elasticity 0.5 it stays within half of
        // 0.2, so x does not fall below 0.9.
        Assert.InRange(xs.Min(), 0.9f, 0.98f);
        Assert.Equal(0f, t.localScale.z - 1f);
    }

    [Fact]
    public void Camera_size_and_colours_have_shortcuts()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        var go = new GameObject("Camera");
        Camera cam = go.AddComponent<Camera>();
        FakeTint tint = go.AddComponent<FakeTint>();
        cam.orthographicSize = 5f;
        tint.color = new Color(1f, 0.5f, 0f, 1f);

        cam.DOOrthoSize(8f, 0.5f);
        tint.DOFade(0f, 0.5f);
        host.Step(4);

        Assert.Equal(8f, cam.orthographicSize);
        // A fade changes the alpha alone and leaves red, green and blue as they were.
        Assert.Equal(new Color(1f, 0.5f, 0f, 0f), tint.color);
        // Blue is opaque, so this tween also brings the alpha back from 0 to 1.
        tint.DOColor(Color.blue, 0.25f);
        host.Step(2);
        Assert.Equal(Color.blue, tint.color);
    }

    [Fact]
    public void Sprite_renderer_fades_and_takes_a_colour()
    {
        using var host = new HeadlessHost(frameTime: Frame);
        SpriteRenderer sprite = new GameObject("Rope node").AddComponent<SpriteRenderer>();
        sprite.color = new Color(0.2f, 0.4f, 0.6f, 1f);

        sprite.DOFade(0f, 0.5f).SetEase(Ease.Linear);
        host.Step(2);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.5f), sprite.color);
        host.Step(2);
        // The fade has used up its four frames by now, so the two tweens do not compete for the
        // colour.
        sprite.DOColor(Color.red, 0.25f);
        host.Step(2);
        Assert.Equal(Color.red, sprite.color);
    }
}
