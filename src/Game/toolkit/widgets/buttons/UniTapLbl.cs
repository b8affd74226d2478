namespace Corvane.UniUI;

/// <summary>A <see cref="UniTap"/> with a label that its screen fills.</summary>
public class UniTapLbl : UniTap, IUniLbl
{
    public Text? text;

    public virtual Text? Text => text;
}
