using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Menus;

/// <summary>The menu's seasonal buttons: each carries its event's name, and those of the running events share their row without their names meeting.</summary>
public sealed class MenuEventButtonsTests : IDisposable
{
    readonly GameManagerScope scope = new();

    public void Dispose()
    {
        Config.Instance = null;
        scope.Dispose();
    }

    Button?[] Row(MenuController menu) => [menu.btnEuro, menu.btnXmas, menu.btnValentine, menu.btnRamada, menu.btnSummer];

    static string Caption(Button button) => button.transform.Find("Label")!.GetComponent<Text>()!.text;

    [Fact]
    public void A_running_event_shows_its_named_button_in_the_middle_of_the_row()
    {
        // Christmas runs around today, the other events not.
        Config c = Config.Instance!;
        var today = DateTime.UtcNow;
        (c.yearStartXmas, c.monthStartXmas, c.dayStartXmas, c.yearEndXmas, c.monthEndXmas, c.dayEndXmas) = (today.Year - 1, 1, 1, today.Year + 1, 12, 31);
        DataParam.xmasEventFlag = true;
        MenuController menu = scope.LoadMenu();
        Assert.True(scope.Services.StepUntil(() => menu.btnXmas!.gameObject.activeSelf && !menu.btnSummer!.gameObject.activeSelf));
        scope.Host.StepSeconds(1f);

        Assert.Equal("CHRISTMAS", Caption(menu.btnXmas!));
        Assert.Equal(0f, menu.btnXmas!.transform.localPosition.x, 1);
    }

    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 2, 3 })]
    [InlineData(new[] { 0, 2, 4 })]
    [InlineData(new[] { 0, 1, 2, 3, 4 })]
    public void The_running_events_buttons_are_centred_and_their_captions_stay_apart(int[] running)
    {
        MenuController menu = scope.LoadMenu();
        Button?[] row = Row(menu);
        for (int i = 0; i < row.Length; i++) row[i]!.gameObject.SetActive(running.Contains(i));
        MenuScene.PlaceEventButtons(menu);
        scope.Host.Step();

        Button[] shown = [.. running.Select(i => row[i]!)];
        Assert.Equal(0f, shown.Average(b => b.transform.localPosition.x), 1);
        Assert.Equal(["HALLOWEEN", "CHRISTMAS", "VALENTINE", "RAMADAN", "SUMMER"], row.Select(b => Caption(b!)));
        float[] edges = [.. shown.SelectMany(b => CaptionSpan(b))];
        for (int i = 1; i < edges.Length; i++) Assert.True(edges[i] > edges[i - 1], $"captions meet: {string.Join(", ", edges)}");
        // Clear of the two columns of round buttons either side.
        Assert.InRange(edges[0], -355f, 355f);
        Assert.InRange(edges[^1], -355f, 355f);
    }

    /// <summary>Where the caption's drawn text starts and ends along the row, in the menu's units.</summary>
    static float[] CaptionSpan(Button button)
    {
        Text label = button.transform.Find("Label")!.GetComponent<Text>()!;
        float scale = button.transform.localScale.x, half = label.preferredWidth * label.layoutFontSize / label.fontSize * 0.5f * scale;
        float x = button.transform.localPosition.x;
        return [x - half, x + half];
    }
}
