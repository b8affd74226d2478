using Corvane.UniUI;
using static System.FormattableString;

/// <summary>
/// The grid of hard-mode levels: the ones reached are open, the current one stands out (and is open
/// even past the furthest reached), the rest are locked. Picking one plays it.
/// </summary>
public class PopupHardMode : UniPopupBase
{
    public Button? btnClose;
    /// <summary>One button per hard-mode level, in level order, each with its label.</summary>
    public Button[] btnHardLevel = [];
    public Sprite? normalSprite, currentSprite, lockedSprite;

    [NonSerialized] private Action? actionClose;

    public void Initialized(Action? close)
    {
        actionClose = close;
        PopupNotification.Rewire(btnClose, OnCloseButtonPressed);
        for (int i = 0; i < btnHardLevel.Length; i++)
        {
            int level = i;
            Button b = btnHardLevel[i];
            if (b.GetComponentInChildren<Text>() is { } label) label.text = Invariant($"{i + 1}");
            PopupNotification.Rewire(b, () => OnLevelButtonPressed(level));
        }
        DisplayRefresh();
    }

    public void DisplayRefresh()
    {
        int max = Utils.MaxHardLevel, current = Utils.CurrentHardLevel;
        for (int i = 0; i < btnHardLevel.Length; i++)
        {
            (bool open, Sprite? look) = StateOf(i, max, current) switch
            {
                HardLevelState.Current => (true, currentSprite),
                HardLevelState.Open => (true, normalSprite),
                _ => (false, lockedSprite),
            };
            Button b = btnHardLevel[i];
            b.interactable = open;
            if (b.image is { } image) image.sprite = look;
        }
    }

    /// <summary>How a button of the grid shows: levels up to the furthest reached are open, the current one is marked and always open.</summary>
    public static HardLevelState StateOf(int level, int maxHardLevel, int currentHardLevel)
        => level == currentHardLevel ? HardLevelState.Current : level > maxHardLevel ? HardLevelState.Locked : HardLevelState.Open;

    public void OnCloseButtonPressed() => actionClose?.Invoke();

    public void OnLevelButtonPressed(int level)
    {
        actionClose?.Invoke();
        Utils.isHardMode = true;
        Utils.CurrentHardLevel = level;
        MenuController.instance?.InternalNextLevel();
        MenuController.PlayStart();
    }
}
