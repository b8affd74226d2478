namespace Corvane.UniUI;

/// <summary>A <see cref="UniProgressBar"/> with a label that its owner fills.</summary>
public class UniProgressBarLbl : UniProgressBar, IUniLbl
{
    public Text? text;

    public virtual Text? Text { get => text; set => text = value; }
}
