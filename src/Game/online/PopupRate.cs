using Corvane.UniUI;

/// <summary>
/// Asks for a rating after a won level and hands over to the platform's review, with the store page when the
/// review cannot start. Opening it counts a showing and starts asking for the review information at once.
/// </summary>
public class PopupRate : UniPopupBase
{
    public Button? btnBack;
    public Button? btnOk;
    /// <summary>Do not ask again.</summary>
    public Toggle? toggleDontShow;

    [NonSerialized] private Action? _actionBack;
    [NonSerialized] private Action? _actionOk;
    [NonSerialized] private object? _playReviewInfo;
    [NonSerialized] private bool _flag;

    /// <summary>The review information the platform has granted, or null.</summary>
    public object? ReviewInfo => _playReviewInfo;

    public void Initialized(Action? actionBack, Action? actionOk)
    {
        CancellationToken token = NewSource().Token;
        _ = RequestReviewInfo(token);
        _actionBack = actionBack;
        _actionOk = actionOk;
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, () => _ = OnOkButtonPressed());
        Data.LastLevelShowRate = Utils.CurrentLevel + 1;
        Data.CountShowRate += 1;
        _flag = false;
    }

    public void OnBackButtonPressed()
    {
        if (DontShow) Data.UserRated = true;
        _actionBack?.Invoke();
    }

    /// <summary>Hands over to the review once its information is there; a review that cannot start opens the store page.</summary>
    public async Task OnOkButtonPressed()
    {
        if (_flag) return;
        if (DontShow) Data.UserRated = true;
        _flag = true;
        _actionOk?.Invoke();
        CancellationTokenSource source = Source();
        try
        {
            await MainThread.WaitUntil(() => _playReviewInfo is not null, source.Token);
            _ = LaunchReview(source.Token);
        }
        catch (Exception)
        {
            source.Cancel();
            source.Dispose();
            RateUs();
        }
    }

    /// <summary>The game's store page, and the player counts as having rated.</summary>
    public void RateUs()
    {
        Utils.GotoStore();
        Data.UserRated = true;
    }

    private bool DontShow => toggleDontShow.IsAlive() && toggleDontShow.isOn;

    private async Task RequestReviewInfo(CancellationToken token)
    {
        try
        {
            object? info = await StoreReview.Current.RequestReviewInfo();
            if (!token.IsCancellationRequested && info is not null) _playReviewInfo = info;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"The review information was refused: {e.Message}");
        }
    }

    private async Task LaunchReview(CancellationToken token)
    {
        try
        {
            if (_playReviewInfo is null) await RequestReviewInfo(token);
            if (_playReviewInfo is not { } info || token.IsCancellationRequested) return;
            await StoreReview.Current.LaunchReview(info);
            _playReviewInfo = null;
        }
        catch (Exception e)
        {
            Debug.LogWarning($"The review did not run: {e.Message}");
        }
    }

    // The level controller holds the cancellation of the review requests, which end with its attempt.
    private static CancellationTokenSource NewSource()
    {
        var source = new CancellationTokenSource();
        if (GameManager.instance.IsAlive()) GameManager.instance.Source = source;
        return source;
    }

    private static CancellationTokenSource Source()
        => GameManager.instance.IsAlive() ? GameManager.instance.Source : new CancellationTokenSource();
}
