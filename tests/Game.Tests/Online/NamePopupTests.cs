/*
 * Drives the name popup and the flag picker as a player would, by setting fields and invoking
 * button clicks, then checks the stored data, the popup state and the profile held by the service.
 * Each test gets its own world with a freshly seeded service, so names taken in one test do not
 * affect another. Requests are answered in the background and their results show up only while
 * frames are stepped, so each press that sends a name is followed by a bounded wait.
 */
using Corvane.UniUI;

namespace Vellimo.Game.Tests;

/// <summary>The name popup and the flag picker against the real service: names taken or refused, the flag choice, the late answer.</summary>
public sealed class NamePopupTests : IDisposable
{
    private readonly OnlineWorld world = new();

    public void Dispose() => world.Dispose();

    private static void Press(Button? button) => button!.onClick.Invoke();

    private PopupLogin Open(Action? then = null)
    {
        world.Host.ShowPopupLogin(then);
        return world.Host.Get<PopupLogin>()!;
    }

    /// <summary>
    /// An answer has arrived when the fetch indicator is off and the OK button can be pressed
    /// again. This suits refusals and failures, where the popup stays open; the test of an accepted
    /// name waits for its callback instead.
    /// </summary>
    private void WaitForAnswer(PopupLogin popup) =>
        Assert.True(world.StepUntil(() => !popup.fetch!.activeSelf && popup.btnOk!.interactable), "the name got no answer");

    [Fact]
    public async Task A_name_the_service_takes_is_stored_the_popup_closes_and_the_next_screen_opens()
    {
        Data.UserCountryCode = "FR";
        Utils.CurrentLevel = 41;
        bool opened = false;
        PopupLogin popup = Open(() => opened = true);
        Assert.Equal("France", popup.countryName!.text);
        Assert.Same(CountryCode.Instance.GetIcon("FR"), popup.iconCountry!.sprite);

        popup.inputName!.text = "Nova";
        Press(popup.btnOk);
        Assert.True(world.StepUntil(() => opened), "the next screen did not open");

        Assert.Equal("Nova", Data.UserName);
        Assert.False(popup.gameObject.activeSelf);
        // The service holds the name and the country joined by an underscore, while the name
        // stored locally is the bare "Nova".
        Assert.Equal("Nova_FR", (await world.Board.ProfileOf(Data.CustomId)).DisplayName);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "", PopupLogin.EmptyName },
        // Held by a seeded player; names are unique whatever their case.
        { "p001", PopupLogin.Refused },
        { "Mia_X", PopupLogin.Refused },
        { "<b>Mia</b>", PopupLogin.Refused },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void A_refused_name_is_not_stored_and_the_popup_stays_for_another_try(string name, string warning)
    {
        // A name is stored beforehand, so the empty name asserted at the end shows that a refused
        // try clears the old one rather than leaving it.
        Data.UserName = "Old";
        bool opened = false;
        PopupLogin popup = Open(() => opened = true);
        popup.inputName!.text = name;

        Press(popup.btnOk);
        WaitForAnswer(popup);

        Assert.Equal(warning, popup.waringName!.text);
        Assert.True(popup.waringName.gameObject.activeSelf);
        Assert.Equal("", Data.UserName);
        Assert.True(popup.gameObject.activeSelf);
        Assert.False(opened);
    }

    [Fact]
    public void Without_the_service_the_popup_asks_to_check_the_network()
    {
        // Points at a loopback port where no service is expected, so the request fails without an
        // answer from one.
        BackendAddress.Current = Task.FromResult(new Uri("http://127.0.0.1:9/"));
        PopupLogin popup = Open();
        popup.inputName!.text = "Nova";

        Press(popup.btnOk);
        WaitForAnswer(popup);

        Assert.Equal(PopupLogin.NoNetwork, popup.waringName!.text);
        Assert.False(world.Helper.StatusLogin || world.Helper.CompletedRun);
    }

    [Fact]
    public void The_field_holds_sixteen_characters_and_warns_at_the_sixteenth()
    {
        PopupLogin popup = Open();
        popup.inputName!.text = new string('a', 15);
        Assert.False(popup.waringName!.gameObject.activeSelf);

        // Two characters over the limit: the text is cut from 17 to 16 and the warning shows.
        // Going back to 15 hides it again.
        popup.inputName.text = new string('a', 17);
        Assert.Equal(16, popup.inputName.text.Length);
        Assert.Equal((true, PopupLogin.TooLong), (popup.waringName.gameObject.activeSelf, popup.waringName.text));

        popup.inputName.text = new string('a', 15);
        Assert.False(popup.waringName.gameObject.activeSelf);
    }

    [Fact]
    public void A_late_success_after_the_player_closed_the_popup_closes_nothing_else()
    {
        PopupLogin popup = Open();
        popup.inputName!.text = "Late";
        Press(popup.btnOk);
        // No frame is stepped between the two presses, so the popup is closed while its request is
        // still under way.
        Press(popup.btnBack);
        world.Host.ShowNotificationPopup(null, "over the menu");

        Assert.True(world.StepUntil(() => Data.UserName == "Late"), "the name was not taken");
        // The name is already stored here; the extra frames give the late answer a chance to close
        // the wrong popup before the checks.
        world.StepFrames(5);

        Assert.True(world.Host.IsShowing<PopupNotification>());
        Assert.False(popup.gameObject.activeSelf);
    }

    [Fact]
    public void The_flag_picker_marks_the_stored_country_and_its_choice_goes_with_the_next_name()
    {
        Data.UserCountryCode = "FR";
        PopupLogin login = Open();
        Press(login.btnFlag);
        PopupFlag picker = world.Host.Get<PopupFlag>()!;
        world.StepFrames(2);

        Assert.Equal(CountryTable.Codes.Length, picker.containers.Length);
        Assert.Equal(["FR"], picker.containers.Where(r => r.IsSelected).Select(r => r.Code));
        // Excludes both ends of the list, so the picker must have scrolled to the marked row and
        // not merely stayed at the top or run to the bottom.
        Assert.InRange(picker.scroll!.verticalNormalizedPosition, 0.01f, 0.99f);

        // Another row, then back: nothing is stored and the next opening marks France again.
        FlagScrollView japan = picker.containers.Single(r => r.Code == "JP");
        japan.OnClickButtonPressed();
        Assert.Equal(["JP"], picker.containers.Where(r => r.IsSelected).Select(r => r.Code));
        Press(picker.btnBack);
        Assert.Equal("FR", Data.UserCountryCode);

        Press(login.btnFlag);
        Assert.Equal(["FR"], picker.containers.Where(r => r.IsSelected).Select(r => r.Code));
        picker.containers.Single(r => r.Code == "JP").OnClickButtonPressed();
        Press(picker.btnOk);

        Assert.Equal("JP", Data.UserCountryCode);
        Assert.False(picker.gameObject.activeSelf);
        Assert.Equal("Japan", login.countryName!.text);
        Assert.Same(CountryCode.Instance.GetIcon("JP"), login.iconCountry!.sprite);
        login.inputName!.text = "Kai";
        Press(login.btnOk);
        Assert.True(world.StepUntilServer(async () => (await world.Board.ProfileOf(Data.CustomId).ConfigureAwait(false)).DisplayName == "Kai_JP"));
    }

    /// <summary>
    /// The expected values fit 1 − row / (rows − inView), held between 0 and 1. Row 110 of 230 with
    /// 10 in view gives 1 − 110 / 220 = 0.5; row 229 would fall below 0 and gives 0. Five rows fit
    /// in view as a whole, so the position stays at 1, the top.
    /// </summary>
    [Theory]
    [InlineData(0, 230, 10f, 1f)]
    [InlineData(229, 230, 10f, 0f)]
    [InlineData(110, 230, 10f, 0.5f)]
    [InlineData(3, 5, 10f, 1f)]
    public void The_picker_scrolls_the_marked_row_to_the_top_as_far_as_the_list_allows(int row, int rows, float inView, float position) =>
        Assert.Equal(position, PopupFlag.ScrollPosition(row, rows, inView), 3);
}
