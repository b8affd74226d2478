/*
 * Builds the things a level is won or helped by: loose gems, a chest and a bottle of holy water.
 * Chest reuses Gems for its contents and Sparks for its shine and fire, and HolyWater uses Sparks
 * for its flash; these start inactive and are handed to the owning component by id. The chest and
 * the bottle have fixed ids, so a second one in the same level would repeat them, while Gems takes
 * its id from the caller.
 */
using System.Text.Json.Nodes;
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>
    /// Sets both the gem's collider and the grid spacing in Gems, so changing it moves the rows
    /// too; the sprite is not scaled by it.
    /// </summary>
    public const float GemRadius = 0.14f;

    /// <summary>A group of gems in rows from <paramref name="at"/> (its bottom left), <paramref name="perRow"/> a row.</summary>
    public static TemplateNode Gems(string id, Vector2 at, int count, int perRow = 4, bool inactive = false)
    {
        // The ids listed here must match those the loop below gives the gems, 0 to count - 1. A
        // count of zero gives an empty group; a negative one throws in Range.
        var group = new TemplateNode("Gems", id).At(at).With("GemHandles",
            ("gems", Refs(Enumerable.Range(0, count).Select(i => $"{id}-{i}"))));
        // Only the group is switched off, so activating that one node brings out all its gems
        // together.
        if (inactive) group.Inactive();
        // Gem centres are 0.308 apart, which leaves a gap of 0.028 between gems 0.28 wide, so they
        // do not start overlapped. With four a row, gem 5 is in column 1, row 1, at (0.308,
        // 0.308). The row needs the integer division to come before the multiplication, and perRow
        // must not be zero.
        for (int i = 0; i < count; i++)
            group.Child(new TemplateNode("Gem", $"{id}-{i}").Tag(Utils.TAG_WIN).Layer("Item")
                .At(i % perRow * GemRadius * 2.2f, i / perRow * GemRadius * 2.2f)
                .With("Rigidbody2D", ("freezeRotation", true))
                .With("CircleCollider2D", ("radius", Num(GemRadius)))
                .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Gem + i % DeviceArt.GemColours)), ("sortingOrder", 35))
                .With("Gems"));
        return group;
    }

    /// <summary>A chest standing at <paramref name="at"/>, with <paramref name="gems"/> gems inside that spill when it opens.</summary>
    public static TemplateNode Chest(Vector2 at, int gems = 6)
        => new TemplateNode("Chest", "chest").Tag(Utils.TAG_CHEST).Layer("Item").At(at)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(1.1f, 0.84f)), ("offset", Vec(0f, 0.42f)))
            .With("ChestItem")
            .With("Chest", ("saChest", Ref("chest-skeleton")), ("animOpen", "open"), ("animFire", "fire"), ("spawnGem", Ref("chest-gems")),
                ("chestParticle", Ref("chest-shine")), ("fireParticle", Ref("chest-fire")))
            .Child(new TemplateNode("Skeleton", "chest-skeleton").With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("ChestSkeleton")), ("animationName", "idle"), ("loop", true), ("sortingOrder", 34))
                .Scale(1.4f, 1.4f))
            .Child(Gems("chest-gems", new Vector2(-0.85f, 1f), gems, perRow: 2, inactive: true))
            .Child(Sparks("chest-shine", new Vector2(0f, 0.5f), "#FFF3B0", "#FFC534", 0.5f, up: 0.4f, inactive: true))
            .Child(Sparks("chest-fire", new Vector2(0f, 0.6f), "#FFB347", "#FF5A1F", 0.4f, up: 1.2f, inactive: true));

    /// <summary>A bottle of holy water at <paramref name="at"/>; it falls when what holds it goes.</summary>
    public static TemplateNode HolyWater(Vector2 at)
        => new TemplateNode("HolyWater", "holy").Tag(LevelTags.SpecialItem).Layer("Item").At(at)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("CircleCollider2D", ("radius", Num(0.2f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.HolyWater)), ("sortingOrder", 35))
            .With("HolyWaterItem", ("rig2d", Ref("holy")), ("effectUsed", Ref("holy-used")))
            .Child(Sparks("holy-used", Vector2.zero, "#FFFFFF", "#7CCBF5", 0.5f, up: 1f, inactive: true));

    /// <summary>A small fountain of soft glowing sparks: shine, fire, the flash of holy water.</summary>
    private static TemplateNode Sparks(string id, Vector2 at, string from, string to, float radius, float up, bool inactive)
    {
        // The slowest spark has half the speed of the fastest: up 1.2 gives 0.6 to 1.2. Negative
        // gravity makes them drift upwards.
        var node = new TemplateNode("Sparks", id).At(at).With("ParticleSystem", ("sortingOrder", 47),
            ("mainModule", new JsonObject
            {
                ["startLifetime"] = Between(0.6f, 1.1f), ["startSpeed"] = Between(up * 0.5f, up), ["startSize"] = Between(0.1f, 0.24f),
                ["startColor"] = Colours(from, to), ["gravityModifier"] = Curve(-0.02f),
            }),
            ("emissionModule", new JsonObject { ["rateOverTime"] = Curve(18f) }),
            ("shapeModule", new JsonObject { ["shapeType"] = "Circle", ["radius"] = Num(radius) }));
        return inactive ? node.Inactive() : node;
    }
}
