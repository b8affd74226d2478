// The rate prompt after won levels, and the cross-promotion button's rotation through the promoted games.
public partial class GameManager
{
    /// <summary>
    /// After a win (the index already the next level's): the prompt comes when the level is the gap of this
    /// showing past the last prompt (the last gap repeating); a player far past it has the count start again.
    /// </summary>
    public void CheckShowRate()
    {
        int[] gaps = Config.RateConfigs;
        if (gaps.Length == 0 || Data.UserRated) return;
        int gap = gaps[Math.Min(Data.CountShowRate, gaps.Length - 1)];
        if (Utils.CurrentLevel == Data.LastLevelShowRate + gap)
        {
            GamePopup.Instance?.ShowRatePopup(SoundClickButton, SoundClickButton);
            return;
        }
        if (Utils.CurrentLevel > Data.LastLevelShowRate + gaps[^1]) Data.LastLevelShowRate = Utils.CurrentLevel;
    }

    /// <summary>
    /// Each promoted game stays for its number of won levels, then the next one's turn comes, round and round.
    /// A stored turn that names no entry, or a turn whose game has no picture, starts again at the first picture.
    /// </summary>
    private void RotateCrossAds()
    {
        List<CrossAdsMediation> entries = BridgeData.Instance?.crossAdsMediations ?? [];
        int index = Data.CurrentIndexCrossAds;
        Data.CountPlayLevelCrossAds += 1;
        if (index >= 0 && index < entries.Count && Data.CountPlayLevelCrossAds >= entries[index].countDisplay)
        {
            Data.CountPlayLevelCrossAds = 0;
            index = index + 1 >= entries.Count ? 0 : index + 1;
            Data.CurrentIndexCrossAds = index;
        }
        if (index >= 0 && index < entries.Count && ShowsPromoted(entries[index].id)) ShowPromoted(entries[index].id);
        else
        {
            Data.CurrentIndexCrossAds = 0;
            Data.CountPlayLevelCrossAds = 0;
            ShowPromoted(0);
        }
        if (btnOtherGame.IsAlive()) PopupNotification.Rewire(btnOtherGame, LinkOtherGame);
    }

    /// <summary>The store page of the promoted game on show.</summary>
    public void LinkOtherGame()
    {
        List<CrossAdsMediation> entries = BridgeData.Instance?.crossAdsMediations ?? [];
        int index = Data.CurrentIndexCrossAds;
        GameLinks.Open(index >= 0 && index < entries.Count ? GameLinks.Promoted(entries[index].id) : "");
        RescueAnalytic.LogEventClickCrossAds(Utils.currentCoin, Utils.CurrentLevel);
    }

    private bool ShowsPromoted(int id) => id >= 0 && id < spriteOtherGames.Count;

    private void ShowPromoted(int id)
    {
        if (btnOtherGame.IsAlive() && btnOtherGame.image is { } image && ShowsPromoted(id)) image.sprite = spriteOtherGames[id];
    }
}
