namespace Vellimo.Game.Tests.Level;

public class CloseUpFrameTests
{
    private const float Aspect = 1080f / 1920f;

    [Theory]
    // box width, height, nearest size, widest size → size
    [InlineData(0.2f, 0.2f, 2.5f, 9.56f, 2.5f)]
    [InlineData(1f, 2f, 2.5f, 9.56f, 2f * 960f / 290f)]
    [InlineData(1f, 9f, 2.5f, 9.56f, 9.56f)]
    // Wider than tall: the screen's width decides.
    [InlineData(12f, 0.5f, 2.5f, 30f, 12f * 960f / (1080f - 60f))]
    public void The_close_up_comes_as_near_as_its_size_and_the_band_allow_but_never_zooms_out(float width, float height, float nearest, float widest, float size)
    {
        var box = new Bounds(new Vector3(3f, -4f, 0f), new Vector3(width, height, 0f));
        (Vector2 centre, float aimed) = CloseUpFrame.Aim(box, nearest, widest, Aspect);

        Assert.Equal(size, aimed, 3);
        // The box's middle lands in the band's middle, which stands this far above the screen's.
        float middle = (CloseUpFrame.BandTop + CloseUpFrame.BandBottom) / 2f;
        Assert.Equal(3f, centre.x, 3);
        Assert.Equal(-4f, centre.y + middle * aimed / 960f, 3);
    }
}
