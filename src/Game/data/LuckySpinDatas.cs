/// <summary>The lucky spin's stored state.</summary>
public static class LuckySpinDatas
{
    /// <summary>The local time of the last free spin in the device culture's date-and-time text; "" when never spun.</summary>
    public static string LuckySpinTimeStart { get => PlayerPrefs.GetString("lucky_spin_time_start"); set => PlayerPrefs.SetString("lucky_spin_time_start", value); }
}
