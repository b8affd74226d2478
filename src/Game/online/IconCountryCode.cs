/// <summary>One row of the flag asset: a country and its flag.</summary>
[Serializable]
public class IconCountryCode
{
    public ECountryCode code;
    public Sprite? icon;
}
