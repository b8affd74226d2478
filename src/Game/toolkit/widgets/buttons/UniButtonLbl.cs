namespace Corvane.UniUI;

/// <summary>A <see cref="UniButton"/> with a label that its screen fills.</summary>
public class UniButtonLbl : UniButton, IUniLbl
{
    public Text? text;

    public virtual Text? Text => text;
}
