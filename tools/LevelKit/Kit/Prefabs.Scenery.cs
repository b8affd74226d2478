using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>A stone wall (or floor, or ledge) of <paramref name="size"/> centred at <paramref name="at"/>.</summary>
    public static TemplateNode Wall(Vector2 at, Vector2 size, string tag = "Untagged") => Solid("Wall", DeviceArt.Wall, at, size, tag);

    /// <summary>Grassy ground whose top edge is the walking surface; tagged "Chan", the hero hops up onto it from below.</summary>
    public static TemplateNode Ground(Vector2 at, Vector2 size, string tag = "Untagged") => Solid("Ground", DeviceArt.Ground, at, size, tag);

    /// <summary>A wooden block in the hero's way: the hero jumps it.</summary>
    public static TemplateNode Block(Vector2 at, float side = 0.5f) => Solid("Block", DeviceArt.Block, at, new Vector2(side, side), "Chan");

    private static TemplateNode Solid(string name, string sprite, Vector2 at, Vector2 size, string tag)
        => new TemplateNode(name).Tag(tag).Layer("Ground").At(at)
            .With("BoxCollider2D", ("size", Vec(size)))
            .With("SpriteRenderer", ("sprite", Asset(sprite)), ("drawMode", "Sliced"), ("size", Vec(size)), ("sortingOrder", 10));
}
