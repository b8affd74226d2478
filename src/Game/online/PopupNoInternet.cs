using Corvane.UniUI;

/// <summary>
/// Covers the game while the device is offline and a connection is required. OK checks the connection again
/// behind a waiting cover; for 3 s after it the popup host does not bring the message back.
/// </summary>
public class PopupNoInternet : UniPopupBase
{
    public const float ReloadWait = 3f;

    public Button? btnOk;
    /// <summary>The message and its OK.</summary>
    public GameObject? root;
    /// <summary>The waiting cover.</summary>
    public GameObject? block;

    [NonSerialized] private float _time = ReloadWait;

    /// <summary>The wait after OK is over.</summary>
    public bool EnReload => _time <= 0f;

    public void Initialized()
    {
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
        ShowMessage();
    }

    public void OnOkButtonPressed()
    {
        // The desktop's connection is its reachability flag, read afresh by whoever asks: no check to start.
        _time = ReloadWait;
        if (root.IsAlive()) root.SetActive(false);
        if (block.IsAlive()) block.SetActive(true);
    }

    /// <summary>The message again, in place of the waiting cover.</summary>
    public void ShowMessage()
    {
        if (root.IsAlive()) root.SetActive(true);
        if (block.IsAlive()) block.SetActive(false);
    }

    protected override void Update() => _time = Mathf.Max(0f, _time - Time.deltaTime);

    protected override void OnDisable() => _time = 0f;
}
