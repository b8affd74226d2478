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
    /// <summary>An enemy's collider; its <see cref="EnemyBase"/> sits on the parent.</summary>
    public const string Enemy = "Enemy";
    public const string Wolf = "Wolf";
    public const string Meat = "Meat";
    /// <summary>The collected pet that walks with the hero.</summary>
    public const string Pet = "Pet";
    /// <summary>A shot that portals pass on.</summary>
    public const string Bullet = "Bullet";
    public const string Portal = "Portal";
    public const string Rope = "Rope";

    /// <summary>The name of the hostage's collider object as enemies' sight lines see it.</summary>
    public const string HostageFemale = "Hostage_Female";
    /// <summary>The name of a dragon turret's search area: blasts ignore it.</summary>
    public const string SearchCollider = "SearchCollider";
    /// <summary>The name of an arrow trap's search area: fireballs pass it.</summary>
    public const string Search = "Search";
}
