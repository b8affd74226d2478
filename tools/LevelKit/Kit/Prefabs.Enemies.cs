/*
 * Builds the template trees for walking enemies, the wolf, its meat and the ghost. Enemy and Wolf
 * both go through Walker, which makes the root, colliders, skeleton and sensing points; each hands
 * it the fields its own component needs, and Enemy then hangs one more trigger on the result.
 * Ghost assembles its own tree, with a gravity scale of zero and no sensing points. Nodes are
 * wired by string id: the id given to Ref must equal the one given to the TemplateNode, and the
 * caller's id prefixes them, so two creatures in one level need different ids.
 */
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>How far an enemy looks each way, and where its attack line ends.</summary>
    public const float EnemySight = 6f, EnemyReach = 0.75f;

    /// <summary>
    /// An enemy of <paramref name="kind"/> (the class: EnemyMelee, EnemyRange, EnemyMonster, EnemyIce, EnemyLava)
    /// named <paramref name="id"/>, standing with its feet at <paramref name="at"/>. Its feet carry it and stay as its dead body; its body
    /// trigger (tag "Enemy") meets deadly things; a falling stone on its head kills it.
    /// </summary>
    public static TemplateNode Enemy(string id, string kind, Vector2 at, EnemyBase.ENEMY_TYPE type = EnemyBase.ENEMY_TYPE.MELEE,
        bool faceLeft = false, float speed = 1.2f, string? skin = null)
    {
        // The attack clip follows type, not kind, and type falls back to MELEE. Kind "EnemyRange"
        // alone therefore gets "attack"; the caller must also pass RANGE to get "shoot".
        string attack = type == EnemyBase.ENEMY_TYPE.RANGE ? "shoot" : "attack";
        // These compare the whole class name, and they only switch off the matching death on the
        // sole: EnemyLava gets dieByFire false and dieByIce true, EnemyIce the reverse, and other
        // kinds get true for both.
        bool lava = kind == nameof(EnemyLava), ice = kind == nameof(EnemyIce);
        // The id goes in twice, as the reference id and as the visible node name. Without a skin,
        // kind[5..] cuts off the leading "Enemy", so "EnemyMelee" wears the skin "Melee"; a kind
        // shorter than five letters would throw there, and a new class needs either a skin of that
        // name or an explicit one. The sole is added here rather than in Walker, so the wolf has
        // none. It is a trigger from 0 to 0.1 above the feet, inside the solid feet box.
        return Walker(id, id, LevelTags.Enemy, "Enemy", at, 0.5f, kind, faceLeft, "EnemySkins", skin ?? kind[5..],
                ("enemyType", type.ToString()), ("moveSpeed", Num(speed)),
                ("str_idle", "idle"), ("str_Att", attack), ("str_Run", "run"),
                ("dieAnimation", "die"), ("dieFireAnimation", "die_fire"), ("dieIceAnimation", "die_ice"),
                ("eatHolyWater", "eat_holy"), ("idleHolyWater", "idle_holy"), ("attackHolyWater", "attack_holy"), ("runHolyWater", "run_holy"),
                ("lmColl", Names("Hero", "Hostage", "Wolf", "Pin", "Stone", "Ground")), ("lmPlayer", Names("Hero", "Hostage")),
                ("lmMapObject", Names("Ground", "Stone", "Pin")), ("layerWolf", Names("Wolf")))
            .Child(new TemplateNode("Sole").Layer("Enemy").At(0f, 0.05f)
                .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.4f, 0.1f)))
                .With("GroundEnemy", ("enemyBase", Ref(id)), ("dieByFire", !lava), ("dieByIce", !ice)));
    }

    /// <summary>The red wolf standing at <paramref name="at"/>; meat on the item layer draws it.</summary>
    public static TemplateNode Wolf(string id, Vector2 at, bool faceLeft = false, float speed = 1.6f)
        => Walker(id, id, LevelTags.Wolf, "Wolf", at, 0.2f, nameof(RedWolf), faceLeft, "WolfSkeleton", "default",
            ("moveSpeed", Num(speed)), ("str_idle", "idle"), ("str_Att", "attack"), ("str_Run", "run"),
            ("dieAnimation", "die"), ("dieFireAnimation", "die_fire"), ("dieIceAnimation", "die_ice"), ("eatAnimationName", "eat"),
            ("lmColl", Names("Hero", "Hostage", "Pin", "Stone", "Ground", "Item")), ("lmPlayer", Names("Hero", "Hostage")),
            ("lmMapObject", Names("Ground", "Stone", "Pin")), ("layerMaskMeat", Names("Item")));

    /// <summary>A joint of meat lying at <paramref name="at"/>.</summary>
    public static TemplateNode Meat(Vector2 at)
        => new TemplateNode("Meat", "meat").Tag(LevelTags.Meat).Layer("Item").At(at)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(0.5f, 0.3f)))
            .With("SpriteRenderer", ("sprite", Asset(TrapArt.Meat)), ("sortingOrder", 35))
            .With("WolfMeat");

    /// <summary>A ghost floating with its middle at <paramref name="at"/>; its attack trigger is a little wider than its body.</summary>
    public static TemplateNode Ghost(string id, Vector2 at, bool faceLeft = false)
        => new TemplateNode(id, id).Layer("Enemy").At(at)
            .With("Rigidbody2D", ("gravityScale", Num(0f)), ("freezeRotation", true))
            .With("EnemyGhost", ("saPlayer", Ref($"{id}-skeleton")), ("rig", Ref(id)), ("body", Ref($"{id}-body")), ("head", Ref($"{id}-head")),
                ("gGround", Ref($"{id}-feet")), ("ghostAttack", Ref($"{id}-attack")),
                ("str_idle", "ghost_idle"), ("str_Att", "ghost_attack"), ("str_Run", "ghost_idle"), ("dieAnimation", "ghost_die"),
                ("dieFireAnimation", "ghost_die"), ("dieIceAnimation", "ghost_die"))
            .Child(new TemplateNode("Skeleton", $"{id}-skeleton").At(0f, -0.45f).With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("EnemySkins")), ("initialSkinName", "Ghost"), ("initialFlipX", faceLeft),
                ("animationName", "ghost_idle"), ("loop", true), ("sortingOrder", 38)))
            .Child(new TemplateNode("Body", $"{id}-body").Tag(LevelTags.Enemy).Layer("Enemy")
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.4f))))
            .Child(new TemplateNode("Head", $"{id}-head").Layer("Enemy").At(0f, 0.45f)
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.2f))).With("HeadEnemy", ("enemyBase", Ref(id))))
            .Child(new TemplateNode("Feet", $"{id}-feet").Layer("Enemy").At(0f, -0.35f)
                .With("BoxCollider2D", ("size", Vec(0.4f, 0.2f))))
            .Child(new TemplateNode("Attack", $"{id}-attack").Layer("Enemy")
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.6f))).With("GhostAttack", ("enemyBase", Ref(id))));

    // The parts every walking enemy shares, its looks at height <paramref name="eye"/>: feet that carry it, a body trigger, a head, a skull, its skeleton and sensing points.
    private static TemplateNode Walker(string id, string name, string tag, string layer, Vector2 at, float eye, string kind, bool faceLeft,
        string skeleton, string skin, params (string Field, System.Text.Json.Nodes.JsonNode? Value)[] fields)
    {
        // Fields that each walker's component receives, whichever class it is, so a new kind must
        // have them all. Both saPlayer and eventHandle point at the skeleton node, because that
        // node carries SkeletonAnimation and EnemyHandleEvent together. The attack names run by
        // side for a walker facing left: leftAttack is the front point, which lies at positive x.
        var all = new List<(string, System.Text.Json.Nodes.JsonNode?)>
        {
            ("saPlayer", Ref($"{id}-skeleton")), ("rig", Ref(id)), ("eventHandle", Ref($"{id}-skeleton")),
            ("skull", Ref($"{id}-skull")), ("body", Ref($"{id}-body")), ("head", Ref($"{id}-head")), ("gGround", Ref($"{id}-feet")),
            ("center", Ref($"{id}-center")), ("left", Ref($"{id}-left")), ("right", Ref($"{id}-right")), ("ground", Ref($"{id}-ground")),
            ("leftAttack", Ref($"{id}-attack-front")), ("rightAttack", Ref($"{id}-attack-back")),
        };
        // The caller's own fields follow the shared ones, and the whole list goes to a single
        // component.
        all.AddRange(fields);
        // A bare node with no collider or component; only its position matters to the component
        // that refers to it.
        static TemplateNode Point(string name, string pointId, float x, float y) => new TemplateNode(name, pointId).At(x, y);
        // The root's origin is at the feet, so child heights are measured from the ground. The
        // feet box is centred at 0.1 and 0.2 high, so its bottom is exactly at 0, while the body
        // capsule spans 0.05 to 0.95 and leaves the feet to touch first. The ground point sits
        // 0.03 below them. Facing only sets initialFlipX on the skeleton; the sensing points stay
        // where they are, at 6 and 0.75 to either side. Kind is used as the component's name, so
        // it must be the exact class name.
        return new TemplateNode(name, id).Layer(layer).At(at)
            .With("Rigidbody2D", ("freezeRotation", true), ("sharedMaterial", Asset("CharacterMaterial")))
            .With(kind, all.ToArray())
            .Child(new TemplateNode("Skeleton", $"{id}-skeleton").With("SkeletonAnimation",
                    ("skeletonDataAsset", Asset(skeleton)), ("initialSkinName", skin), ("initialFlipX", faceLeft),
                    ("animationName", "idle"), ("loop", true), ("sortingOrder", 38))
                .With("EnemyHandleEvent", ("eventAttack", "attack")))
            .Child(new TemplateNode("Feet", $"{id}-feet").Layer(layer).At(0f, 0.1f)
                .With("BoxCollider2D", ("size", Vec(0.46f, 0.2f))))
            .Child(new TemplateNode("Body", $"{id}-body").Tag(tag).Layer(layer)
                .With("CapsuleCollider2D", ("size", Vec(0.5f, 0.9f)), ("offset", Vec(0f, 0.5f))))
            .Child(new TemplateNode("Head", $"{id}-head").Layer(layer).At(0f, 1f)
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.2f))).With("HeadEnemy", ("enemyBase", Ref(id))))
            .Child(Point("Center", $"{id}-center", 0f, eye))
            .Child(Point("Left", $"{id}-left", -EnemySight, eye))
            .Child(Point("Right", $"{id}-right", EnemySight, eye))
            .Child(Point("Ground", $"{id}-ground", 0f, -0.03f))
            .Child(Point("AttackFront", $"{id}-attack-front", EnemyReach, eye))
            .Child(Point("AttackBack", $"{id}-attack-back", -EnemyReach, eye))
            .Child(new TemplateNode("Skull", $"{id}-skull").At(0f, 0.3f).Scale(0.55f, 0.55f).Inactive()
                .With("SpriteRenderer", ("sprite", Asset(CharacterArt.Skull)), ("sortingOrder", 45)));
    }
}
