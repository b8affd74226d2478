using System.Text.Json.Nodes;
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>The puff of steam where lava meets water and turns to stone, as its pool copies it.</summary>
    public static TemplateNode EffectWaterFire()
        => Puff("Steam", lifetime: (0.7f, 1.2f), speed: (0.6f, 1.4f), size: (0.3f, 0.55f), growth: 2f,
            colours: ("#FFFFFF", "#DDE6EC"), gravity: -0.12f, count: 24, putsAway: true).Inactive();

    /// <summary>
    /// The burst where lava burns something (an enemy, a gem, a chest, a room item), as its pool copies it: dark
    /// smoke rising, and embers thrown out that fall.
    /// </summary>
    public static TemplateNode EffectDestroy()
        => Puff("Smoke", lifetime: (0.6f, 1.1f), speed: (0.3f, 0.9f), size: (0.25f, 0.5f), growth: 1.6f,
                colours: ("#5B5048E6", "#2E2A28CC"), gravity: -0.08f, count: 14, putsAway: true).Inactive()
            // Shorter lived than the smoke, so they are out before the smoke puts the copy away.
            .Child(Puff("Embers", lifetime: (0.3f, 0.6f), speed: (1.5f, 3.2f), size: (0.08f, 0.18f), growth: 0.3f,
                colours: ("#FFE45C", "#FF5A1F"), gravity: 0.5f, count: 22, putsAway: false));

    // One short play through; the outermost puff then puts the copy away for its pool to hand out again.
    private static TemplateNode Puff(string name, (float Min, float Max) lifetime, (float Min, float Max) speed,
        (float Min, float Max) size, float growth, (string From, string To) colours, float gravity, int count, bool putsAway)
    {
        const float Duration = 0.2f;
        return new TemplateNode(name).With("ParticleSystem", ("sortingOrder", 47),
            ("mainModule", new JsonObject
            {
                ["duration"] = Num(Duration), ["loop"] = false, ["stopAction"] = putsAway ? "Disable" : "None",
                ["simulationSpace"] = "World",
                ["startLifetime"] = Between(lifetime.Min, lifetime.Max), ["startSpeed"] = Between(speed.Min, speed.Max),
                ["startSize"] = Between(size.Min, size.Max), ["startColor"] = Colours(colours.From, colours.To),
                ["gravityModifier"] = Curve(gravity), ["maxParticles"] = count * 2,
            }),
            ("emissionModule", new JsonObject { ["rateOverTime"] = Curve(count / Duration) }),
            ("shapeModule", new JsonObject { ["shapeType"] = "Circle", ["radius"] = Num(0.12f) }),
            ("sizeModule", new JsonObject { ["enabled"] = true, ["size"] = Curve(1f, growth) }),
            ("colorModule", new JsonObject { ["enabled"] = true }));
    }
}
