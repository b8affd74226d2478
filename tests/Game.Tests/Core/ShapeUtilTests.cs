/*
 * Pins the results of geometry helpers from two classes that are both named Util, told apart here
 * by aliases, and of one library's save-file helpers. The geometry cases pass literal rectangles,
 * boxes and rays and compare with values worked out by hand, so edge rules and element order are
 * part of what they fix. The file cases work in temporary folders that a finally block deletes.
 */
using Corvane.Utility;
using CorvaneUtil = Corvane.Utility.Util;
using VorinUtil = Vorin.Common.Util;

namespace Vellimo.Game.Tests.Core;

public class ShapeUtilTests
{
    [Fact]
    public void Containment_excludes_the_max_edges_and_the_strict_form_excludes_every_edge()
    {
        var r = new Rect(0f, 0f, 10f, 10f);
        // A rectangle does not contain itself, because its own max corner (10, 10) lies on the
        // excluded edges; a 9 by 9 one at the same origin fits.
        Assert.False(VorinUtil.Contains(r, r));
        Assert.True(VorinUtil.Contains(r, new Rect(0f, 0f, 9f, 9f)));
        // The last argument is an inset. At 0 the point x = 0 fails for lying on the edge and 0.5
        // passes; at 1 the same 0.5 is too close to the edge.
        Assert.False(CorvaneUtil.Contains(r, new Vector2(0f, 5f), 0f));
        Assert.True(CorvaneUtil.Contains(r, new Vector2(0.5f, 5f), 0f));
        Assert.False(CorvaneUtil.Contains(r, new Vector2(0.5f, 5f), 1f));
    }

    [Fact]
    public void The_two_corner_orders()
    {
        var r = new Rect(0f, 0f, 2f, 1f);
        // Both walks start at the min corner, but this one goes along y first and the next along x
        // first, so their windings are opposite and the two are not interchangeable.
        Assert.Equal(new Vector2[] { new(0f, 0f), new(0f, 1f), new(2f, 1f), new(2f, 0f) }, VorinUtil.GetCorners(r));
        Assert.Equal(new Vector2[] { new(0f, 0f), new(2f, 0f), new(2f, 1f), new(0f, 1f) }, CorvaneUtil.GetCornerPoints(r));
    }

    /// <summary>
    /// Each row holds a rectangle, the column count, the row count and the expected cells. Counts
    /// of 0 act as 1 and give the whole rectangle back. In the last row the cells at y = 4 come
    /// before those at y = 6, left to right.
    /// </summary>
    public static TheoryData<Rect, int, int, Rect[]> Splits => new()
    {
        { new Rect(0f, 0f, 10f, 10f), 2, 1, [new(0f, 0f, 5f, 10f), new(5f, 0f, 5f, 10f)] },
        { new Rect(0f, 0f, 10f, 10f), 0, 0, [new(0f, 0f, 10f, 10f)] },
        { new Rect(2f, 4f, 4f, 4f), 2, 2, [new(2f, 4f, 2f, 2f), new(4f, 4f, 2f, 2f), new(2f, 6f, 2f, 2f), new(4f, 6f, 2f, 2f)] },
    };

    [Theory]
    [MemberData(nameof(Splits))]
    public void Split_walks_rows_from_the_rectangles_position(Rect r, int cols, int rows, Rect[] cells)
        => Assert.Equal(cells, VorinUtil.Split(r, cols, rows));

    [Fact]
    public void Split2D_indexes_by_column_then_row()
    {
        Rect[,] cells = VorinUtil.Split2D(new Rect(0f, 0f, 10f, 20f), 2, 2);
        // Cells are 10 / 2 = 5 wide and 20 / 2 = 10 high, so [1, 0] moves along x and [0, 1] along
        // y.
        Assert.Equal(new Rect(5f, 0f, 5f, 10f), cells[1, 0]);
        Assert.Equal(new Rect(0f, 10f, 5f, 10f), cells[0, 1]);
    }

    [Fact]
    public void Rectangle_arithmetic()
    {
        var r = new Rect(0f, 0f, 4f, 2f);
        Assert.Equal(new Rect(-1f, -1f, 6f, 4f), VorinUtil.Grown(r, 1f));
        // The amount is added on both sides: height 2 grows by 2 above and 2 below to 6.
        Assert.Equal(new Rect(-1f, -2f, 6f, 6f), r.Grown(new Vector2(1f, 2f)));
        Assert.Equal(new Rect(-1f, -1f, 6f, 4f), CorvaneUtil.Extend(r, 1f));
        // Scaling keeps the centre (2, 1): the size becomes 8 by 3, so the min corner moves to (2
        // - 4, 1 - 1.5).
        Assert.Equal(new Rect(-2f, -0.5f, 8f, 3f), VorinUtil.Scale(r, 2f, 1.5f));
        Assert.Equal(new Rect(1f, 2f, 2f, 2f), VorinUtil.FromCenter(default, new Vector2(2f, 3f), new Vector2(2f, 2f)));
        Assert.Equal(new Rect(1f, 0.5f, 2f, 1f), VorinUtil.InnerLerp(r, 0.25f, 0.25f, 0.75f, 0.75f));
        Assert.Equal(new Vector2(4f, 0f), VorinUtil.Clamp(r, new Vector2(9f, -3f)));
        // The extra 1 widens the limits, so 9 stops at 4 + 1 and -3 at 0 - 1.
        Assert.Equal(new Vector2(5f, -1f), CorvaneUtil.Clamp2(r, new Vector2(9f, -3f), 1f));
        Assert.Equal(new Rect(0f, 0f, 2f, 1f), VorinUtil.Normalized(r, 2f, 2f));
    }

    [Fact]
    public void Random_positions_stay_inside()
    {
        var r = new Rect(10f, 20f, 4f, 2f);
        for (int i = 0; i < 200; i++)
        {
            // The margin reaches outwards here: x may run from 10 - 1 to 14 + 1.
            Vector2 p = CorvaneUtil.RandomPosition(r, 1f);
            Assert.InRange(p.x, 9f, 15f);
            Assert.InRange(p.y, 19f, 23f);
            Vector2 q = VorinUtil.RandomPosition(r);
            Assert.InRange(q.x, 10f, 14f);
            Assert.InRange(q.y, 20f, 22f);
            Rect sub = CorvaneUtil.RandomSubRect(r, 1f, 1f);
            Assert.True(sub.xMin >= r.xMin && sub.xMax <= r.xMax && sub.yMin >= r.yMin && sub.yMax <= r.yMax);
        }
        // A requested size larger than the rectangle is cut down to it, which leaves one possible
        // position.
        Assert.Equal(r, CorvaneUtil.RandomSubRect(r, 100f, 100f));
    }

    [Fact]
    public void Box_corners_run_x_slowest_and_z_fastest()
    {
        var b = new Bounds(Vector3.zero, new Vector3(2f, 4f, 6f));
        var expected = new List<Vector3>
        {
            new(-1, -2, -3), new(-1, -2, 3), new(-1, 2, -3), new(-1, 2, 3),
            new(1, -2, -3), new(1, -2, 3), new(1, 2, -3), new(1, 2, 3),
        };
        Assert.Equal(expected, VorinUtil.GetCorners(b));
        // One slot more than the eight corners, so the array need not match the count exactly; the
        // spare is left out of the comparison.
        var array = new Vector3[9];
        UtilEx.GetPointsNoAlloc(b, array);
        Assert.Equal(expected, array.Take(8));
        Assert.Equal(new Vector3Int(0, 0, 2), VorinUtil.GetCorners(new BoundsInt(Vector3Int.zero, new Vector3Int(1, 1, 2)))[1]);
    }

    [Fact]
    public void Integer_boxes_grow_in_place()
    {
        var b = new BoundsInt(Vector3Int.zero, new Vector3Int(2, 2, 2));
        // The point becomes a corner, not a cell to cover: max x is 5, not 6. Min y drops to -1,
        // and z stays at 0 to 2 because 1 is already inside.
        VorinUtil.Encapsulate(ref b, new Vector3Int(5, -1, 1));
        Assert.Equal((new Vector3Int(0, -1, 0), new Vector3Int(5, 2, 2)), (b.min, b.max));
        VorinUtil.Expand(ref b, 1);
        Assert.Equal((new Vector3Int(-1, -2, -1), new Vector3Int(6, 3, 3)), (b.min, b.max));
    }

    [Fact]
    public void Box_planes_face_outward_unless_asked_inside()
    {
        var b = new Bounds(Vector3.zero, new Vector3(2f, 2f, 2f));
        Plane[] outward = VorinUtil.GetPlanes(b, normalsInside: false);
        // The order is the min sides on x, z, y and then the max sides on x, z, y. Code that
        // indexes the planes depends on it.
        Assert.Equal(new[] { Vector3.left, Vector3.back, Vector3.down, Vector3.right, Vector3.forward, Vector3.up }, outward.Select(p => p.normal));
        Assert.All(VorinUtil.GetPlanes(b, normalsInside: true).Zip(outward), pair => Assert.Equal(-pair.Second.normal, pair.First.normal));
    }

    [Fact]
    public void A_ray_from_inside_reaches_the_nearest_face()
    {
        var b = new Bounds(Vector3.zero, new Vector3(2f, 2f, 2f));
        Assert.True(VorinUtil.IntersectRayFromInside(b, new Ray(Vector3.zero, Vector3.right), out float dist));
        Assert.Equal(1f, dist, 5);
        // From x = 0.5 towards the face at x = -1 is 1.5.
        Assert.True(VorinUtil.IntersectRayFromInside(b, new Ray(new Vector3(0.5f, 0f, 0f), new Vector3(-1f, 0f, 0f)), out dist));
        Assert.Equal(1.5f, dist, 5);
        // An origin outside the box gives false and distance 0, even though this ray would hit the
        // box.
        Assert.False(VorinUtil.IntersectRayFromInside(b, new Ray(new Vector3(5f, 0f, 0f), Vector3.left), out dist));
        Assert.Equal(0f, dist);
    }

    [Fact]
    public void Box_queries()
    {
        var b = new Bounds(Vector3.zero, new Vector3(2f, 2f, 2f));
        Assert.True(VorinUtil.Contains(b, b));
        Assert.False(VorinUtil.Contains(b, new Bounds(Vector3.one, Vector3.one)));
        // The fraction -3 is clamped to 0, which puts z on the min face at -1.
        Assert.Equal(new Vector3(0f, 1f, -1f), VorinUtil.InnerLerp(b, 0.5f, 1f, -3f));
        // For y, (4 + 1) / 2 = 2.5; clamping cuts it to 1, and the unclamped call below keeps it.
        Assert.Equal(new Vector3(0.5f, 1f, 0f), VorinUtil.InnerInverseLerp(b, new Vector3(0f, 4f, -1f), clamped: true));
        Assert.Equal(new Vector3(0.5f, 2.5f, 0f), VorinUtil.InnerInverseLerp(b, new Vector3(0f, 4f, -1f), clamped: false));
        Assert.Equal(new Rect(-1f, -1f, 2f, 2f), VorinUtil.AsRect(b));
    }

    [Fact]
    public void Save_files_live_in_their_folder()
    {
        string dir = Directory.CreateTempSubdirectory("vellimo-files-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(dir, "save.cv"), "x");
            // The name goes in without its extension; the helper adds ".cv".
            Assert.True(CorvaneUtil.ExistsFile(dir, "save"));
            Assert.False(CorvaneUtil.ExistsFile(dir, "other"));
            Assert.False(CorvaneUtil.ExistsFile(Path.Combine(dir, "missing"), "save"));
            // Removing a file that does not exist must pass without an exception.
            CorvaneUtil.RemoveFile(dir, "other");
            CorvaneUtil.RemoveFile(dir, "save");
            Assert.False(File.Exists(Path.Combine(dir, "save.cv")));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// From the inner folder, "../save" and "inner/../../save" both lead to the file placed in the
    /// parent, so a name that was followed would find or delete it. "sub/save" would stay below the
    /// folder and is refused all the same, as is the backslash form.
    /// </summary>
    [Theory]
    [InlineData("../save")]
    [InlineData("..")]
    [InlineData("inner/../../save")]
    [InlineData("sub/save")]
    [InlineData("sub\\save")]
    [InlineData("/etc/passwd")]
    public void A_save_name_that_could_leave_the_folder_is_refused(string name)
    {
        string parent = Directory.CreateTempSubdirectory("vellimo-files-").FullName;
        string folder = Directory.CreateDirectory(Path.Combine(parent, "inner")).FullName;
        string outside = Path.Combine(parent, "save.cv");
        File.WriteAllText(outside, "keep me");
        try
        {
            Assert.Equal("name", Assert.Throws<ArgumentException>(() => CorvaneUtil.ExistsFile(folder, name)).ParamName);
            Assert.Throws<ArgumentException>(() => CorvaneUtil.RemoveFile(folder, name));
            Assert.True(File.Exists(outside));
        }
        finally { Directory.Delete(parent, true); }
    }
}
