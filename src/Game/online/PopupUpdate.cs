using Corvane.UniUI;

/// <summary>Announces a newer version with the remote text; OK opens the store page. Either button may stop the asking.</summary>
public class PopupUpdate : PopupBackOk
{
    public Text? txtUpdateDescription;
    public Toggle? toggleDontShow;

    /// <summary>The remote text writes its line breaks as backslash and n.</summary>
    public void Initialized(string updateDescription, Action? actionBack, Action? actionOk)
    {
        if (txtUpdateDescription.IsAlive()) txtUpdateDescription.text = updateDescription.Replace("\\n", "\n");
        Initialized(actionBack, actionOk);
    }

    public override void OnBackButtonPressed()
    {
        base.OnBackButtonPressed();
        RememberChoice();
    }

    public override void OnOkButtonPressed()
    {
        base.OnOkButtonPressed();
        Utils.GotoStore();
        RememberChoice();
    }

    private void RememberChoice()
    {
        if (toggleDontShow.IsAlive() && toggleDontShow.isOn) Data.DontShowUpdateAgain = true;
    }
}
