using Corvane.UniUI;

/// <summary>
/// Keeps the level screen's bottom row of buttons clear of an advert banner along the window's bottom: while a
/// banner shows, the row stands on it, a little smaller, so its buttons stay whole and pressable and still leave
/// the map's floor in view; without one it sits at its usual height.
/// </summary>
public class BottomRowClearance : Behaviour
{
    /// <summary>The row's centre above the screen's bottom, without and with a banner; the row's scale with one.</summary>
    public const float RowHeight = 140f, RaisedHeight = 245f, RaisedScale = 0.8f;

    [NonSerialized] public UniButton?[] row = [];
    [NonSerialized] private bool? raised;

    protected override void LateUpdate()
    {
        bool banner = GameHost.Current.FindSystem<AdOverlaySystem>() is { IsShowingBanner: true };
        if (raised == banner) return;
        raised = banner;
        foreach (UniButton? button in row)
        {
            if (!button.IsAlive()) continue;
            var rect = (RectTransform)button!.transform;
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.x, banner ? RaisedHeight : RowHeight);
            float scale = banner ? RaisedScale : 1f;
            rect.localScale = new Vector3(scale, scale, 1f);
            // A press squeezes the button and lets it spring back to its resting scale: that is now this one.
            if (ReferenceEquals(button.AffectObject, rect)) button.DefaultScale = rect.localScale;
        }
    }
}
