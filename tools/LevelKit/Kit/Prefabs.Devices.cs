using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>A round stone (tag "Tag_Stone") resting at <paramref name="at"/>; it falls when what holds it goes.</summary>
    public static TemplateNode Stone(string id, Vector2 at, float radius = 0.3f)
        => new TemplateNode("Stone", id).Tag(Utils.TAG_STONE).Layer("Stone").At(at)
            .With("Rigidbody2D", ("mass", Num(3f)), ("sharedMaterial", Asset("StoneMaterial")))
            .With("CircleCollider2D", ("radius", Num(radius)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.Stone)), ("size", Vec(radius * 2f, radius * 2f)), ("drawMode", "Sliced"), ("sortingOrder", 33));

    /// <summary>A big stone: it breaks dragon turrets it hits.</summary>
    public static TemplateNode BigStone(Vector2 at, float radius = 0.5f)
        => new TemplateNode(LiquidRules.BigStone, "big-stone").Tag(Utils.TAG_STONE).Layer("Stone").At(at)
            .With("Rigidbody2D", ("mass", Num(8f)), ("sharedMaterial", Asset("StoneMaterial")))
            .With("CircleCollider2D", ("radius", Num(radius)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.BigStone)), ("size", Vec(radius * 2f, radius * 2f)), ("drawMode", "Sliced"), ("sortingOrder", 33))
            .With("BigStoneItem");

    /// <summary>A see-through strip that stops arrows: the edge of a level's play area.</summary>
    public static TemplateNode ArrowStop(Vector2 at, Vector2 size)
        => new TemplateNode("ArrowStop").At(at).With("BoxCollider2D", ("isTrigger", true), ("size", Vec(size))).With("Wall");

    /// <summary>The ranged enemies' arrow as the arrow pool copies it.</summary>
    public static TemplateNode EnemyArrow()
        => new TemplateNode("Arrow").Tag(LevelTags.Arrow).Inactive()
            .With("Rigidbody2D", ("gravityScale", Num(0f)), ("freezeRotation", true))
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.5f, 0.1f)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.EnemyArrow)), ("sortingOrder", 36));

    /// <summary>A spinning saw centred at <paramref name="at"/>.</summary>
    public static TemplateNode Saw(Vector2 at, float radius = 0.55f)
        => new TemplateNode("Saw").At(at)
            .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(radius)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.Saw)), ("drawMode", "Sliced"), ("size", Vec(radius * 2.2f, radius * 2.2f)), ("sortingOrder", 32))
            .With("Saw", ("RotationSpeed", Num(36f)));

    /// <summary>A snap trap lying open on the floor at <paramref name="at"/>.</summary>
    public static TemplateNode SnapTrap(Vector2 at)
        => new TemplateNode("SnapTrap", "snap").At(at)
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.6f, 0.2f)), ("offset", Vec(0f, 0.1f)))
            .With("Trap4", ("skeleton", Ref("snap-skeleton")))
            .Child(new TemplateNode("Skeleton", "snap-skeleton").With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("SnapTrapSkeleton")), ("animationName", "idle"), ("loop", true), ("sortingOrder", 41)));

    /// <summary>
    /// An arrow trap at <paramref name="at"/> that shoots left (right when <paramref name="shootRight"/>) three
    /// arrows into the area of <paramref name="reach"/> in front of it.
    /// </summary>
    public static TemplateNode ArrowTrap(Vector2 at, float reach, bool shootRight = false)
    {
        var trap = new TemplateNode("ArrowTrap", "arrow-trap").At(at).Scale(shootRight ? -1f : 1f, 1f)
            .With("BoxCollider2D", ("size", Vec(0.6f, 0.6f)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.ArrowTrap)), ("drawMode", "Sliced"), ("size", Vec(0.7f, 0.7f)), ("sortingOrder", 31))
            .With("TrapArrow", ("moveSpeed", Num(7f)), ("timeCheck", Num(0.2f)), ("searchCollider", Ref("arrow-trap-search")),
                ("mainCollider", Ref("arrow-trap")), ("arrows", Refs(["trap-arrow-0", "trap-arrow-1", "trap-arrow-2"])))
            .Child(new TemplateNode(LevelTags.Search, "arrow-trap-search").At(-reach / 2f - 0.35f, 0.2f)
                .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(reach, 1.4f))));
        for (int i = 0; i < 3; i++)
            trap.Child(new TemplateNode("Arrow", $"trap-arrow-{i}").Tag(LevelTags.TrapOther).At(-0.1f, -0.15f + 0.15f * i)
                .With("Rigidbody2D", ("gravityScale", Num(0f)), ("freezeRotation", true))
                .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.5f, 0.08f)))
                .With("SpriteRenderer", ("sprite", Asset(TrapArt.TrapArrowShaft)), ("flipX", true), ("sortingOrder", 30))
                .With("ArrowTrapArrow"));
        return trap;
    }

    /// <summary>
    /// A dragon turret on its plinth at <paramref name="at"/>, facing right (left with <paramref name="faceLeft"/>),
    /// watching <paramref name="reach"/> in front of it from <paramref name="from"/> on; an enemy turret counts for a kill quest.
    /// </summary>
    public static TemplateNode Dragon(string id, Vector2 at, float reach, bool faceLeft = false, bool isEnemy = true, float from = 0.9f)
        => new TemplateNode("Dragon", id).At(at).Scale(faceLeft ? -1f : 1f, 1f)
            .With("Rigidbody2D", ("bodyType", "Kinematic"))
            .With("Cannon", ("isEnemy", isEnemy), ("shootSpeed", Num(5f)), ("cooldownTime", Num(1.5f)),
                ("searchCollider", Ref($"{id}-search")), ("mainCollider", Ref($"{id}-body")), ("cannonPrefab", Ref($"{id}-fireball")),
                ("shootLocate", Ref($"{id}-mouth")), ("rig", Ref(id)), ("headDragon", Ref($"{id}-head")), ("handler", Ref($"{id}-skeleton")),
                ("skeleton", Ref($"{id}-skeleton")), ("stunEffect", Ref($"{id}-stun")),
                ("idleName", "idle"), ("attackName", "attack"), ("deathName", "death"), ("deathIceName", "death_ice"),
                ("eatHolyWater", "eat_holy"), ("idleHolyWater", "idle_holy"), ("attackHolyWater", "attack_holy"))
            .Child(new TemplateNode("Skeleton", $"{id}-skeleton").With("SkeletonAnimation",
                    ("skeletonDataAsset", Asset("DragonSkeleton")), ("animationName", "idle"), ("loop", true), ("sortingOrder", 37))
                .With("CannonAttackHandler"))
            .Child(new TemplateNode("Body", $"{id}-body").Layer("Ground")
                .With("BoxCollider2D", ("size", Vec(0.72f, 0.8f)), ("offset", Vec(0f, 0.4f))))
            .Child(new TemplateNode("Head", $"{id}-head").At(0.25f, 1.05f)
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.22f))).With("HeadDragon", ("enemyBase", Ref(id))))
            .Child(new TemplateNode("Mouth", $"{id}-mouth").At(0.85f, 0.95f))
            .Child(new TemplateNode(LevelTags.SearchCollider, $"{id}-search").At(from + reach / 2f, 0.9f)
                .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(reach, 1.6f))))
            .Child(new TemplateNode("Stun", $"{id}-stun").At(0.2f, 1.5f).Inactive()
                .With("SpriteRenderer", ("sprite", Asset(TrapArt.Stun)), ("sortingOrder", 46)))
            .Child(new TemplateNode("Fireball", $"{id}-fireball").Inactive()
                .With("Rigidbody2D", ("gravityScale", Num(0f)), ("freezeRotation", true))
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.16f)))
                .With("SpriteRenderer", ("sprite", Asset(TrapArt.Fireball)), ("flipX", faceLeft), ("sortingOrder", 44))
                .With("CannonBall", ("rigidbody2D", Ref($"{id}-fireball")), ("explodeEffect", Ref($"{id}-burst")))
                .Child(new TemplateNode("Burst", $"{id}-burst").Inactive()
                    .With("SpriteRenderer", ("sprite", Asset(TrapArt.Burst)), ("sortingOrder", 46))));

    /// <summary>A bomb (or a mine wired to lever <paramref name="lever"/>) resting at <paramref name="at"/>.</summary>
    public static TemplateNode Bomb(string id, Vector2 at, float radius = 1.6f, int? lever = null)
    {
        bool mine = lever is not null;
        var fields = new List<(string, System.Text.Json.Nodes.JsonNode?)>
        {
            ("radius", Num(radius)), ("collider2d", Ref(id)), ("effect", Ref($"{id}-blast")),
            ("explodeMask", Names("Default", "Hero", "Hostage", "Enemy", "Wolf", "Ground", "Item")),
        };
        if (mine) fields.AddRange([("isLeverActivated", true), ("controlID", lever!.Value)]);
        return new TemplateNode(mine ? "Mine" : "Bomb", id).Tag(Utils.TAG_STONE).Layer("Item").At(at)
            .With("Rigidbody2D", ("freezeRotation", mine), ("mass", Num(2f)))
            .With(mine ? "BoxCollider2D" : "CircleCollider2D", mine ? ("size", Vec(0.56f, 0.26f)) : ("radius", Num(0.26f)))
            .With("SpriteRenderer", ("sprite", Asset(mine ? TrapArt.Mine : TrapArt.Bomb)), ("sortingOrder", 34))
            .With(mine ? "MineItem" : "BombItem", fields.ToArray())
            .Child(new TemplateNode("Blast", $"{id}-blast").Inactive().With("ParticleSystem", ("sortingOrder", 47),
                ("mainModule", new System.Text.Json.Nodes.JsonObject
                {
                    ["duration"] = Num(0.15f), ["loop"] = false, ["stopAction"] = "Destroy",
                    ["startLifetime"] = Between(0.3f, 0.7f), ["startSpeed"] = Between(radius, radius * 3f), ["startSize"] = Between(0.15f, 0.45f),
                    ["startColor"] = Colours("#FFE45C", "#FF5A1F"), ["gravityModifier"] = Curve(0.3f),
                }),
                ("emissionModule", new System.Text.Json.Nodes.JsonObject { ["rateOverTime"] = Curve(260f) }),
                ("shapeModule", new System.Text.Json.Nodes.JsonObject { ["shapeType"] = "Circle", ["radius"] = Num(0.2f) })));
    }

    /// <summary>A mine lever standing at <paramref name="at"/>; whoever walks into it throws it.</summary>
    public static TemplateNode Lever(string id, Vector2 at, int leverId)
        => new TemplateNode("Lever", id).At(at)
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.5f, 0.8f)), ("offset", Vec(0f, 0.4f)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.LeverBase)), ("sortingOrder", 31))
            .With("MineHandControl", ("leverID", leverId), ("handleRotRoot", Ref($"{id}-handle")), ("activateAngle", Num(-40f)))
            .Child(new TemplateNode("Handle", $"{id}-handle").Turn(40f)
                .Child(new TemplateNode("Grip").At(0f, 0.4f).With("SpriteRenderer", ("sprite", Asset(TrapArt.LeverHandle)), ("sortingOrder", 30))));

    /// <summary>One of a linked pair of portals standing with its foot at <paramref name="at"/>.</summary>
    public static TemplateNode Portal(string id, string linked, Vector2 at, PortalItem.PortalDirection exit, bool orange = false)
        => new TemplateNode("Portal", id).Tag(LevelTags.Portal).At(at.x, at.y + 0.7f)
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.3f, 1.2f)))
            .With("SpriteRenderer", ("sprite", Asset(orange ? TrapArt.PortalOrange : TrapArt.PortalBlue)), ("sortingOrder", 29))
            .With("PortalItem", ("linkedPortal", Ref(linked)), ("direction", exit.ToString()));

    /// <summary>A platform of <paramref name="width"/> shuttling from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static TemplateNode Platform(Vector2 from, Vector2 to, float width = 1.6f, float speed = 1.5f, float wait = 1f)
        => new TemplateNode("Platform", "platform").Layer("Ground").At(from)
            .With("Rigidbody2D", ("bodyType", "Kinematic"))
            .With("BoxCollider2D", ("size", Vec(width, 0.3f)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.Platform)), ("drawMode", "Sliced"), ("size", Vec(width, 0.42f)), ("sortingOrder", 12))
            .With("MovementPlatform", ("rig", Ref("platform")), ("moveSpeed", Num(speed)), ("waitTime", Num(wait)),
                ("vPosStart", Vec(from.x, from.y, 0f)), ("vPosEnd", Vec(to.x, to.y, 0f)));

    /// <summary>A sword lying on the floor at <paramref name="at"/>; the hero that walks over it takes it.</summary>
    public static TemplateNode Sword(Vector2 at)
        => new TemplateNode(Utils.TAG_SWORD, "sword").Tag(Utils.TAG_SWORD).Layer("Item").At(at).Turn(90f)
            .With("Rigidbody2D", ("bodyType", "Kinematic"))
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.3f, 1f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Sword)), ("sortingOrder", 35))
            .With("Sword", ("rig2d", Ref("sword")), ("lmMapObject", Names("Ground", "Stone", "Pin")), ("probeDrop", Num(0.1f)));

    /// <summary>A sword held upright at <paramref name="at"/> that falls when what holds it goes, point down.</summary>
    public static TemplateNode FallingSword(Vector2 at)
        => new TemplateNode(Utils.TAG_SWORD, "sword").Tag(Utils.TAG_SWORD).Layer("Item").At(at).Turn(180f)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.3f, 1f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Sword)), ("sortingOrder", 35))
            .With("Sword", ("rig2d", Ref("sword")), ("lmMapObject", Names("Ground", "Stone", "Pin")), ("probeDrop", Num(0.55f)))
            .Child(new TemplateNode("Blade").Layer("Stone").With("BoxCollider2D", ("size", Vec(0.2f, 0.9f))));

    /// <summary>
    /// A bomb hanging on a short rope under a wooden hook that rests at <paramref name="hook"/>: when what holds
    /// the hook goes, both fall and the bomb, which touches only its rope, explodes where it lands.
    /// </summary>
    public static TemplateNode HangingBomb(string id, Vector2 hook, float drop = 0.9f, float radius = 1.6f)
        => new TemplateNode("Hook", $"{id}-hook").Tag(LevelTags.Rope).Layer("Item").At(hook)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(0.5f, 0.16f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Block)), ("drawMode", "Sliced"), ("size", Vec(0.5f, 0.16f)), ("sortingOrder", 33))
            .Child(new TemplateNode("Cord").At(0f, -drop / 2f)
                .With("SpriteRenderer", ("sprite", Asset(TrapArt.Cord)), ("drawMode", "Sliced"), ("size", Vec(0.08f, drop)), ("sortingOrder", 32)))
            .Child(Bomb(id, new Vector2(0f, -drop), radius).With("DistanceJoint2D", ("connectedBody", Ref($"{id}-hook")), ("autoConfigureDistance", false),
                ("autoConfigureConnectedAnchor", false), ("distance", Num(drop)), ("maxDistanceOnly", true)));

    /// <summary>A chute of two thin walls around <paramref name="at"/>: what falls in it falls straight down.</summary>
    public static TemplateNode Chute(Vector2 at, float width, float height)
        => new TemplateNode("Chute").At(at)
            .Child(Wall(new Vector2(-width / 2f - 0.08f, 0f), new Vector2(0.16f, height)))
            .Child(Wall(new Vector2(width / 2f + 0.08f, 0f), new Vector2(0.16f, height)));

    /// <summary>A saw that lies on a pin at <paramref name="at"/> until the pin goes, then drops and spins where it lands.</summary>
    public static TemplateNode FallingSaw(Vector2 at, float radius = 0.4f)
        => Saw(at, radius).Layer("Stone").With("Rigidbody2D", ("freezeRotation", false))
            .Child(new TemplateNode("Rim").Layer("Stone").With("CircleCollider2D", ("radius", Num(radius * 0.8f))));
}
