/// <summary>One day of the Christmas calendar: coins, socks and a hero skin (an index above zero), any of them.</summary>
public class DayGiftData
{
    public int coin;
    public int socks;
    public int idSkin;
}
