using System.Text.Json.Nodes;
using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

/// <summary>The level objects as a level file writes them: each a template node with its parts.</summary>
static partial class Prefabs
{
    public const float PinThickness = 0.26f;

    /// <summary>
    /// A pin of <paramref name="length"/> centred at <paramref name="at"/>, lying along the way it slides
    /// (a FREE pin lies along x, turned by <paramref name="turn"/>). The ring and the head trigger are at
    /// the leading end.
    /// </summary>
    public static TemplateNode Pin(string id, Vector2 at, StickBarrier.MOVETYPE type, float length, bool key = false,
        float speed = 2f, bool passOthers = false, Vector2? freeEnd = null, float turn = 0f)
    {
        float angle = type switch
        {
            StickBarrier.MOVETYPE.RIGHT => 0f,
            StickBarrier.MOVETYPE.LEFT => 180f,
            StickBarrier.MOVETYPE.UP => 90f,
            StickBarrier.MOVETYPE.DOWN => -90f,
            _ => turn,
        };
        var fields = new List<(string, JsonNode?)> { ("key", key), ("_moveType", type.ToString()), ("moveSpeed", Num(speed)) };
        if (type == StickBarrier.MOVETYPE.FREE)
        {
            fields.Add(("vStartPos", Vec(at)));
            fields.Add(("vEndPos", Vec(freeEnd ?? at)));
        }
        return new TemplateNode("Pin", id).Tag(Utils.TAG_STICKBARRIE).Layer("Pin").At(at).Turn(angle)
            .With("Rigidbody2D", ("bodyType", "Kinematic"), ("sharedMaterial", Asset("PinMaterial")))
            .With("BoxCollider2D", ("size", Vec(length, PinThickness)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.PinRod)), ("drawMode", "Sliced"), ("size", Vec(length, 0.36f)),
                ("sortingOrder", 30))
            .With("StickBarrier", fields.ToArray())
            .Child(new TemplateNode("Head").Layer("Pin").At(length / 2f + 0.12f, 0f)
                .With("BoxCollider2D", ("isTrigger", true), ("size", Vec(0.18f, PinThickness + 0.06f)))
                .With("HeadStick", ("stickBarrier", Ref(id)), ("continueDetect", passOthers))
                .With("SpriteRenderer", ("sprite", Asset(DeviceArt.PinRing)), ("sortingOrder", 31)));
    }
}
