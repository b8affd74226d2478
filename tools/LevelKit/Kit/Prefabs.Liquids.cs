/*
 * Builds the template nodes for a body of water, lava, ice water or gas. Liquid writes a
 * SpawnObject container holding one particle template, which Particle assembles from the look that
 * Look picks for the kind. The parts find each other by ids grown from the container's: id "pool"
 * gives "pool-drop", and that gives "pool-drop-body", "pool-drop-stone" and, for lava,
 * "pool-drop-glow". A suffix changed where a node is made must change in its Ref too.
 */
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    public const float ParticleRadius = 0.11f;

    /// <summary>
    /// Rim and Glow are null for a kind drawn without them, and Particle then leaves out the node.
    /// Linked puts a ChildUnit on the drop itself besides the one on its Sense child.
    /// </summary>
    private sealed record LiquidLook(string Controller, string Tag, string Layer, string Body, string? Rim, string? Glow, bool Linked)
    {
        /// <summary>
        /// The sense layer is the drop's layer plus "Sense" ("Lava" gives "LavaSense"), except that
        /// "IceWater" gives "IceSense".
        /// </summary>
        public string Sense => Layer == "IceWater" ? "IceSense" : Layer + "Sense";
    }

    private static LiquidLook Look(MapLevelManager.SPAWNTYPE kind) => kind switch
    {
        MapLevelManager.SPAWNTYPE.WATER => new("WaterCollison", "Untagged", "Water", LiquidArt.Water, LiquidArt.WaterRim, null, false),
        MapLevelManager.SPAWNTYPE.LAVA => new("LavaController", Utils.TAG_LAVA, "Lava", LiquidArt.Lava, LiquidArt.LavaRim, LiquidArt.LavaGlow, true),
        MapLevelManager.SPAWNTYPE.IceWater => new("IceWaterController", Utils.TAG_ICE_WATER, "IceWater", LiquidArt.IceWater, LiquidArt.IceWaterRim, null, true),
        MapLevelManager.SPAWNTYPE.GAS => new("GasController", Utils.TAG_GAS, "Gas", LiquidArt.Gas, null, null, false),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no liquid of that kind"),
    };

    /// <summary>
    /// A container of <paramref name="count"/> particles of <paramref name="kind"/> filling a box of
    /// <paramref name="size"/> centred at <paramref name="at"/> from its bottom up.
    /// </summary>
    /// <remarks>Gas floats unless <paramref name="sinks"/>, when it settles slowly.</remarks>
    public static TemplateNode Liquid(string id, MapLevelManager.SPAWNTYPE kind, Vector2 at, Vector2 size, int count, bool sinks = false)
        => new TemplateNode(kind.ToString(), id).At(at)
            .With("SpawnObject", ("_spawnType", kind.ToString()), ("particle", Ref(id + "-drop")), ("count", count), ("size", Vec(size)))
            .Child(Particle(id + "-drop", kind, sinks));

    private static TemplateNode Particle(string id, MapLevelManager.SPAWNTYPE kind, bool sinks)
    {
        LiquidLook look = Look(kind);
        bool gas = kind == MapLevelManager.SPAWNTYPE.GAS;
        var body = new TemplateNode("Body", id + "-body")
            .With("SpriteRenderer", ("sprite", Asset(look.Body)), ("sortingOrder", gas ? 24 : 21));
        if (look.Rim is not null)
            body.Child(new TemplateNode("Rim").With("SpriteRenderer", ("sprite", Asset(look.Rim)), ("sortingOrder", 20)));
        // These are fields of the kind's controller component. The refs point at the drop itself
        // and at children added further down, so those children must keep these ids.
        var unit = new List<(string, System.Text.Json.Nodes.JsonNode?)>
        {
            ("sp", Ref(id + "-body")), ("rid", Ref(id)), ("colliderBegin", Ref(id)),
            ("stoneRenderer", Ref(id + "-stone")), ("stoneSprite", Asset(LiquidArt.Stone + "0")), ("iceStoneSprite", Asset(LiquidArt.IceStone)),
            ("spriteGem", new System.Text.Json.Nodes.JsonArray(Asset(look.Body))),
        };
        // Only gas carries this field, so sinks changes nothing for the other kinds.
        if (gas) unit.Add(("isGravity", !sinks));
        if (look.Glow is not null) unit.Add(("effect", Ref(id + "-glow")));
        var node = new TemplateNode("Drop", id).Tag(look.Tag).Layer(look.Layer).Inactive()
            .With("Rigidbody2D", ("freezeRotation", true), ("sharedMaterial", Asset("LiquidMaterial")))
            .With("CircleCollider2D", ("radius", Num(ParticleRadius)))
            .With(look.Controller, unit.ToArray());
        if (look.Linked) node.With("ChildUnit", ("myUnit", Ref(id)));
        // The trigger reaches a quarter beyond the solid circle, 0.1375 against 0.11, so it
        // overlaps a neighbour before the bodies touch.
        node.Child(new TemplateNode("Sense").Tag(look.Tag).Layer(look.Sense)
            .With("CircleCollider2D", ("radius", Num(ParticleRadius * 1.25f)), ("isTrigger", true))
            .With("ChildUnit", ("myUnit", Ref(id))));
        // Child copies the body as it stands, so the rim had to be added before this.
        node.Child(body);
        if (look.Glow is not null)
            node.Child(new TemplateNode("Glow", id + "-glow").With("SpriteRenderer", ("sprite", Asset(look.Glow)), ("sortingOrder", 18)));
        // Order 22 draws the stone over a liquid's body at 21, but under gas at 24.
        return node.Child(new TemplateNode("Stone", id + "-stone").Inactive()
            .With("SpriteRenderer", ("sprite", Asset(LiquidArt.Stone + "0")), ("sortingOrder", 22))
            .Child(new TemplateNode("Back").With("SpriteRenderer", ("sprite", Asset(LiquidArt.StoneBack)), ("sortingOrder", 21))));
    }
}
