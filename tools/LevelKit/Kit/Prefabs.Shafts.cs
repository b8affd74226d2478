namespace Vellimo.LevelKit;

static partial class Prefabs
{
    /// <summary>An upright wall as thick as a tank's, centred on <paramref name="x"/>, from <paramref name="bottom"/> to <paramref name="top"/>: a side of a tank or a shaft.</summary>
    public static TemplateNode ShaftSide(float x, float bottom, float top)
        => Wall(new Vector2(x, (bottom + top) / 2f), new Vector2(TankWall, top - bottom));
}
