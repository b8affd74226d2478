/// <summary>Marks a falling stone: an item that throws mine levers and that lava does not turn.</summary>
public class FallingStone : BaseItem
{
}
