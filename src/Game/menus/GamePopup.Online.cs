// The openers of the rankings, the name popup, the flag picker and the top-100 rewards.
public partial class GamePopup
{
    /// <summary>The event top-100 wife skins.</summary>
    public const int XmasTop100Skin = 27, ValentineTop100Skin = 29, RamadanTop100Skin = 31;

    /// <summary>The name popup, once it was first opened; the flag picker refreshes it.</summary>
    public PopupLogin? popupLoginHandler => Get<PopupLogin>();

    public void ShowLeaderboard() => Show<PopupLeaderboard>((p, close) => _ = p.Initialized(close(null)));

    public void ShowRankHalloween() => Show<PopupRankHalloween>((p, close) => _ = p.Initialized(close(null)));

    /// <summary>The name popup; <paramref name="actionOpenPopup"/> opens the screen the name was asked for.</summary>
    public void ShowPopupLogin(Action? actionOpenPopup) => Show<PopupLogin>((p, close) => p.Initialized(close(null), actionOpenPopup));

    public void ShowFlagPopup() => Show<PopupFlag>((p, close) => p.Initialize(close(null), close(null)));

    public void ShowCollectTop100Xmas() => ShowCollectTop100(XmasTop100Skin, () => Data.RewardTop100Xmas = true);

    public void ShowCollectTop100Valentine() => ShowCollectTop100(ValentineTop100Skin, () => Data.RewardTop100Vlt = true);

    public void ShowCollectTop100Ramadan() => ShowCollectTop100(RamadanTop100Skin, () => Data.RewardTop100Ramadan = true);

    /// <summary>The claim: the event's mark and its wife skin (made the current one) are written as one commit.</summary>
    private void ShowCollectTop100(int skin, Action mark) => ShowCollectSkinPopup(() => PlayerPrefs.Commit(() =>
    {
        mark();
        DataParam.currentPrincess = skin;
        if (DataController.instance is not { } data) return;
        if (skin < data.savePrincess.Count) data.savePrincess[skin].unlock = true;
        data.SaveData();
    }));
}
