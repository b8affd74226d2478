/// <summary>
/// One day of the seven-day reward: its look (today's prize, or a plain day with a tick once taken) and,
/// on today's prize, which claim buttons its screen shows.
/// </summary>
public class RewardItem : Behaviour
{
    public PopupDailyReward? dailyReward;
    public Sprite? sprSelected, sprHasClaim;
    public GameObject? gTick;
    public Image? imgPreview;
    /// <summary>1 to 7.</summary>
    public int dayIndex = 1;
    public Text? txtDay;

    protected override void OnEnable() => DisplayAgain();

    public void DisplayAgain()
    {
        if (!dailyReward.IsAlive()) return;
        int next = Utils.curDailyGift;
        bool takenThisRun = Utils.cantakegiftdaily, takenToday = Utils.IsClaimReward();
        if (dayIndex == next && !takenThisRun && !takenToday)
        {
            Look(sprSelected);
            dailyReward.Day = dayIndex;
            gTick?.SetActive(false);
            dailyReward.ShowClaimButtons(dayIndex != 7, true);
        }
        else if (dayIndex == next && takenThisRun)
        {
            dailyReward.ShowClaimButtons(false, false);
        }
        else if (dayIndex == next - 1 && !takenThisRun && takenToday)
        {
            dailyReward.ShowClaimButtons(false, false);
            Look(sprHasClaim);
            // Claimed in an earlier run today: ticked like every other day behind.
            gTick?.SetActive(true);
        }
        else
        {
            Look(sprHasClaim);
            gTick?.SetActive(dayIndex < next);
        }
    }

    private void Look(Sprite? sprite)
    {
        if (imgPreview.IsAlive()) imgPreview.sprite = sprite;
    }
}
