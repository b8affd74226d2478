namespace Vellimo.Game.Tests;

/// <summary>
/// Texts of the menu's popups stay inside the boxes drawn around them: the skin screen's shortcut captions, and
/// names that come from outside the game (every country of the picker, the chosen country, a player's longest name).
/// </summary>
public sealed class CaptionFitTests : IDisposable
{
    readonly GameWorld scope = new();
    readonly GamePopup host;

    public CaptionFitTests()
    {
        host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        scope.Host.Step();
    }

    public void Dispose() => scope.Dispose();

    /// <summary>The drawn width of a text at the size it was laid out at (its best-fit size when it shrinks).</summary>
    static float Drawn(Text text) => text.preferredWidth * text.layoutFontSize / text.fontSize;

    static float BoxWidth(Component c) => ((RectTransform)c.transform).rect.width;

    [Fact]
    public void The_skin_screens_shortcut_captions_stay_clear_of_their_buttons_rounded_ends()
    {
        host.ShowSkinPopup(null, null, null, null, null);
        scope.Host.Step();
        PopupSkin skins = host.Get<PopupSkin>()!;

        foreach (Button button in new[] { skins.btnDailyReward!, skins.btnGiftCode!, skins.btnToShop! })
        {
            Text caption = button.transform.Find("Label")!.GetComponent<Text>()!;
            // The button's ends are half circles of its height: a caption runs over them past 85 % of its width.
            float room = 0.85f * BoxWidth(button);
            Assert.True(Drawn(caption) <= room, $"\"{caption.text}\" is {Drawn(caption):F0} px wide on a {room:F0} px face");
        }
    }

    [Fact]
    public void Every_country_name_of_the_picker_stays_inside_its_row_before_the_check_mark()
    {
        host.ShowFlagPopup();
        scope.Host.Step();
        PopupFlag picker = host.Get<PopupFlag>()!;

        Assert.Equal(CountryTable.Names, picker.containers.Select(r => r.nameCountry!.text));
        Text[] over = [.. picker.containers.Select(r => r.nameCountry!).Where(t => Drawn(t) > BoxWidth(t))];
        Assert.True(over.Length == 0, "over their box: " + string.Join(", ", over.Select(t => $"{t.text} ({Drawn(t):F0} px)")));
        Assert.Equal(40f, picker.containers[Array.IndexOf(CountryTable.Codes, "FR")].nameCountry!.layoutFontSize);
    }

    [Theory]
    [InlineData("The Former Yugoslav Republic of Macedonia")]
    [InlineData("Bolivarian Republic of Venezuela")]
    public void The_name_popup_keeps_a_long_country_name_on_its_flag_button(string country)
    {
        host.ShowPopupLogin(null);
        scope.Host.Step();
        Text name = host.Get<PopupLogin>()!.countryName!;
        name.text = country;

        Assert.True(Drawn(name) <= BoxWidth(name), $"\"{country}\" is {Drawn(name):F0} px wide on a {BoxWidth(name):F0} px box");
    }

    [Fact]
    public void A_leaderboard_row_keeps_the_longest_name_a_player_can_choose_off_the_level_column()
    {
        host.ShowLeaderboard();
        scope.Host.Step();
        Text name = host.Get<PopupLeaderboard>()!.datas[0].userName!;
        name.text = new string('W', 16);

        Assert.True(Drawn(name) <= BoxWidth(name), $"a 16-letter name is {Drawn(name):F0} px wide on a {BoxWidth(name):F0} px box");
    }
}
