/*
 * Checks the vector, matrix and transform helpers of two classes named Util, which the aliases
 * keep apart. Most cases are plain calculations compared with literal values; the transform case
 * needs a headless host and a scaled, shifted parent, so that local and world values differ.
 * Comparisons with a digit count allow for rounding in trigonometry and in world-to-local
 * conversion.
 */
using CorvaneUtil = Corvane.Utility.Util;
using VorinUtil = Vorin.Common.Util;

namespace Vellimo.Game.Tests.Core;

public class VectorUtilTests
{
    [Fact]
    public void Change_replaces_only_the_given_components()
    {
        var v = new Vector3(1f, 2f, 3f);
        // With no component given, the vector comes back unchanged.
        Assert.Equal(v, CorvaneUtil.Change(v));
        Assert.Equal(new Vector3(1f, 9f, 3f), VorinUtil.Change(v, y: 9f));
        Assert.Equal(new Vector4(1f, 2f, 3f, 0.5f), CorvaneUtil.Change(new Vector4(1f, 2f, 3f, 4f), w: 0.5f));
        Assert.Equal(new Color(1f, 0f, 0f, 0.25f), VorinUtil.ChangeAlpha(Color.red, 0.25f));
    }

    [Fact]
    public void Transform_setters_touch_only_the_given_components()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent").transform;
        parent.localScale = new Vector3(2f, 4f, 1f);
        parent.position = new Vector3(10f, 0f, 0f);
        var child = new GameObject("child", parent).transform;
        child.localPosition = new Vector3(1f, 2f, 3f);

        Assert.Same(child, CorvaneUtil.SetLocalPosition(child, null, 5f, null));
        Assert.Equal(new Vector3(1f, 5f, 3f), child.localPosition);

        // This sets world x under a parent at x = 10, so the local x has to change while local y
        // keeps its 5.
        VorinUtil.SetPosition(child, x: 0f);
        Assert.Equal(0f, child.position.x, 4);
        Assert.Equal(new Vector3(1f, 5f, 3f).y, child.localPosition.y);

        // The local scale is the wanted world scale divided by the parent's: 1 / 2 and 1 / 4. The
        // omitted z stays 1.
        VorinUtil.SetLossyScale(child, x: 1f, y: 1f);
        Assert.Equal(new Vector3(1f, 1f, 1f), child.lossyScale);
        Assert.Equal(new Vector3(0.5f, 0.25f, 1f), child.localScale);

        CorvaneUtil.SetLocalEulerAngles(child, z: 90f);
        Assert.Equal(90f, child.localEulerAngles.z, 3);
    }

    [Fact]
    public void Rotations_and_angles_turn_counter_clockwise()
    {
        Vector2 turned = CorvaneUtil.RotateDeg(Vector2.right, 90f);
        Assert.Equal(0f, turned.x, 5);
        Assert.Equal(1f, turned.y, 5);
        Assert.Equal(90f, VorinUtil.GetAngleDeg(new Vector2(0f, 3f)), 4);
        // Pointing left gives +π, not -π.
        Assert.Equal(MathF.PI, CorvaneUtil.GetAngleRad(Vector2.left), 5);
        Vector2 diagonal = VorinUtil.CreateVector2AngleDeg(45f);
        Assert.Equal(diagonal.x, diagonal.y, 5);
    }

    [Fact]
    public void Matrix_position_and_scale()
    {
        // The 30° turn spreads the x and y scales over several cells, so the diagonal alone would
        // not give 2 and 3.
        Matrix4x4 m = Matrix4x4.TRS(new Vector3(1f, 2f, 3f), Quaternion.Euler(0f, 0f, 30f), new Vector3(2f, 3f, 4f));
        Assert.Equal(new Vector3(1f, 2f, 3f), VorinUtil.Position(m));
        Assert.Equal(new Vector3(2f, 3f, 4f), VorinUtil.Scale(m));
    }

    [Fact]
    public void Componentwise_arithmetic()
    {
        Assert.Equal(new Vector3(2f, 6f, 12f), VorinUtil.Multiply(new Vector3(1f, 2f, 3f), new Vector3(2f, 3f, 4f)));
        Assert.Equal(new Vector3(2f, 6f, 12f), new Vector3(1f, 2f, 3f).Mult(2f, 3f, 4f));
        Assert.Equal(new Vector2(0.5f, 2f), VorinUtil.Divide(new Vector2(1f, 4f), new Vector2(2f, 2f)));
        Assert.Equal(new Vector3(1f, 0f, 3f), VorinUtil.Flat(new Vector3(1f, 2f, 3f)));
        Assert.Equal(new Vector2(0f, 1f), VorinUtil.Clamp(new Vector2(-1f, 5f), Vector2.zero, Vector2.one));
        // The zero test has a tolerance, which lies between 1e-6 and 1e-4.
        Assert.True(VorinUtil.IsZero(new Vector3(1e-6f, 0f, 0f)));
        Assert.False(VorinUtil.IsZero(new Vector3(1e-4f, 0f, 0f)));
    }

    [Fact]
    public void Integer_vectors_round_halves_to_even()
    {
        // 2.5 goes to 2 and 3.5 to 4, each to the even neighbour.
        Assert.Equal(new Vector3Int(2, 4, -2), VorinUtil.Rounded(new Vector3(2.5f, 3.5f, -2.5f)));
        // Floor moves -2.5 down to -3, while the ceiling below moves it up to -2.
        Assert.Equal(new Vector2Int(2, -3), VorinUtil.Floored(new Vector2(2.5f, -2.5f)));
        Assert.Equal(new Vector3Int(3, -2, 1), VorinUtil.Ceiled(new Vector3(2.1f, -2.5f, 1f)));
    }
}
