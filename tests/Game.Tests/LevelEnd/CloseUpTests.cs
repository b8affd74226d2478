namespace Vellimo.Game.Tests.LevelEnd;

/// <summary>
/// The result's close-up on shipped levels played to their end by their recordings: once the camera has settled,
/// the hero is drawn whole on the screen between the quest bar's lower edge and the top of the result panel's ribbon.
/// </summary>
public sealed class CloseUpTests : IDisposable
{
    private const string Hero = "close-up hero";
    private readonly PlayedLevel level = new();

    public void Dispose() => level.Dispose();

    [Theory]
    // level, won (else lost by its mistake)
    [InlineData(1, true)]
    [InlineData(9, true)]
    [InlineData(15, true)]
    [InlineData(16, true)]
    [InlineData(19, true)]
    [InlineData(41, true)]
    [InlineData(1, false)]
    [InlineData(16, false)]
    public void The_settled_close_up_shows_the_whole_hero_between_the_quest_bar_and_the_result_panel(int number, bool won)
    {
        Config.Instance!.maxLevelCanReach = number;
        Utils.CurrentLevel = number - 1;
        GameManager gm = level.Load();
        PlayerManager.Instance!.saPlayer!.gameObject.name = Hero;
        level.Play(solution: won);
        level.Host.StepSeconds(4f);

        Rect hero = DrawnBox(Hero);
        Rect bar = ScreenRect(gm.txtQuestText!.transform.parent!), ribbon = ScreenRect(gm.levelTextGameOver!.transform.parent!);
        string where = $"the hero spans {hero.xMin:F0}..{hero.xMax:F0} x {hero.yMin:F0}..{hero.yMax:F0}, the band {ribbon.yMax:F0}..{bar.yMin:F0}";
        Assert.True(hero.height > 100f, where);
        Assert.True(hero.yMin >= ribbon.yMax && hero.yMax <= bar.yMin, where);
        Assert.True(hero.xMin >= 0f && hero.xMax <= level.Host.ScreenWidth, where);
    }

    /// <summary>The screen box of everything drawn by the objects named <paramref name="source"/>.</summary>
    private Rect DrawnBox(string source)
    {
        DrawList list = level.Host.System<RenderSystem>().DrawList;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (DrawItem item in list.Items.Where(i => i.Source == source))
            for (int i = item.FirstIndex; i < item.FirstIndex + item.IndexCount; i++)
            {
                DrawVertex v = list.Vertices[list.Indices[i]];
                (x0, x1, y0, y1) = (Math.Min(x0, v.x), Math.Max(x1, v.x), Math.Min(y0, v.y), Math.Max(y1, v.y));
            }
        Assert.True(x1 >= x0, $"nothing named '{source}' is drawn");
        return Rect.MinMaxRect(x0, y0, x1, y1);
    }

    private static Rect ScreenRect(Transform t)
    {
        var corners = new Vector3[4];
        ((RectTransform)t).GetWorldCorners(corners);
        return Rect.MinMaxRect(corners[0].x, corners[0].y, corners[2].x, corners[2].y);
    }
}
