using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// The seasonal event popups over the menu with made-up progress, to look at: each event part way along its bar
/// with its first reward claimed (`HalloweenProgress`, `ValentineProgress`, `RamadanProgress`, `XmasProgress`),
/// and the Christmas calendar three days in with the fourth due (`XmasGifts`) and the wheel's tab (`XmasSpin`).
/// </summary>
public static class EventShowcase
{
    public const string Halloween = "HalloweenProgress", Valentine = "ValentineProgress", Ramadan = "RamadanProgress";
    public const string Xmas = "XmasProgress", Gifts = "XmasGifts", Spin = "XmasSpin";
    private const int SampleCoins = 4200, ClaimedDays = 3;

    public static IEnumerable<string> Register()
    {
        Scene(Halloween, host =>
        {
            Sample(EventSeason.Halloween, 120);
            host.ShowPopupHalloween(null);
        });
        Scene(Valentine, host =>
        {
            Sample(EventSeason.Valentine, 160);
            host.ShowPopupValentine(null);
        });
        Scene(Ramadan, host =>
        {
            Sample(EventSeason.Ramadan, 250);
            host.ShowPopupRamada(null);
        });
        Scene(Xmas, host =>
        {
            Sample(EventSeason.Xmas, 120);
            host.ShowPopupXmas(null);
        });
        Scene(Gifts, host => OpenXmasTab(host, p => p.btnTabGift));
        Scene(Spin, host => OpenXmasTab(host, p => p.btnTabLuckySpin));
        return [Halloween, Valentine, Ramadan, Xmas, Gifts, Spin];
    }

    private static void Scene(string name, Action<GamePopup> open) => SceneManager.RegisterScene(name, () => PopupViewScene.Build(open));

    // The count part way, the first row claimed; the bar animates up from zero.
    private static void Sample(EventSeason season, int count)
    {
        Utils.currentCoin = SampleCoins;
        season.SetClaimed(0, true);
        if (DataController.instance?.savehero is { } heroes && season.SkinOf(0) < heroes.Count) heroes[season.SkinOf(0)].unlock = true;
        PlayerPrefs.Commit(() => SetCount(season, count));
    }

    private static void SetCount(EventSeason season, int count)
    {
        if (ReferenceEquals(season, EventSeason.Halloween)) Data.CurrentHalloweenPumpkin = count;
        else if (ReferenceEquals(season, EventSeason.Xmas)) Data.CurrentXmasSocks = count;
        else if (ReferenceEquals(season, EventSeason.Valentine)) Data.CurrentLetter = count;
        else Data.CurrentBook = count;
    }

    // Three calendar days taken, the last a day and an hour ago, so the fourth is due.
    private static void OpenXmasTab(GamePopup host, Func<PopupXmas, Corvane.UniUI.UniTap?> tab)
    {
        Sample(EventSeason.Xmas, 120);
        for (int day = 0; day < ClaimedDays; day++) Utils.SetStateClaimXmasDayGift(day, true);
        Utils.currentDayXmasGiftClaimed = ClaimedDays;
        Utils.lastTimeClaimXmasGift = GameClock.Now.AddHours(-25);
        Utils.SaveXmasGift();
        host.ShowPopupXmas(null);
        if (host.Get<PopupXmas>() is { } popup && tab(popup) is { } toggle) toggle.isOn = true;
    }
}
