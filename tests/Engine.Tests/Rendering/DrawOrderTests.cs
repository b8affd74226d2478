/*
 * Checks the order in which things are drawn, from raw DrawList keys up to sprites rendered
 * through a headless host, and the SortingLayer table behind it. Place creates a sprite, host.Step
 * draws a frame and DrawnSources lists the object names in draw order. Layer definitions are
 * static, so a test that depends on them defines its own first. The Camera helper also serves the
 * camera tests.
 */
using CsCheck;

namespace Vellimo.Engine.Tests.Rendering;

public class DrawOrderTests
{
    [Fact]
    public void Items_sort_by_pass_layer_order_then_farther_first_then_submission()
    {
        // The ranges are narrow on purpose: with few distinct values, ties are common and the
        // later parts of the key get to decide.
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 2], Gen.Int[-2, 2], Gen.Int[0, 2]).Array[1, 40].Sample(keys =>
        {
            var list = new DrawList();
            for (int i = 0; i < keys.Length; i++)
            {
                (int pass, int layer, int order, int depth) = keys[i];
                list.Begin(null, new SortKey(pass, layer, order, depth), null, i.ToString());
                list.AddRect(new Rect(0f, 0f, 1f, 1f), Color.white);
            }
            list.Sort();

            for (int i = 1; i < list.Items.Count; i++)
            {
                DrawItem a = list.Items[i - 1], b = list.Items[i];
                // Depth is negated because the farther item must come first while tuples compare
                // upwards. Sequence breaks full ties, so strict less-than can be demanded.
                var ka = (a.Key.Pass, a.Key.Layer, a.Key.Order, -a.Key.Depth, a.Sequence);
                var kb = (b.Key.Pass, b.Key.Layer, b.Key.Order, -b.Key.Depth, b.Sequence);
                Assert.True(ka.CompareTo(kb) < 0, $"{a.Source} {ka} drawn before {b.Source} {kb}");
            }
        });
    }

    [Fact]
    public void Sprites_draw_by_sorting_layer_before_order_and_depth_before_creation()
    {
        using var host = new HeadlessHost();
        SortingLayer.Define("Back", "Default", "Front");
        Camera();
        // Order -100 in the front layer and 100 in the back layer would swap these two if order
        // counted before layer.
        Place("front low order", "Front", -100, 0f);
        Place("back high order", "Back", 100, 0f);
        Place("default near", "Default", 0, -1f);
        Place("default far", "Default", 0, 5f);
        // Ties with "default near" in layer, order and depth, so only creation order separates
        // them.
        Place("default later", "Default", 0, -1f);
        // This is the farthest sprite in its layer, yet its order of 1 puts it after the nearer
        // ones.
        Place("default order 1", "Default", 1, 9f);

        host.Step();

        Assert.Equal(new[] { "back high order", "default far", "default near", "default later", "default order 1", "front low order" }, DrawnSources(host));
    }

    [Fact]
    public void Layers_defined_together_keep_their_own_place()
    {
        SortingLayer.Define("Sky", "Default", "Actors", "Interface");
        Assert.Equal(4, new[] { "Sky", "Default", "Actors", "Interface" }.Select(SortingLayer.NameToID).Distinct().Count());
        // A layer's value is its position in the definition, here 0 to 3.
        Assert.Equal(new[] { 0, 1, 2, 3 }, new[] { "Sky", "Default", "Actors", "Interface" }.Select(SortingLayer.GetLayerValueFromName));
        Assert.Equal("Actors", SortingLayer.IDToName(SortingLayer.NameToID("Actors")));
    }

    [Fact]
    public void A_drawing_thread_always_reads_a_whole_definition_while_the_layers_are_redefined()
    {
        // Back and Front trade places while Middle stays at index 2, so every complete table gives
        // the reader the same answer.
        string[] one = ["Default", "Back", "Middle", "Front"], other = ["Default", "Front", "Middle", "Back"];
        SortingLayer.Define(one);
        // Looked up once, so the ID must keep its meaning through all the redefinitions.
        int middle = SortingLayer.NameToID("Middle");
        using var stop = new CancellationTokenSource();
        var seen = new HashSet<int>();
        Task reader = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested)
            {
                int value = SortingLayer.GetLayerValueFromID(middle);
                lock (seen) seen.Add(value);
            }
        });
        for (int i = 0; i < 20_000; i++) SortingLayer.Define(i % 2 == 0 ? other : one);
        stop.Cancel();
        // Waiting ends the reader before its set is compared, and rethrows any exception it met.
        reader.Wait();
        // Puts the shared table back to a single layer for the tests that follow.
        SortingLayer.Define("Default");

        // The middle layer is third in both; a table read half made would put it elsewhere or nowhere.
        Assert.Equal(new HashSet<int> { 2 }, seen);
    }

    /// <summary>
    /// Stands at z -10, so a sprite at z 5 is 15 away and one at z -1 only 9.
    /// </summary>
    internal static Camera Camera(float size = 5f)
    {
        var go = new GameObject("Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0f, 0f, -10f);
        Camera c = go.AddComponent<Camera>();
        c.orthographicSize = size;
        return c;
    }

    /// <summary>
    /// All bytes are 255, which makes every pixel opaque white. At 100 pixels per unit the default
    /// size covers one world unit, centred on its pivot.
    /// </summary>
    internal static Vellimo.Engine.Sprite WhiteSprite(int w = 100, int h = 100, Vector4 border = default)
    {
        var px = new byte[w * h * 4];
        Array.Fill(px, (byte)255);
        return Vellimo.Engine.Sprite.Create(new Texture2D(w, h, px, "white"), new Vector2(0.5f, 0.5f), 100f, border);
    }

    private static SpriteRenderer Place(string name, string layer, int order, float z)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(0f, 0f, z);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = WhiteSprite();
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>
    /// Each item's Source carries the name of the game object that drew it, so names can stand for
    /// sprites.
    /// </summary>
    private static string[] DrawnSources(HeadlessHost host)
        => host.System<RenderSystem>().DrawList.Items.Select(i => i.Source).ToArray();
}
