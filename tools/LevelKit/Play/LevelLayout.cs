using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>
/// How a shipped level sits on the design screen as it opens, measured from what its first frame draws (in
/// design pixels, from the bottom): the play area between the quest bar and the bottom row of buttons, the
/// share of its height the level's things span (characters, pins, liquids, enemies and items; walls and ground
/// are left out, as ground filling the bottom is no puzzle), what lies outside it, and the characters' heights.
/// </summary>
sealed record LevelLayout(string Level, float Span, IReadOnlyList<string> Outside, float Hero, float? Hostage)
{
    /// <summary>The least share of the play area's height the level's things must span.</summary>
    public const float LeastSpan = 0.7f;

    /// <summary>The least drawn height of the hero and the hostage.</summary>
    public const float LeastCharacter = 200f;

    public const float DesignWidth = 1080f, DesignHeight = 1920f;

    /// <summary>The play area's lower and upper edges.</summary>
    public static float PlayBottom => LevelHud.PlayBottom;
    public static float PlayTop => DesignHeight - LevelHud.PlayTop;

    /// <summary>What keeps the level from being framed as it should, described; none when it is.</summary>
    public IEnumerable<string> Faults()
    {
        if (Span < LeastSpan) yield return $"its things span {Span:P0} of the play area's height, under {LeastSpan:P0}";
        foreach (string o in Outside) yield return o;
        if (Hero < LeastCharacter) yield return $"the hero is {Hero:F0} px tall, under {LeastCharacter:F0}";
        if (Hostage is float h && h < LeastCharacter) yield return $"the hostage is {h:F0} px tall, under {LeastCharacter:F0}";
    }

    public override string ToString() => $"{Level}: span {Span:P0}, hero {Hero:F0} px" + (Hostage is float h ? $", hostage {h:F0} px" : "");

    private const string HeroMark = "layout:hero", HostageMark = "layout:hostage";

    public static LevelLayout Measure(ShippedLevel level)
    {
        using var trial = new LevelTrial(level);
        MapLevelManager map = trial.Stage.Map!;
        Rename(map.GetComponentInChildren<PlayerManager>()?.saPlayer, HeroMark);
        Rename(map.GetComponentInChildren<HostageManager>()?.saPlayer, HostageMark);
        trial.Stage.Host.Step();

        DrawList list = trial.Stage.Host.System<RenderSystem>().DrawList;
        float scale = DesignHeight / trial.Stage.Host.ScreenHeight;
        float thingsLow = float.MaxValue, thingsHigh = float.MinValue;
        var outside = new SortedSet<string>(StringComparer.Ordinal);
        Rect? hero = null, hostage = null;
        foreach (DrawItem item in list.Items)
        {
            Rect box = Box(list, item, scale);
            if (item.Source == HeroMark) hero = Union(hero, box);
            if (item.Source == HostageMark) hostage = Union(hostage, box);
            if (Terrain(item.Source))
            {
                if (box.yMax > PlayTop + 1f) outside.Add($"{item.Source} reaches under the quest bar ({box.yMax:F0} px)");
                continue;
            }
            thingsLow = Math.Min(thingsLow, box.yMin);
            thingsHigh = Math.Max(thingsHigh, box.yMax);
            if (box.yMax > PlayTop + 1f || box.yMin < PlayBottom - 1f || box.xMin < -1f || box.xMax > DesignWidth + 1f)
                outside.Add($"{item.Source} lies outside the play area ({box.xMin:F0}..{box.xMax:F0}, {box.yMin:F0}..{box.yMax:F0} px)");
        }
        float span = thingsHigh < thingsLow ? 0f : (Math.Min(thingsHigh, PlayTop) - Math.Max(thingsLow, PlayBottom)) / (PlayTop - PlayBottom);
        return new LevelLayout(level.Name, span, outside.ToList(), hero?.height ?? 0f, hostage?.height);
    }

    /// <summary>Walls, ground and blocks: the level's fixed terrain.</summary>
    private static bool Terrain(string source) => source is "Wall" or "Ground" or "Block";

    private static void Rename(Component? skeleton, string mark)
    {
        if (skeleton.IsAlive()) skeleton!.gameObject.name = mark;
    }

    private static Rect Box(DrawList list, DrawItem item, float scale)
    {
        ReadOnlySpan<DrawVertex> vertices = list.Vertices;
        ReadOnlySpan<int> indices = list.Indices;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        for (int i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i++)
        {
            DrawVertex v = vertices[indices[i]];
            (x0, x1, y0, y1) = (Math.Min(x0, v.x), Math.Max(x1, v.x), Math.Min(y0, v.y), Math.Max(y1, v.y));
        }
        return Rect.MinMaxRect(x0 * scale, y0 * scale, x1 * scale, y1 * scale);
    }

    private static Rect Union(Rect? a, Rect b) => a is not Rect r ? b
        : Rect.MinMaxRect(Math.Min(r.xMin, b.xMin), Math.Min(r.yMin, b.yMin), Math.Max(r.xMax, b.xMax), Math.Max(r.yMax, b.yMax));
}
