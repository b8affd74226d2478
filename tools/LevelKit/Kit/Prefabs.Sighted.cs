using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>The hostage with the collider enemies' sight lines know her by ("Hostage_Female"), a little wider than her body.</summary>
    public static TemplateNode SeenHostage(Vector2 at)
        => Hostage(at).Child(new TemplateNode(LevelTags.HostageFemale).Layer("Hostage")
            .With("CapsuleCollider2D", ("isTrigger", true), ("size", Vec(1.3f, 1f)), ("offset", Vec(0f, 0.5f))));
}
