/*
 * Checks small game helpers: splitting and clamped access, star rows, child clearing, dictionary
 * defaults, colour shifts, and searches for markers and assets. Pure helpers are called directly.
 * Tests that create game objects first open a HeadlessHost and dispose of it at the end, so
 * objects from one test are not found by the searches of another.
 */
namespace Vellimo.Game.Tests.Core;

public class GameUtilTests
{
    /// <summary>
    /// Seven items in threes give 3, 3, 1, and six give no empty chunk at the end. An empty source
    /// yields no chunks at all, and a size above the length yields one short chunk.
    /// </summary>
    [Theory]
    [InlineData(7, 3, new[] { 3, 3, 1 })]
    [InlineData(6, 3, new[] { 3, 3 })]
    [InlineData(0, 3, new int[0])]
    [InlineData(2, 5, new[] { 2 })]
    public void Split_makes_chunks_of_the_size_with_a_shorter_last(int length, int size, int[] chunkSizes)
    {
        int[] source = Enumerable.Range(0, length).ToArray();
        List<int[]> chunks = UtilEx.Split(source, size).ToList();
        Assert.Equal(chunkSizes, chunks.Select(c => c.Length));
        Assert.Equal(source, chunks.SelectMany(c => c));
    }

    /// <summary>
    /// An index below zero gives the first item and one past the end gives the last, so -5 reads 1
    /// and 9 reads 3.
    /// </summary>
    [Fact]
    public void Clamped_access()
    {
        var list = new List<int> { 1, 2, 3 };
        Assert.Equal(1, UtilEx.GetClamped(list, -5));
        Assert.Equal(3, UtilEx.GetClamped(list, 9));
    }

    // Rows start with stars 0 and 1 dark and star 2 lit, so stars a number leaves alone show.
    [Theory]
    [InlineData(1, "101", "010")]
    [InlineData(2, "111", "000")]
    [InlineData(3, "111", "000")]
    [InlineData(0, "000", "111")]
    [InlineData(4, "000", "111")]
    public void Star_rows(int number, string lightsShown, string darksShown)
    {
        using var host = new HeadlessHost();
        GameObject[] darks = Enumerable.Range(0, 3).Select(i => new GameObject($"dark{i}")).ToArray();
        GameObject[] lights = Enumerable.Range(0, 3).Select(i => new GameObject($"light{i}")).ToArray();
        for (int i = 0; i < 3; i++)
        {
            darks[i].SetActive(i < 2);
            lights[i].SetActive(i == 2);
        }

        // For 1, star 0 lights up and star 2 keeps its initial light, giving 101. For 2, stars 0
        // and 1 light up beside the untouched star 2, giving 111. For 0 and 4 even star 2 goes
        // dark, so a number above 3 is not treated as 3.
        UtilEx.ActiveObject(darks, lights, number);

        Assert.Equal(lightsShown, string.Concat(lights.Select(g => g.activeSelf ? '1' : '0')));
        Assert.Equal(darksShown, string.Concat(darks.Select(g => g.activeSelf ? '1' : '0')));
    }

    [Fact]
    public void Clear_destroys_every_child_at_once()
    {
        using var host = new HeadlessHost();
        var parent = new GameObject("parent");
        GameObject[] children = Enumerable.Range(0, 3).Select(i => new GameObject($"c{i}", parent.transform)).ToArray();
        UtilEx.Clear(parent.transform);
        // No host step runs between Clear and these checks, so the children must be gone
        // immediately and not at the end of a frame.
        Assert.Equal(0, parent.transform.childCount);
        Assert.All(children, c => Assert.False(c.IsAlive()));
        Assert.True(parent.IsAlive());
    }

    [Fact]
    public void Dictionary_lookup_with_a_default()
    {
        var d = new Dictionary<string, int> { ["a"] = 1 };
        Assert.Equal(1, d.GetOrDefault("a", 9));
        Assert.Equal(9, d.GetOrDefault("b", 9));
        Assert.Equal(9, Vorin.Common.Util.GetOrDefault(d, "b", 9));
    }

    /// <summary>
    /// Only the fractional part of the sum remains, and it is never negative: 0.9 + 0.2 gives 0.1,
    /// 0.1 - 0.95 = -0.85 gives 0.15, and 0.3 - 2.3 = -2 gives 0. Four decimals are compared
    /// because the hue passes through RGB and back.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.2f, 0.1f)]
    [InlineData(0.1f, -0.95f, 0.15f)]
    [InlineData(0.5f, 0.5f, 0f)]
    [InlineData(0.3f, -2.3f, 0f)]
    public void Hue_shifts_wrap_around(float hue, float shift, float expected)
    {
        Color c = ColorUtils.FromHSVVector(new Vector3(hue, 1f, 1f));
        Color shifted = ColorUtils.ShiftHSV(c, shift, 0f, 0f);
        Assert.Equal(expected, ColorUtils.GetHSVValue(shifted, ColorUtils.HSVValueType.Hue), 4);
    }

    [Fact]
    public void Unshifted_components_keep_their_value_and_alpha_is_kept()
    {
        var c = new Color(1f, 0f, 0f, 0.5f);
        Color shifted = ColorUtils.ShiftHSV(c, 0.5f, 0f, 0f);
        // Red has hue 0, so half a turn gives 0.5 while saturation and value stay at 1.
        Assert.Equal(new Vector3(0.5f, 1f, 1f), ColorUtils.GetHSVVector(shifted));
        Assert.Equal(0.5f, shifted.a);
        // A component number outside the enum yields 0 and does not throw.
        Assert.Equal(0f, ColorUtils.GetHSVValue(c, (ColorUtils.HSVValueType)7));
    }

    [Fact]
    public void Colours_in_rich_text_tags()
    {
        Assert.Equal("#FF69B4FF", ColorUtils.RichTextTag(ColorUtils.pink));
        // The tag holds red, green, blue and alpha as hex pairs; an alpha of 0.5 is 127.5 of 255
        // and rounds up to 128, or 80 in hex.
        Assert.Equal("#3399FF80", ColorUtils.RichTextTag(ColorUtils.niceBlue.WithAlpha(0.5f)));
    }

    /// <summary>
    /// Search respects case and also finds markers on inactive objects. Get returns the marker an
    /// object already has, and creates one with the given label only when there is none.
    /// </summary>
    [Fact]
    public void Markers_are_found_by_their_exact_label()
    {
        using var host = new HeadlessHost();
        DummyBehaviour waiter = DummyBehaviour.Add(new GameObject("joint"), "joint-destroy-waiter");
        DummyBehaviour hidden = DummyBehaviour.Create("spot", "spot");
        hidden.gameObject.SetActive(false);
        DummyBehaviour.Create("other", null);

        Assert.Same(waiter, DummyBehaviour.Search("joint-destroy-waiter"));
        Assert.Null(DummyBehaviour.Search("Joint-Destroy-Waiter"));
        Assert.Same(hidden, DummyBehaviour.Search("spot"));
        Assert.Single(DummyBehaviour.SearchAll(""));
        Assert.Same(waiter, DummyBehaviour.Get(waiter.gameObject, "ignored"));
        Assert.Equal("fresh", DummyBehaviour.Get(new GameObject("bare"), "fresh").label);
    }

    [Fact]
    public void Asset_searches_reach_inactive_objects_and_templates()
    {
        using var host = new HeadlessHost();
        var live = new GameObject("live").AddComponent<MeasuredBox>();
        var hidden = new GameObject("hidden").AddComponent<MeasuredBox>();
        hidden.gameObject.SetActive(false);
        GameObject template = GameObject.CreateTemplate("template");
        MeasuredBox inTemplate = template.AddComponent<MeasuredBox>();

        // The order is checked too: scene objects in order of creation, active or not, followed by
        // the template's component.
        Assert.Equal(new[] { live, hidden, inTemplate }, AssetUtils.FindAllAssets<MeasuredBox>());
        Assert.Equal(new[] { live, hidden, inTemplate }, AssetUtils.FindAllAssetComponents<MeasuredBox>());
        Assert.Contains(template, AssetUtils.FindAllAssets<GameObject>());
    }
}
