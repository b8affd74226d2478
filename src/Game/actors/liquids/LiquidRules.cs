/// <summary>The object names by which liquids tell the stones they do not turn on.</summary>
public static class LiquidRules
{
    public const string BigStone = "BigStone";
    public const string BigStoneBomb = "BigStoneBomb";
    public const string FallingStone = "FallingStone";

    /// <summary>A big stone: liquids do not turn to stone on it.</summary>
    public static bool IsBigStone(Collider2D c) => c.name is BigStone or BigStoneBomb;
}
