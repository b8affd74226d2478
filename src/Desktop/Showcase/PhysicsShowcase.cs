/*
 * Builds a self-running physics scene from code: camera and backdrop first, then a tank, the drops
 * above it, a hinged rope with a stone, and a ledge with an animated hero. Build calls one helper
 * for each part, and these make their visible pieces through Sprite, or through Plank where a
 * solid box is needed. Sprite scales the whole object, so colliders and joint anchors on scaled
 * objects are given in local units, as the world length divided by the scale. Art and sorting
 * layers must be registered before the first sprite is made.
 */
using Vellimo.Engine;
using Vellimo.Engine.Skeletons;
using Vector2 = Vellimo.Engine.Vector2;
using Vector3 = Vellimo.Engine.Vector3;

namespace Vellimo.Desktop;

/// <summary>
/// The physics and animation layer on its own: 300 water drops poured into a wooden tank, a hinged rope
/// with a stone swinging from a peg, and the hero's skeleton walking on a plank.
/// </summary>
public static class PhysicsShowcase
{
    public const string Name = "PhysicsShowcase";
    public const int DropCount = 300;
    /// <summary>
    /// World units, as the physics sees a drop; the spacing of the block and the collider size both
    /// derive from it.
    /// </summary>
    private const float DropRadius = 0.13f;

    public static void Build()
    {
        ShowcaseArt.Register();
        PhysicsShowcaseArt.Register();
        // Listed from back to front: backdrop, then glass and water, then wood, rope and hero. The
        // layer outranks the sorting order, so a plank at 10 covers a drop whatever the drop's
        // order.
        SortingLayer.Define("Background", "Default", "Foreground");

        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        // Sprites lie at z 0, so the camera stands back from them along z.
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.orthographicSize = EngineShowcase.CameraSize;
        camera.backgroundColor = Palette.Sky;

        Sprite("Sky", ShowcaseArt.Sky, Vector2.zero, "Background", 0);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(-2.8f, 7.4f), "Background", 1, 1f);
        Sprite("Cloud", ShowcaseArt.Cloud, new Vector2(3.4f, 4.6f), "Background", 1, 0.7f);
        Sprite("Back hill", ShowcaseArt.HillBack, new Vector2(0.6f, -7.3f), "Background", 2, 1f);
        Sprite("Front hill", ShowcaseArt.HillFront, new Vector2(0f, -10.6f), "Background", 3, 1f);

        Tank(new Vector2(0f, -6.2f), 7.2f, 4.6f);
        Drops(new Vector2(0f, -1.2f));
        Rope(new Vector2(-2.6f, 7.2f), 12);
        Ledge(new Vector2(2.5f, 5.4f));
    }

    /// <summary>
    /// Looks the sprite up in the catalog by its key, while name only labels the object. Scale also
    /// acts on colliders and anchors added to the object later, so callers have to divide it out of
    /// their sizes.
    /// </summary>
    private static SpriteRenderer Sprite(string name, string sprite, Vector2 at, string layer, int order, float scale = 1f)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.transform.localScale = new Vector3(scale, scale, 1f);
        SpriteRenderer r = go.AddComponent<SpriteRenderer>();
        r.sprite = SpriteCatalog.Get(sprite);
        r.sortingLayerName = layer;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A solid wooden plank: a static box drawn as a nine-sliced sprite of the same size.</summary>
    private static GameObject Plank(string name, Vector2 center, Vector2 size, int order)
    {
        SpriteRenderer r = Sprite(name, PhysicsShowcaseArt.Plank, center, "Foreground", order);
        // Without sliced mode the size below would not stretch the sprite, and the picture would
        // no longer match the collider.
        r.drawMode = SpriteDrawMode.Sliced;
        r.size = size;
        r.gameObject.AddComponent<BoxCollider2D>().size = size;
        return r.gameObject;
    }

    /// <summary>
    /// The point bottom is the middle of the floor plank, and width runs between the wall centres:
    /// 7.2 wide with 0.45 walls leaves 6.75 inside.
    /// </summary>
    private static void Tank(Vector2 bottom, float width, float height)
    {
        const float wall = 0.45f;
        SpriteRenderer glass = Sprite("Tank glass", PhysicsShowcaseArt.Glass, bottom + new Vector2(0f, height / 2f), "Default", 4);
        glass.drawMode = SpriteDrawMode.Sliced;
        glass.size = new Vector2(width, height);
        // One wall thickness wider than the tank, so it ends flush with the outer faces of the
        // walls. The walls start at the floor's centre line and overlap it, leaving no gap for
        // drops at the corners.
        Plank("Tank floor", bottom, new Vector2(width + wall, wall), 10);
        Plank("Tank left", bottom + new Vector2(-width / 2f, height / 2f), new Vector2(wall, height), 10);
        Plank("Tank right", bottom + new Vector2(width / 2f, height / 2f), new Vector2(wall, height), 10);
    }

    /// <summary>A block of drops above the tank that falls and settles into a pool.</summary>
    private static void Drops(Vector2 center)
    {
        const int columns = 20;
        // The fixed seed gives the same starting layout on every run.
        var random = new System.Random(7);
        for (int i = 0; i < DropCount; i++)
        {
            // Column is i % 20 and row is i / 20 in whole numbers, so 300 drops make 15 rows; drop
            // 45 sits in column 5 of row 2. Spacing is 0.13 * 2.3 = 0.299, a little over a drop's
            // diameter of 0.26. The block spans about -2.99 to 2.74 sideways, which fits between
            // the tank walls.
            var at = center + new Vector2((i % columns - columns / 2f) * DropRadius * 2.3f, i / columns * DropRadius * 2.3f)
                + new Vector2((float)random.NextDouble() * 0.05f, 0f);
            SpriteRenderer r = Sprite("Drop", PhysicsShowcaseArt.Drop, at, "Default", 5, 0.75f);
            var body = r.gameObject.AddComponent<Rigidbody2D>();
            body.freezeRotation = true;
            // The object is scaled by 0.75, so dividing by it brings the radius back to 0.13 in
            // the world.
            r.gameObject.AddComponent<CircleCollider2D>().radius = DropRadius / 0.75f;
        }
    }

    /// <summary>Hinged nodes from a fixed peg, laid out sideways so the rope swings, with a stone on the end.</summary>
    private static void Rope(Vector2 peg, int nodes)
    {
        Sprite("Peg", PhysicsShowcaseArt.Peg, peg, "Foreground", 30, 0.8f);
        const float link = 0.32f;
        // One entry more than there are nodes, because the first is the fixed point at the peg.
        var transforms = new Transform[nodes + 1];
        Rigidbody2D? previous = null;
        for (int i = 0; i < nodes; i++)
        {
            SpriteRenderer knot = Sprite("Rope node", PhysicsShowcaseArt.Knot, peg + new Vector2((i + 1) * link, 0f), "Foreground", 21, 0.6f);
            var body = knot.gameObject.AddComponent<Rigidbody2D>();
            body.mass = 0.25f;
            knot.gameObject.AddComponent<CircleCollider2D>().radius = 0.08f / 0.6f;
            var hinge = knot.gameObject.AddComponent<HingeJoint2D>();
            hinge.autoConfigureConnectedAnchor = false;
            // Half a link to the left in world units, divided by the knot's scale of 0.6.
            hinge.anchor = new Vector2(-link / 2f / 0.6f, 0f);
            hinge.connectedBody = previous;
            // With no connected body the anchor is a world point, so the first knot hangs from a
            // spot 0.16 right of the peg. Later knots use the previous knot's local space, half a
            // link to its right, where both anchors meet at the start and the joint is not
            // strained.
            hinge.connectedAnchor = previous is null ? peg + new Vector2(link / 2f, 0f) : new Vector2(link / 2f / 0.6f, 0f);
            transforms[i + 1] = knot.transform;
            previous = body;
        }
        // Has no body, so it stays at the peg while the knots move; at a scale of 0.01 it is
        // practically invisible and only marks where the line begins.
        transforms[0] = Sprite("Rope start", PhysicsShowcaseArt.Knot, peg, "Foreground", 21, 0.01f).transform;

        SpriteRenderer stone = Sprite("Stone", PhysicsShowcaseArt.Stone, peg + new Vector2((nodes + 1.6f) * link, 0f), "Foreground", 22, 0.9f);
        var stoneBody = stone.gameObject.AddComponent<Rigidbody2D>();
        stoneBody.mass = 0.8f;
        stone.gameObject.AddComponent<CircleCollider2D>().radius = 0.52f;
        var tie = stone.gameObject.AddComponent<HingeJoint2D>();
        tie.autoConfigureConnectedAnchor = false;
        // Scaled by 0.9 this is 0.45 left of the stone's centre, just inside its collider radius
        // of 0.468. The other end is the last knot, which previous still holds after the loop.
        tie.anchor = new Vector2(-0.5f, 0f);
        tie.connectedBody = previous;
        tie.connectedAnchor = new Vector2(link / 2f / 0.6f, 0f);

        var ropeObject = new GameObject("Rope");
        LineRenderer line = ropeObject.AddComponent<LineRenderer>();
        line.startWidth = line.endWidth = 0.13f;
        line.startColor = line.endColor = Palette.WoodDark;
        line.sortingLayerName = "Foreground";
        // One below the knots at 21, so they are drawn over the line.
        line.sortingOrder = 20;
        ropeObject.AddComponent<RopeLine>().nodes = transforms;
    }

    /// <summary>A plank on the right with the hero walking on the spot.</summary>
    private static void Ledge(Vector2 top)
    {
        // The plank is 0.4 thick and centred 0.2 lower, which puts its upper face exactly at top,
        // where the hero is placed. The hero gets no body or collider, so the plank does not carry
        // him; only his animation moves.
        Plank("Ledge", top + new Vector2(0f, -0.2f), new Vector2(3.6f, 0.4f), 10);
        var hero = new GameObject("Hero");
        hero.transform.position = top;
        hero.transform.localScale = new Vector3(1.2f, 1.2f, 1f);
        var skeleton = hero.AddComponent<SkeletonAnimation>();
        skeleton.skeletonDataAsset = Resources.Load<SkeletonDataAsset>("HeroSkeleton");
        skeleton.sortingLayerName = "Foreground";
        skeleton.sortingOrder = 40;
        skeleton.initialSkinName = "Boss1/Boss";
        skeleton.loop = true;
        skeleton.AnimationName = "walk";
    }
}
