/// <summary>The prompt that leads to the game's community page: back, or OK and the page opens.</summary>
public class PopupOkNotification : PopupBackOk
{
    public override void OnOkButtonPressed()
    {
        base.OnOkButtonPressed();
        GotoFacebook();
    }

    /// <summary>Opens the community page in the browser.</summary>
    public void GotoFacebook()
    {
        GameLinks.Open(GameLinks.Instance?.communityPage ?? "");
    }
}
