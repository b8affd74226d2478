/*
 * Builds the hero as one tree: a physics root carrying PlayerManager, a skeleton, trigger zones,
 * empty probe points, two pets and a skull. PlayerManager gets its parts by id, so every Ref on
 * the root needs a child below with the same id. The ids are fixed words beginning with "hero",
 * not derived from a parameter, so a level can hold one hero only. Position, facing and skin are
 * all the caller chooses; the pets and the skull start inactive.
 */
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>
    /// The hero standing with its feet at <paramref name="at"/>, facing right unless <paramref name="faceLeft"/>.
    /// Its probe points are children of the body, which never flips; the attack probe's ends are named the
    /// other way round (the one in front of a hero facing right is "leftAttack").
    /// </summary>
    public static TemplateNode Hero(Vector2 at, bool faceLeft = false, string skin = "Boss0/Boss")
    {
        // Makes an empty node whose position is its whole content. Coordinates are relative to the
        // hero's feet, with positive x to the right, so y reads as height above the ground. The
        // side probes must lie outside the solid capsule, which reaches 0.23 to each side: the
        // stick points at 0.42 are 0.19 clear of it, and the jump points at 0.46 sit low, at 0.14.
        static TemplateNode Point(string name, string id, float x, float y) => new TemplateNode(name, id).At(x, y);
        // Field and clip names are plain strings that the compiler does not check, so renaming a
        // PlayerManager field or a clip in HeroSkins means changing it here as well. The "body"
        // field refers to the empty BodyPoint at height 0.55, not to the child named Body, which
        // is a trigger and has no id. That trigger is 0.56 by 1.04 against the solid capsule's
        // 0.46 by 0.96, so it meets things slightly before the capsule does. The pet starts at the
        // same spot as positionLeft, so move the two together. Facing left flips only the main
        // skeleton; both pets still start on the left.
        return new TemplateNode("Hero", "hero").Tag(LevelTags.BodyPlayer).Layer("Hero").At(at)
            .With("Rigidbody2D", ("freezeRotation", true), ("sharedMaterial", Asset("CharacterMaterial")))
            .With("CapsuleCollider2D", ("size", Vec(0.46f, 0.96f)), ("offset", Vec(0f, 0.5f)))
            .With("PlayerManager",
                ("skull", Ref("hero-skull")), ("saPlayer", Ref("hero-skeleton")), ("_rig2D", Ref("hero")), ("moveSpeed", Num(1.5f)),
                ("lmColl", Names("Pin")), ("lmMapObject", Names("Ground", "Stone", "Pin")), ("lmWhenSuperMode", Names("Hostage", "Item", "Enemy")),
                ("body", Ref("hero-body")), ("ground", Ref("hero-ground")), ("rightCheckStick", Ref("hero-stick-right")), ("leftCheckStick", Ref("hero-stick-left")),
                ("rightJump", Ref("hero-jump-right")), ("leftJump", Ref("hero-jump-left")), ("center", Ref("hero-center")),
                ("left", Ref("hero-left")), ("right", Ref("hero-right")), ("leftAttack", Ref("hero-attack-front")), ("rightAttack", Ref("hero-attack-back")),
                ("gemGroupTransform", Ref("hero-gems")), ("pet", Ref("hero-pet")), ("realPet", Ref("hero-real-pet")),
                ("positionLeft", Vec(-0.55f, 0.95f)), ("positionRight", Vec(0.55f, 0.95f)),
                ("idleAnimationName", "idle"), ("idleWithStickAnimationName", "idle_stick"), ("idleSuperMan", "idle_super"),
                ("moveAnimationName", "walk"), ("moveWithStickAnimationName", "walk_stick"), ("moveSuperManAnimationName", "walk_super"),
                ("attackAnimationName", "attack"), ("attackSuperManAnimationName", "attack_super"),
                ("dieAnimationName", "die"), ("dieFireAnimationName", "die_fire"), ("freezeAnimationName", "freeze"),
                ("failAnimationName", "fail"), ("fail1AnimationName", "fail_loop"),
                ("openAnimationName", "open"), ("openSuperManAnimationName", "open_super"), ("lootAnimationName", "loot"),
                ("winAnimationName", "win"), ("win2AnimationName", "win2"), ("win3AnimationName", "win3"),
                ("winSuperManAnimationName", "win_super"), ("win2SuperManAnimationName", "win2_super"), ("win3SuperManAnimationName", "win3_super"),
                ("receiveLuckyMoneyAnimationName", "lucky"), ("receiveLuckyMoneySuperManAnimationName", "lucky_super"),
                ("superManApearAnimationName", "super_appear"))
            .Child(new TemplateNode("Skeleton", "hero-skeleton").With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("HeroSkins")), ("initialSkinName", skin), ("initialFlipX", faceLeft),
                ("animationName", "idle"), ("loop", true), ("sortingOrder", 40)))
            .Child(new TemplateNode("Body").Tag(LevelTags.BodyPlayer).Layer("Hero")
                .With("CapsuleCollider2D", ("isTrigger", true), ("size", Vec(0.56f, 1.04f)), ("offset", Vec(0f, 0.52f))))
            .Child(new TemplateNode("Head").Layer("Hero").At(0f, 1.08f)
                .With("CircleCollider2D", ("isTrigger", true), ("radius", Num(0.16f)))
                .With("HeadPlayer", ("pPlayer", Ref("hero"))))
            // The feet's box sits just above the bottom of the body's capsule, so the round capsule meets a step
            // first and rides over a small one instead of catching on the box's corner.
            .Child(new TemplateNode("Feet", "hero-ground").Layer("Hero").At(0f, 0.06f)
                .With("BoxCollider2D", ("size", Vec(0.26f, 0.06f)), ("offset", Vec(0f, 0f))))
            .Child(Point("BodyPoint", "hero-body", 0f, 0.55f))
            .Child(Point("StickRight", "hero-stick-right", 0.42f, 0.55f))
            .Child(Point("StickLeft", "hero-stick-left", -0.42f, 0.55f))
            .Child(Point("JumpRight", "hero-jump-right", 0.46f, 0.14f))
            .Child(Point("JumpLeft", "hero-jump-left", -0.46f, 0.14f))
            .Child(Point("Center", "hero-center", 0f, 0.5f))
            .Child(Point("Left", "hero-left", -9f, 0.5f))
            .Child(Point("Right", "hero-right", 9f, 0.5f))
            .Child(Point("AttackFront", "hero-attack-front", 0.7f, 0.5f))
            .Child(Point("AttackBack", "hero-attack-back", -0.7f, 0.5f))
            .Child(Point("Gems", "hero-gems", 0f, 1.5f))
            .Child(new TemplateNode("Pet", "hero-pet").At(-0.55f, 0.95f).Inactive().With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("HeroPets")), ("initialSkinName", "Bat"), ("animationName", "idle"), ("loop", true), ("sortingOrder", 38)))
            .Child(new TemplateNode("RealPet", "hero-real-pet").Tag("Pet").At(-0.62f, 0f).Inactive().With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("PetPip")), ("initialSkinName", "Level1"), ("animationName", "Idle"), ("loop", true), ("sortingOrder", 41)))
            .Child(new TemplateNode("Skull", "hero-skull").At(0f, 0.35f).Inactive()
                .With("SpriteRenderer", ("sprite", Asset(CharacterArt.Skull)), ("sortingOrder", 45)));
    }
}
