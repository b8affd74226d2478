/// <summary>A row of the Christmas calendar: the views of its seven days.</summary>
public class WeekData : Behaviour
{
    public const int Days = 7;

    public GiftDayElement[] giftDayElements = [];
}
