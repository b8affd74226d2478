/*
 * Checks that a partly filled image draws the right share of its area, in the right place and with
 * matching texture coordinates. Both tests draw one image of known size, step a frame and read the
 * resulting triangles from the draw list. Positions are turned into fractions of the image, so the
 * expected values do not depend on where it stands on the screen.
 */
namespace Vellimo.Engine.Tests.UI;

public class ImageFillTests
{
    // A 400 x 200 image centred on a 1080 x 1920 screen: x 340..740, y 860..1060.
    private const float Left = 340f, Bottom = 860f, Width = 400f, Height = 200f;

    // method, origin, clockwise, amount -> covered fraction and the drawn bounds as fractions of the image.
    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0, true, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(Image.FillMethod.Horizontal, 0, true, 0.5f, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(Image.FillMethod.Horizontal, 1, true, 0.5f, 0.5f, 0.5f, 0f, 1f, 1f)]
    [InlineData(Image.FillMethod.Horizontal, 0, true, 1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(Image.FillMethod.Vertical, 1, true, 0.5f, 0.5f, 0f, 0.5f, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial360, 0, true, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(Image.FillMethod.Radial360, 0, true, 0.5f, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(Image.FillMethod.Radial360, 0, false, 0.5f, 0.5f, 0.5f, 0f, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial360, 2, true, 0.25f, 0.25f, 0.5f, 0.5f, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial360, 0, true, 1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial180, 0, true, 0.5f, 0.5f, 0f, 0f, 0.5f, 1f)]
    [InlineData(Image.FillMethod.Radial180, 1, false, 1f, 1f, 0f, 0f, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial90, 0, true, 0.5f, 0.5f, 0f, 0f, 1f, 1f)]
    [InlineData(Image.FillMethod.Radial90, 2, false, 1f, 1f, 0f, 0f, 1f, 1f)]
    public void A_filled_image_covers_its_share_from_its_origin(
        Image.FillMethod method, int origin, bool clockwise, float amount, float area, float x0, float y0, float x1, float y1)
    {
        using HeadlessHost host = Ui.Host();
        Image image = Ui.Add<Image>("Fill", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(Width, Height));
        image.type = Image.Type.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        // Area and bounds have to be checked together. Half of a Radial90 fill is a triangle along
        // the diagonal, so its bounds are the whole image though its area is 0.5. A quarter of
        // Radial360 from origin 2 starts at the top and turns clockwise into the upper right
        // quarter.
        image.fillAmount = amount;

        host.Step();

        // Counter-clockwise triangles count positive: a wrongly wound fan would not reach the expected area.
        Assert.Equal(area * Width * Height, Ui.DrawnArea("Fill"), 1f);
        // An amount of 0 must produce no draw item at all, so there are no bounds to measure and
        // the checks below would fail on the empty result.
        if (area == 0f)
        {
            Assert.Empty(Ui.Drawn("Fill"));
            return;
        }
        DrawList list = host.System<RenderSystem>().DrawList;
        DrawItem item = Assert.Single(Ui.Drawn("Fill"));
        var xs = new List<float>();
        var ys = new List<float>();
        for (int i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i++)
        {
            // Going through the indices counts only vertices that are really drawn. A left edge at
            // 340 becomes 0 and a right edge at 740 becomes 1.
            xs.Add((list.Vertices[list.Indices[i]].x - Left) / Width);
            ys.Add((list.Vertices[list.Indices[i]].y - Bottom) / Height);
        }
        Assert.Equal(new[] { x0, y0, x1, y1 }, new[] { xs.Min(), ys.Min(), xs.Max(), ys.Max() }, new Tolerance(1e-4f));
    }

    [Fact]
    public void A_radial_fill_maps_texture_coordinates_with_its_positions()
    {
        using HeadlessHost host = Ui.Host();
        Image image = Ui.Add<Image>("Fill", Ui.Canvas("Canvas"), Vector2.zero, new Vector2(Width, Height));
        image.type = Image.Type.Filled;
        // A partial amount makes the outline end on a cut, so points created along it are checked
        // as well as the corners of the image.
        image.fillAmount = 0.7f;

        host.Step();

        DrawList list = host.System<RenderSystem>().DrawList;
        DrawItem item = Assert.Single(Ui.Drawn("Fill"));
        for (int i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i++)
        {
            DrawVertex v = list.Vertices[list.Indices[i]];
            Assert.Equal((v.x - Left) / Width, v.u, 4);
            // Texture v runs down while screen y runs up: the bottom edge at 860 gives 1 and the
            // top edge at 1060 gives 0. The last argument compares to four decimal places.
            Assert.Equal(1f - (v.y - Bottom) / Height, v.v, 4);
        }
    }

    private sealed class Tolerance(float epsilon) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= epsilon;
        /// <summary>
        /// Values that count as equal must share a hash code, and two close floats would normally
        /// have different ones, so all of them return the same.
        /// </summary>
        public int GetHashCode(float f) => 0;
    }
}
