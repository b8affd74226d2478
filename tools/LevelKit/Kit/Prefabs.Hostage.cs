using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>
    /// The hostage standing with its feet at <paramref name="at"/>, tied, with the hearts of its freeing. It can
    /// fall but not be pushed aside, and its trigger reaches a little way out, so a hero pushing a drop or a gem
    /// before it still meets it.
    /// </summary>
    public static TemplateNode Hostage(Vector2 at)
        => new TemplateNode("Hostage", "hostage").Tag(LevelTags.Hostage).Layer("Hostage").At(at)
            .With("Rigidbody2D", ("constraints", "FreezePositionX, FreezeRotation"), ("mass", Num(20f)), ("sharedMaterial", Asset("CharacterMaterial")))
            .With("CapsuleCollider2D", ("size", Vec(0.5f, 0.96f)), ("offset", Vec(0f, 0.5f)))
            .With("HostageManager",
                ("skull", Ref("hostage-skull")), ("saPlayer", Ref("hostage-skeleton")), ("pheart", Ref("hostage-hearts")),
                ("str_Idle", "idle"), ("str_Win", "win"), ("str_Win2", "win2"), ("str_Lose", "lose"), ("untieAnimationName", "untie"),
                ("freezyAnimationName", "freeze"), ("fireAnimationName", "fire"),
                ("str_IdleWonderWoman", "idle_wonder"), ("str_AttackWonderWoman", "attack_wonder"), ("str_ApearWonderWoman", "appear_wonder"))
            .Child(new TemplateNode("Skeleton", "hostage-skeleton").With("SkeletonAnimation",
                ("skeletonDataAsset", Asset("WifeSkins")), ("initialSkinName", "Wife0"), ("animationName", "idle"), ("loop", true),
                ("sortingOrder", 39)))
            .Child(new TemplateNode("Sense").Tag(LevelTags.Hostage).Layer("Hostage")
                .With("CapsuleCollider2D", ("isTrigger", true), ("size", Vec(1.2f, 1.04f)), ("offset", Vec(0f, 0.52f)))
                .With("HolyWaterHostage"))
            .Child(new TemplateNode("Hearts", "hostage-hearts").At(0f, 1.1f).Inactive()
                .With("ParticleSystem", ("sortingOrder", 46),
                    ("mainModule", new System.Text.Json.Nodes.JsonObject
                    {
                        ["duration"] = Num(1.5f), ["startLifetime"] = Curve(1.4f), ["startSpeed"] = Between(0.6f, 1.4f),
                        ["startSize"] = Between(0.16f, 0.3f), ["startColor"] = Colours("#FF6F91", "#FFB3C6"), ["gravityModifier"] = Curve(-0.05f),
                    }),
                    ("emissionModule", new System.Text.Json.Nodes.JsonObject { ["rateOverTime"] = Curve(14f) }),
                    ("shapeModule", new System.Text.Json.Nodes.JsonObject { ["shapeType"] = "Circle", ["radius"] = Num(0.35f) })))
            .Child(new TemplateNode("Skull", "hostage-skull").At(0f, 0.35f).Inactive()
                .With("SpriteRenderer", ("sprite", Asset(CharacterArt.Skull)), ("sortingOrder", 45)));
}
