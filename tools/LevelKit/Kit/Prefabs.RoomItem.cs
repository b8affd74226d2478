using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>A room item of room <paramref name="room"/>, item <paramref name="item"/>, standing at <paramref name="at"/>, with a chest to stand in for it.</summary>
    public static TemplateNode RoomItem(Vector2 at, int room, int item)
        => new TemplateNode("RoomItem", "room-item").Layer("Item").At(at)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(0.6f, 0.6f)), ("offset", Vec(0f, 0.3f)))
            .With("RoomItem", ("roomId", room), ("id", item), ("chest", Ref("chest")), ("flashEffect", Ref("room-item-flash")))
            .Child(Sparks("room-item-flash", new Vector2(0f, 0.4f), "#FFFFFF", "#FFC534", 0.4f, up: 1f, inactive: true))
            .Child(Chest(Vector2.zero).Inactive());
}
