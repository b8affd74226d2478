/*
 * Checks how a gradient stores the alpha keys it is given: sorted by time, with ties left in input
 * order, and copied from the caller's array.
 */
namespace Vellimo.Engine.Tests.Effects;

public sealed class GradientTests
{
    [Theory]
    [InlineData(new[] { 0f, 0.5f, 0.5f, 1f })]
    [InlineData(new[] { 1f, 0.5f, 0f, 0.5f })]
    public void Keys_are_kept_in_time_order_and_keys_at_one_time_in_the_order_given(float[] times)
    {
        // Keys at one time make a step; the first given is the one the gradient reaches it with.
        var alphas = times.Select((t, i) => new GradientAlphaKey(i / 10f, t)).ToArray();
        var g = new Gradient();
        g.SetKeys([new(Color.white, 0f)], alphas);

        // OrderBy is stable, and each alpha marks its key's input place: times 1, 0.5, 0, 0.5 must
        // come back as alphas 0.2, 0.1, 0.3, 0.
        var expected = alphas.OrderBy(k => k.time).Select(k => (k.time, k.alpha));
        Assert.Equal(expected, g.alphaKeys.Select(k => (k.time, k.alpha)));
    }

    [Fact]
    public void The_gradient_keeps_its_own_copy_of_the_keys()
    {
        GradientAlphaKey[] alphas = [new(1f, 0f), new(0f, 1f)];
        var g = new Gradient();
        g.SetKeys([new(Color.white, 0f)], alphas);
        // If the array were shared, both keys would now have alpha 1 and the midpoint would read 1
        // instead of 0.5.
        alphas[1].alpha = 1f;

        Assert.Equal(0.5f, g.Evaluate(0.5f).a, 4);
    }
}
