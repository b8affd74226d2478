using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>A direction changer standing at <paramref name="at"/>: an arrow post that turns the hero the way it points.</summary>
    public static TemplateNode Turn(Vector2 at, bool toRight)
        => new TemplateNode("Turn").Tag(LevelTags.ChangeDir).At(at + new Vector2(0f, 0.5f)).Scale(toRight ? 1f : -1f, 1f)
            .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.3f, 1f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Arrow)), ("sortingOrder", 12));

    /// <summary>A loose rock (a stone, met as one) resting at <paramref name="at"/>.</summary>
    public static TemplateNode Rock(Vector2 at)
        => new TemplateNode("Rock").Tag(Utils.TAG_STONE).Layer("Stone").At(at)
            .With("Rigidbody2D", ("mass", Num(3f)))
            // The circle scales with the rock: this radius meets the drawn stone's edge, so the rock sits on what holds it.
            .With("CircleCollider2D", ("radius", Num(0.17f)))
            .With("SpriteRenderer", ("sprite", Asset(LiquidArt.Stone + "1")), ("sortingOrder", 33))
            .Scale(1.8f, 1.8f);
}
