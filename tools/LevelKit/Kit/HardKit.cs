using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

/// <summary>Level objects only the hard levels use, made of the level kit's own.</summary>
static class HardKit
{
    /// <summary>
    /// A bomb sitting on a wooden plank (a rope to the bomb, so it never sets it off) that rests at
    /// <paramref name="plank"/>: when what holds the plank goes, both fall and the bomb explodes where it lands.
    /// </summary>
    public static IEnumerable<TemplateNode> BombOnPlank(string id, Vector2 plank, float radius)
    {
        yield return new TemplateNode("Plank", $"{id}-plank").Tag(LevelTags.Rope).Layer("Item").At(plank)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(0.6f, 0.16f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Block)), ("drawMode", "Sliced"), ("size", Vec(0.6f, 0.16f)), ("sortingOrder", 33));
        yield return Prefabs.Bomb(id, plank + new Vector2(0f, 0.34f), radius);
    }
}
