/// <summary>The tags by which a level's objects recognise each other at contact time, beside those of <see cref="Utils"/>.</summary>
public static class LevelTags
{
    /// <summary>The hero's body trigger.</summary>
    public const string BodyPlayer = "BodyPlayer";
    public const string Hostage = "Hostage";
    /// <summary>An obstacle the hero jumps at and the super hero's search passes over.</summary>
    public const string Chan = "Chan";
    public const string ChangeDir = "ChangeDir";
    /// <summary>A holy-water item.</summary>
    public const string SpecialItem = "SpecialItem";
    /// <summary>Any other deadly thing: its touch kills.</summary>
    public const string TrapOther = "Trap_Other";
    /// <summary>A ranged enemy's arrow.</summary>
    public const string Arrow = "arrow";
}
