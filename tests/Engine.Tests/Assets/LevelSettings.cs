namespace Vellimo.Engine.Tests;

/// <summary>A configuration asset with a field of every form the content files use.</summary>
public sealed class LevelSettings : ScriptableObject
{
    public int levelCount;
    public Difficulty difficulty;
    public Difficulty fallback = Difficulty.Hard;
    public List<Prize> prizes = [];
    public string Title { get; set; } = "";

    public sealed record Prize(string id, int coins);
}
