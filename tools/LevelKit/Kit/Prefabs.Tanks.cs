namespace Vellimo.LevelKit;

static partial class Prefabs
{
    public const float TankWall = 0.3f;

    /// <summary>The two side walls of a tank whose inside runs from <paramref name="left"/> to <paramref name="right"/> and from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    public static IEnumerable<TemplateNode> TankWalls(float left, float right, float bottom, float top)
    {
        float height = top - bottom, y = (top + bottom) / 2f;
        yield return Wall(new Vector2(left - TankWall / 2f, y), new Vector2(TankWall, height));
        yield return Wall(new Vector2(right + TankWall / 2f, y), new Vector2(TankWall, height));
    }
}
