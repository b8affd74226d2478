/*
 * Builds one fixed scene in world space and lists the points where its stacking can be checked by
 * colour. `Build` registers the art and the sorting layers first, then the camera, and then places
 * everything through the helpers `Sprite` and `Text`, which set a layer and an order on each
 * object. What covers what follows from those two values and not from the order of creation.
 * `Probes` and `ToViewport` rely on the same positions and camera size, so a change to the layout
 * or the camera has to be carried over to them.
 */
using Vellimo.Engine;
using Color = Vellimo.Engine.Color;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// A level-complete screen built from the engine's world drawing alone: sprites on three sorting layers,
/// a fan of cards stacked by order (created back to front against their order), shapes, world text with
/// outlines and rich text, nine-sliced panel and button. One world unit is 100 design pixels.
/// </summary>
public static class EngineShowcase
{
    public const string Name = "EngineShowcase";
    /// <summary>
    /// Half the height of the view in world units: the view is 19.2 high and, at 1080 by 1920, 10.8
    /// wide. `ToViewport` divides by the same numbers, so the world point (5.4, 9.6) becomes (1,
    /// 1), the top right corner.
    /// </summary>
    public const float CameraSize = 9.6f;

    /// <summary>
    /// This array, `CardAngles` and `CardOrders` are read with the same index, which also picks the
    /// card's art, so the three must keep the same length and sequence.
    /// </summary>
    private static readonly Vector2[] CardPositions = { new(-1.3f, 1.8f), new(0f, 2.05f), new(1.3f, 1.8f) };
    /// <summary>
    /// Degrees about z, positive being anticlockwise: the left card leans left and the right one
    /// leans right, which opens the fan.
    /// </summary>
    private static readonly float[] CardAngles = { 12f, 0f, -12f };
    /// <summary>
    /// The steps of 10 leave room for each card's label at its order plus one: label 2 gets 21,
    /// above its own card (20) but still below card 1 (30).
    /// </summary>
    private static readonly int[] CardOrders = { 30, 20, 10 };

    /// <summary>Where the button's label sits; the label must show on top of the button.</summary>
    public static readonly Rect PlayLabel = new(-1.1f, -7.4f, 2.2f, 0.6f);

    /// <summary>
    /// Each entry holds the rule it checks, a world point, the colour expected there and the
    /// colours that would show if something else were on top. The points sit where two things
    /// overlap and away from labels and outlines, so moving or rescaling a card, the hill or the
    /// panel means choosing them again.
    /// </summary>
    public static readonly ShowcaseProbe[] Probes =
    {
        new("the left card (order 30) over the middle card (order 20)", new Vector2(-0.72f, 1.95f), Palette.Coral, new[] { Palette.Gold, Palette.Leaf }),
        new("the middle card (order 20) over the right card (order 10)", new Vector2(0.57f, 1.95f), Palette.Gold, new[] { Palette.Leaf, Palette.Coral }),
        new("the hill (Default layer) over the sky (Background layer, order 500)", new Vector2(-4.6f, -4.6f), Palette.Leaf, new[] { Palette.Sky, Palette.SkyBottom, Palette.SkyTop }),
        new("the panel (Foreground layer) over the hill (Default layer)", new Vector2(-4.75f, -8.9f), Palette.Wood, new[] { Palette.Leaf, Palette.LeafDark }),
    };

    /// <summary>A world point as a fraction of the screen (0,0 bottom left), for the fixed camera of this scene.</summary>
    public static Vector2 ToViewport(Vector2 world)
        => new(0.5f + world.x / (CameraSize * 2f * 1080f / 1920f), 0.5f + world.y / (CameraSize * 2f));

    public static void Build()
    {
        ShowcaseArt.Register();
        // Layers are named from back to front and are compared before orders, so the front hill at
        // order 1 still covers the sky at order 500.
        SortingLayer.Define("Background", "Default", "Foreground");

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = CameraSize;
        camera.backgroundColor = Palette.Sky;

        // Background layer: its high order must still stay behind every other layer.
        Sprite("Sky", ShowcaseArt.Sky, Vector2.zero, "Background", 500);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(-3.1f, 7.0f), "Background", 510, scale: 1.1f);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(3.5f, 5.6f), "Background", 510, scale: 0.85f).flipX = true;
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(-4.0f, 1.0f), "Background", 510, scale: 0.55f);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(3.9f, 0.9f), "Background", 510, scale: 0.7f);

        // The level: hills, pond, plank, hero, chest, coins along the aiming arc.
        Sprite("Back hill", ShowcaseArt.HillBack, new Vector2(0.6f, -6.3f), "Default", 0);
        Sprite("Front hill", ShowcaseArt.HillFront, new Vector2(0f, -9.9f), "Default", 1);
        // The coins below read the arc's ends and height from this component, so they follow the
        // arc if its values change.
        var shapes = new GameObject("Shapes").AddComponent<ShowcaseShapes>();
        shapes.sortingOrder = 2;
        shapes.sparkles = new[] { new Vector2(-3.1f, 5.2f), new Vector2(3.2f, 4.4f), new Vector2(-3.6f, 2.9f), new Vector2(3.7f, 2.2f) };
        Sprite("Plank", ShowcaseArt.Plank, new Vector2(-2.35f, -1.55f), "Default", 3);
        Sprite("Hero", ShowcaseArt.Hero, new Vector2(-2.3f, -1.32f), "Default", 5, scale: 0.85f);
        Sprite("Chest", ShowcaseArt.Chest, new Vector2(2.85f, -3.12f), "Default", 4);
        foreach (float t in new[] { 0.3f, 0.5f, 0.7f })
        {
            // A straight line between the ends plus a parabola that is zero at both and peaks at
            // `arcHeight` when t is 0.5. At t 0.3 and 0.7 the rise is 4 × 0.3 × 0.7 = 0.84 of that
            // height; the extra 0.35 lifts the coins off the curve.
            Vector2 p = Vector2.Lerp(shapes.arcFrom, shapes.arcTo, t) + new Vector2(0f, 4f * shapes.arcHeight * t * (1f - t) + 0.35f);
            Sprite("Coin", ShowcaseArt.Coin, p, "Default", 6);
        }

        // The fan of cards: the front one is made first, so only the sort can put it on top.
        for (int i = 0; i < 3; i++)
        {
            SpriteRenderer card = Sprite($"Card {i + 1}", ShowcaseArt.Card(i), CardPositions[i], "Default", CardOrders[i], scale: 0.85f, angle: CardAngles[i]);
            // As a child of the card the label turns and shrinks with it: size 1.3 at scale 0.85
            // shows as about 1.1.
            Text($"Card {i + 1} label", (i + 1).ToString(), card.transform, Vector2.zero, 1.3f, Color.white, "Default", CardOrders[i] + 1, 0.07f);
        }

        // Rating and title.
        Sprite("Star", ShowcaseArt.Star, new Vector2(-1.75f, 5.0f), "Default", 8, scale: 0.85f, angle: 14f);
        Sprite("Star", ShowcaseArt.Star, new Vector2(0f, 5.35f), "Default", 8, scale: 1.15f);
        Sprite("Star", ShowcaseArt.Star, new Vector2(1.75f, 5.0f), "Default", 8, scale: 0.85f, angle: -14f);
        Text("Title", "Vellimo", null, new Vector2(0f, 7.75f), 1.9f, Palette.Gold, "Foreground", 0, 0.1f);
        Text("Subtitle", "Engine Showcase", null, new Vector2(0f, 6.45f), 0.55f, Color.white, "Foreground", 0, 0.06f);
        Text("Result", "Level <color=#FFC534>12</color> <b>complete!</b>", null, new Vector2(0f, 3.85f), 0.62f, Color.white, "Foreground", 0, 0.06f);

        // The bottom panel with its buttons.
        SpriteRenderer panel = Sprite("Panel", ShowcaseArt.Panel, new Vector2(0f, -7.55f), "Foreground", 0);
        // Sliced mode is what makes `size` count: the borders keep their shape while the middle
        // stretches.
        panel.drawMode = SpriteDrawMode.Sliced;
        panel.size = new Vector2(10.2f, 3.8f);
        SpriteRenderer play = Sprite("Play button", ShowcaseArt.Button, new Vector2(0f, -7.15f), "Foreground", 1);
        play.drawMode = SpriteDrawMode.Sliced;
        play.size = new Vector2(4.6f, 1.9f);
        // The text is centred on `PlayLabel`, raised by 0.12, and has order 2 to stay above the
        // button's 1.
        Text("Play label", "PLAY", null, PlayLabel.center + new Vector2(0f, 0.12f), 0.95f, Color.white, "Foreground", 2, 0.08f);
        Sprite("Lives button", ShowcaseArt.RoundCoral, new Vector2(-3.65f, -7.2f), "Foreground", 1, scale: 0.95f);
        Sprite("Shop button", ShowcaseArt.RoundLeaf, new Vector2(3.65f, -7.2f), "Foreground", 1, scale: 0.95f);
        Text("Hint", "Tap <b>PLAY</b> for the next level", null, new Vector2(0f, -9.02f), 0.32f, Palette.Cream, "Foreground", 2, 0.03f);
    }

    /// <summary>
    /// Returns the renderer so that callers can go on to flip it, slice it or hang a label on it.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string sprite, Vector2 at, string layer, int order, float scale = 1f, float angle = 0f)
    {
        var go = new GameObject(name);
        go.transform.position = new Vector3(at.x, at.y, 0f);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    private static void Text(string name, string text, Transform? parent, Vector2 at, float size, Color color, string layer, int order, float outline)
    {
        var go = new GameObject(name, parent);
        // A local position: relative to the card for a label, and equal to the world position when
        // the parent is null.
        go.transform.localPosition = new Vector3(at.x, at.y, 0f);
        TextMesh t = go.AddComponent<TextMesh>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.alignment = TextAnchor.MiddleCenter;
        t.outlineWidth = outline;
        t.outlineColor = Palette.Outline;
        t.sortingLayerName = layer;
        t.sortingOrder = order;
    }
}
