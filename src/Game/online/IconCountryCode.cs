/// <summary>One row of the flag asset: a country and its flag.</summary>
[Serializable]
public class IconCountryCode
{
    private Sprite? picture;

    public ECountryCode code;

    /// <summary>The picture given to the row, else the shipped flag of its code, drawn when first asked for.</summary>
    public Sprite? icon
    {
        get => picture ?? CountryFlags.Shared.Get(code);
        set => picture = value;
    }
}
