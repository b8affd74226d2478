/// <summary>The one-time notice that hard mode is open; OK leads on to the hard-mode levels. Each opening reports the unlock.</summary>
public class PopupHardModeNoti : PopupBackOk
{
    protected override void OnInitialized() => RescueAnalytic.AdjustLogEventHardLevelUnlock();
}
