namespace Vellimo.LevelKit;

/// <summary>Cells of a level built in storeys: a character or a weight waits on a pin that is its cell's floor.</summary>
static class Cells
{
    /// <summary>
    /// A pin lying from <paramref name="left"/> to <paramref name="right"/> with its top at <paramref name="floor"/>,
    /// sliding out along <paramref name="way"/>: what stands on it drops to the storey below.
    /// </summary>
    public static TemplateNode Trapdoor(string id, float left, float right, float floor, StickBarrier.MOVETYPE way, bool key = false, float speed = 2f)
        => Prefabs.Pin(id, TrapdoorTap(left, right, floor), way, right - left, key, speed);

    /// <summary>Where to tap a trapdoor: the middle of its rod.</summary>
    public static Vector2 TrapdoorTap(float left, float right, float floor) => new((left + right) / 2f, floor - Prefabs.PinThickness / 2f);
}
