/// <summary>Marks a chest as one of the level's loose items, so a chest that falls on a mine lever throws it.</summary>
public class ChestItem : BaseItem
{
}
