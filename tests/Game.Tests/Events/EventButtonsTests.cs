/*
 * Clicks through the menu's and the level's event buttons as a player would and checks popups,
 * badges and worn skins. Today prepares the clock, the remote switches and the event windows; Menu
 * then loads the menu, and the second test goes on from there into a level. Counts and event flags
 * live in static data, so each test sets the ones it needs, and Dispose puts the two flags back
 * before it closes the scope.
 */
using Vellimo.Game.Tests.Level;

namespace Vellimo.Game.Tests.Events;

/// <summary>The menu's and the level screen's event buttons: shown and opening their popups only inside their windows, with their badges.</summary>
public sealed class EventButtonsTests : IDisposable
{
    readonly GameManagerScope scope = new();

    public void Dispose()
    {
        (DataParam.xmasEventFlag, DataParam.valentineEventFlag) = (false, false);
        scope.Dispose();
    }

    // Every event's window open from 2000 to 2100; the events switched on by their remote switches (Valentine has none).
    void Today(DateTime utc, params string[] remoteSwitches)
    {
        // The zero offset fits dates of kind Utc; DateTimeOffset throws for a Local date whose
        // zone offset differs.
        scope.Services.SetClock(new DateTimeOffset(utc, TimeSpan.Zero));
        // The value goes into both Active and Fetched, so a switch reads the same before and after
        // fetched values are activated.
        foreach (string key in remoteSwitches) scope.Services.Remote.Fetched[key] = scope.Services.Remote.Active[key] = "true";
        Config c = Config.Instance!;
        (c.yearStartHalloween, c.monthStartHalloween, c.dayStartHalloween, c.yearEndHalloween, c.monthEndHalloween, c.dayEndHalloween) = (2000, 1, 1, 2100, 12, 31);
        (c.yearStartXmas, c.monthStartXmas, c.dayStartXmas, c.yearEndXmas, c.monthEndXmas, c.dayEndXmas) = (2000, 1, 1, 2100, 12, 31);
        (c.yearStartValentine, c.monthStartValentine, c.dayStartValentine, c.yearEndValentine, c.monthEndValentine, c.dayEndValentine) = (2000, 1, 1, 2100, 12, 31);
        (c.yearStartRamadan, c.monthStartRamadan, c.dayStartRamadan, c.yearEndRamadan, c.monthEndRamadan, c.dayEndRamadan) = (2000, 1, 1, 2100, 12, 31);
    }

    MenuController Menu() => scope.LoadMenu();

    [Fact]
    public void The_menus_christmas_button_opens_its_popup_in_its_window_and_halloween_outside_its_window_says_so()
    {
        Today(new DateTime(2026, 12, 20, 12, 0, 0, DateTimeKind.Utc));
        MenuController menu = Menu();
        DataParam.xmasEventFlag = true;
        GamePopup host = GamePopup.Instance!;

        menu.btnEuro!.onClick.Invoke();
        Assert.True(host.IsShowing<PopupNotification>());
        Assert.Equal(MenuController.NoEventStarted, host.Get<PopupNotification>()!.txtMessage!.text);
        // The notice is dismissed before the next button is tried.
        host.Get<PopupNotification>()!.btnOk!.onClick.Invoke();

        // Sixty socks are enough to open the first row, which is claimed below.
        Data.CurrentXmasSocks = 60;
        menu.btnXmas!.onClick.Invoke();
        PopupXmas xmas = host.Get<PopupXmas>()!;
        Assert.True(host.IsShowing<PopupXmas>());
        scope.Host.StepSeconds(1f);
        EventProgress progress = xmas.contentXmasEvent!.progress!;
        progress.btnClaims[0].onClick.Invoke();
        // The calendar's first day is due, so the badge stays on until it is taken.
        xmas.btnTabGift!.isOn = true;
        xmas.contentXmasGift!.Weeks[0].giftDayElements[0].btnClaim!.onClick.Invoke();
        scope.Host.StepSeconds(3f);
        // The badge is expected to go out only after three things: the open row claimed, the day's
        // gift taken and the free spin marked as used.
        LuckySpinDatas.MarkFreeSpin(GameClock.Now);
        xmas.contentXmasGift.OnClose();

        Assert.False(host.IsShowing<PopupXmas>());
        Assert.False(menu.notiXmas!.activeSelf);
        // The menu's coin label must agree with the saved total once the popup has closed.
        Assert.Equal($"{Utils.currentCoin}", menu.txtCoin!.text);
    }

    [Fact]
    public void The_level_shows_the_running_events_buttons_with_their_badges_and_a_claim_there_clears_the_badge()
    {
        // The 120 books open Ramadan's first row. No count is set for Valentine, so its button
        // shows without a badge.
        Data.CurrentBook = 120;
        DataParam.valentineEventFlag = true;
        Today(new DateTime(2027, 2, 10, 12, 0, 0, DateTimeKind.Utc), MyAnalytic.TURNON_RAMADAN);
        MenuController menu = Menu();
        menu.btnStartLevel!.onClick.Invoke();
        // The level takes several steps to load; the manager's buttons are read only once its map
        // exists.
        Assert.True(scope.Services.StepUntil(() => GameManager.instance is { mapLevel: not null }));
        GameManager gm = GameManager.instance!;
        GamePopup host = GamePopup.Instance!;
        Assert.Equal((true, true, false, false), (gm.btnRamada!.gameObject.activeSelf, gm.btnValentine!.gameObject.activeSelf,
            gm.btnEaster!.gameObject.activeSelf, gm.btnCastle!.gameObject.activeSelf));
        Assert.Equal((true, false), (gm.notiRamada!.activeSelf, gm.notiValentine!.activeSelf));

        gm.btnRamada.onClick.Invoke();
        Assert.True(host.IsShowing<PopupRamadan>());
        scope.Host.StepSeconds(1f);
        EventProgress ramadan = host.Get<PopupRamadan>()!.progress!;
        ramadan.btnClaims[0].onClick.Invoke();
        ramadan.btnClose!.onClick.Invoke();

        Assert.False(host.IsShowing<PopupRamadan>());
        Assert.False(gm.notiRamada.activeSelf);
        // The claim also puts the row's skin on the hero.
        Assert.Equal(EventSeason.Ramadan.SkinOf(0), DataParam.currentHero);
    }
}
