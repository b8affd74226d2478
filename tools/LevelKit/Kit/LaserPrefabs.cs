using System.Text.Json.Nodes;
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

/// <summary>Laser guns and their mirrors, as a level file writes them.</summary>
static class LaserPrefabs
{
    public const float Reach = 14f;
    /// <summary>The muzzle's distance ahead of the gun's centre, just clear of its body.</summary>
    public const float MuzzleAhead = 0.55f;
    private static readonly string[] HitLayers = ["Default", "Ground", "Water", "Hero", "Hostage", "Pin", "Stone", "Lava", "IceWater", "Gas", "Enemy", "Item"];

    /// <summary>A gun at <paramref name="at"/> firing along <paramref name="angle"/> degrees (0 is to the right).</summary>
    public static TemplateNode Gun(string id, Vector2 at, float angle, float reach = Reach, string[]? layers = null)
        => new TemplateNode("LaserGun", id).Layer("Item").At(at).Turn(angle)
            .With("BoxCollider2D", ("size", Vec(0.9f, 0.5f)), ("offset", Vec(-0.03f, 0f)))
            .With("SpriteRenderer", ("sprite", Asset(LaserArt.Gun)), ("sortingOrder", 30))
            .With("LazeGunItem", ("rootShooter", Ref(id + "-muzzle")), ("rootShooter0", Ref(id + "-breech")),
                ("effectLaze", Ref(id + "-glow")), ("effectDestroy", Ref(id + "-smoke")), ("render", Ref(id)),
                ("beamLazePrefab", Ref(id + "-beam")), ("beamLength", Num(reach)), ("hitLayers", Names(layers ?? HitLayers)))
            .Child(new TemplateNode("Muzzle", id + "-muzzle").At(MuzzleAhead, 0f))
            .Child(new TemplateNode("Breech", id + "-breech"))
            .Child(new TemplateNode("Glow", id + "-glow").Inactive().Scale(0.7f, 0.7f)
                .With("SpriteRenderer", ("sprite", Asset(LaserArt.Spark)), ("sortingOrder", 46))
                .With("Glow"))
            .Child(new TemplateNode("Smoke", id + "-smoke").Inactive()
                .With("SpriteRenderer", ("sprite", Asset(LaserArt.Smoke)), ("sortingOrder", 47))
                .With("Puff", ("sprite", Ref(id + "-smoke"))))
            .Child(new TemplateNode("Beam", id + "-beam").Inactive()
                .With("LineRenderer", ("startWidth", Num(0.24f)), ("endWidth", Num(0.24f)), ("numCapVertices", 4), ("sortingOrder", 44),
                    ("startColor", Rgba(LaserArt.BeamGlow)), ("endColor", Rgba(LaserArt.BeamGlow)))
                .Child(new TemplateNode("Core").With("LineRenderer", ("startWidth", Num(0.08f)), ("endWidth", Num(0.08f)),
                    ("numCapVertices", 3), ("sortingOrder", 45), ("startColor", Rgba(LaserArt.BeamCore)), ("endColor", Rgba(LaserArt.BeamCore)))));

    private static JsonNode Rgba(Color c) => Vec(c.r, c.g, c.b, c.a);

    /// <summary>
    /// A mirror at <paramref name="at"/> that sends the beam of a gun turned <paramref name="gunAngle"/> degrees
    /// out along <paramref name="outAngle"/> degrees. It is a flipped mirror of the free kind, whose rod is
    /// turned to give that direction; its glass is turned as if it reflected a beam coming in along
    /// <paramref name="inAngle"/>.
    /// </summary>
    public static TemplateNode Mirror(string id, Vector2 at, float gunAngle, float inAngle, float outAngle, string glassTag = LazeMirrorItem.Tag)
    {
        // A flipped free mirror sends the beam along 90 − θ, θ = (gun + 100 or 100 − gun) + 120 + the rod's angle.
        float rod = gunAngle < 90f ? -130f - gunAngle - outAngle : gunAngle - 130f - outAngle;
        Vector2 i = Dir(inAngle), o = Dir(outAngle), n = o - i;
        float glass = Mathf.Atan2(n.y, n.x) * Mathf.Rad2Deg;
        return new TemplateNode("Mirror", id).At(at).Turn(glass).Scale(1f, -1f)
            .With("LazeMirrorItem", ("positionType", "Free"), ("mirrorCollider", Ref(id + "-glass")), ("dynamicStick", Ref(id + "-rod")))
            .Child(new TemplateNode("Glass", id + "-glass").Tag(glassTag).Layer("Item")
                .With("BoxCollider2D", ("size", Vec(0.16f, 0.92f)))
                .With("SpriteRenderer", ("sprite", Asset(LaserArt.Mirror)), ("sortingOrder", 32)))
            .Child(new TemplateNode("Rod", id + "-rod").Turn(Normalised(rod - glass))
                .With("SpriteRenderer", ("sprite", Asset(LaserArt.Rod)), ("drawMode", "Sliced"), ("size", Vec(0.5f, 0.2f)), ("sortingOrder", 31))
                .With("DynamicStick", ("stick", Ref(id + "-rod"))));
    }

    private static Vector2 Dir(float degrees) => new(MathF.Cos(degrees * Mathf.Deg2Rad), MathF.Sin(degrees * Mathf.Deg2Rad));

    private static float Normalised(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
