using Vellimo.Engine.Skeletons;
using static Vellimo.LevelKit.Skeletons.HeroFigure;
using static Vellimo.LevelKit.Skeletons.HeroPoses;

namespace Vellimo.LevelKit.Skeletons;

/// <summary>
/// The hero as shipped in content/skeletons/HeroSkeleton.json: a big-headed cartoon figure standing on its root
/// at the feet, facing right. Skins "Boss1/Boss" (blue tunic, sword) and "Boss2/Boss" (red tunic,
/// crown, hammer) dress the shared head and face of "default"; the look and the poses are the level hero's.
/// </summary>
static class HeroSkeleton
{
    public static SkeletonData Build()
    {
        var b = new SkeletonBuilder("Hero") { Scale = 0.01f, Resolution = 2f };
        b.Bone("root")
            .Bone("hip", "root", y: 30f)
            .Bone("torso", "hip", length: 26f)
            .Bone("head", "torso", y: 26f, length: 64f)
            .Bone("armBack", "torso", x: -12f, y: 21f, rotation: -90f, length: 20f)
            .Bone("armFront", "torso", x: 12f, y: 21f, rotation: -90f, length: 20f)
            .Bone("handFront", "armFront", x: 19f, rotation: 20f)
            .Bone("legBack", "hip", x: -7f, rotation: -90f, length: 28f)
            .Bone("legFront", "hip", x: 7f, rotation: -90f, length: 28f);

        // The far limbs are tinted a little darker so they read as behind.
        b.Slot("armBack", "armBack", "armBack", Color.Hex("#D8D8E0"))
            .Slot("legBack", "legBack", "leg", Color.Hex("#D8D8E0"))
            .Slot("legFront", "legFront", "leg")
            .Slot("body", "torso", "body")
            .Slot("head", "head", "head")
            .Slot("hat", "head", "hat")
            .Slot("eyes", "head", "eyes")
            .Slot("mouth", "head", "mouth")
            .Slot("weapon", "handFront", "weapon")
            .Slot("armFront", "armFront", "armFront");

        b.Skin("default", Face);
        b.Skin("Boss1/Boss", s => Sword(Hat(Outfit(s, Palette.Water, Color.Hex("#36415A")), HatStyle.Hair, Color.Hex("#6B3F2A"))));
        b.Skin("Boss2/Boss", s => Hat(Outfit(s, Palette.Coral, Color.Hex("#4A3A2E")), HatStyle.Crown, Palette.Gold)
            .Attach("weapon", "weapon",
                VectorShape.Box(0f, 14f, 6f, 38f, 3f, Palette.WoodDark, 3f, shade: true),
                VectorShape.Box(0f, 36f, 30f, 18f, 5f, Palette.Stone, Line, highlight: true, shade: true)));

        b.Event("attack").Event("step");
        b.Animation("idle", a => Idle(a, sword: false));
        b.Animation("walk", a => Walk(a, sword: false));
        b.Animation("attack", Attack);
        b.Animation("die", Die);
        b.Animation("win", a => Win(a));
        return b.Build();
    }
}
