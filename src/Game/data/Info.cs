/// <summary>One skin of the catalogue: how it is unlocked, what it costs, whether a companion comes with it.</summary>
public struct Info
{
    public EHeroTypeUnlock typeUnlock;
    public int price;
    public bool hasPet;

    public Info(EHeroTypeUnlock typeUnlock, int price, bool hasPet)
    {
        this.typeUnlock = typeUnlock;
        this.price = price;
        this.hasPet = hasPet;
    }
}
