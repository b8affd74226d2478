namespace Vellimo.Engine.Tests.Maths;

public sealed class VectorTests
{
    [Theory]
    // from (x, y), to (x, y), degrees counter-clockwise: a half turn counts as positive.
    [InlineData(1f, 0f, 0f, 1f, 90f)]
    [InlineData(1f, 0f, 0f, -1f, -90f)]
    [InlineData(1f, 0f, -1f, 0f, 180f)]
    [InlineData(0f, 2f, 0f, -3f, 180f)]
    [InlineData(1f, 1f, 2f, 2f, 0f)]
    public void A_signed_angle_turns_from_one_vector_to_the_other(float fx, float fy, float tx, float ty, float expected)
    {
        Assert.Equal(expected, Vector2.SignedAngle(new Vector2(fx, fy), new Vector2(tx, ty)), 3);
        Assert.Equal(expected, Vector3.SignedAngle(new Vector3(fx, fy), new Vector3(tx, ty), Vector3.forward), 3);
    }
}
