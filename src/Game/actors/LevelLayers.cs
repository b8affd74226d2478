using System.Runtime.CompilerServices;

/// <summary>
/// The physics layers of a level and which of them meet. Names are given when the game's code loads, so
/// level files can name layers; the collision matrix belongs to a physics world, so each level applies it
/// (<see cref="ApplyCollisionMatrix"/>) before its first step.
/// </summary>
public static class LevelLayers
{
    public const int Default = 0;
    public const int Ground = 3;
    /// <summary>The engine's own "Water" layer: water particles.</summary>
    public const int Water = 4;
    public const int Hero = 6;
    public const int Hostage = 7;
    public const int Pin = 8;
    /// <summary>Stones and the liquid particles that have turned to stone.</summary>
    public const int Stone = 9;
    public const int Lava = 10;
    public const int IceWater = 11;
    public const int Gas = 12;
    public const int Enemy = 13;
    /// <summary>Dead characters: they lie on the ground and meet nothing else.</summary>
    public const int DeadBody = 14;
    /// <summary>Gems, chests, swords, holy water and room items.</summary>
    public const int Item = 15;
    // The sensing triggers of the liquid particles, one layer a liquid, so that a liquid senses only what it
    // acts on: never its own kind, never another's sense.
    public const int WaterSense = 16;
    public const int LavaSense = 17;
    public const int IceSense = 18;
    public const int GasSense = 19;
    /// <summary>Red wolves: apart from the enemies, so an enemy's look from inside its own body still sees them.</summary>
    public const int Wolf = 20;
    /// <summary>Rope nodes: they hang through the walls they are tied to and pass each other.</summary>
    public const int Rope = 21;
    /// <summary>The lucky wheel's pegs and pointer: they meet each other and nothing else.</summary>
    public const int Wheel = 22;

    private static readonly (int Layer, string Name)[] Named =
    [
        (Ground, "Ground"), (Hero, "Hero"), (Hostage, "Hostage"), (Pin, "Pin"), (Stone, "Stone"), (Lava, "Lava"),
        (IceWater, "IceWater"), (Gas, "Gas"), (Enemy, "Enemy"), (DeadBody, "DeadBody"), (Item, "Item"),
        (WaterSense, "WaterSense"), (LavaSense, "LavaSense"), (IceSense, "IceSense"), (GasSense, "GasSense"), (Wolf, "Wolf"),
        (Rope, "Rope"), (Wheel, "Wheel"),
    ];

#pragma warning disable CA2255 // Level files name layers; the names must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Define()
    {
        foreach ((int layer, string name) in Named) LayerMask.SetLayerName(layer, name);
    }

    /// <summary>
    /// Pins pass through the level's walls and ground (a pulled pin slides out of the level) but stop every
    /// moving thing; dead bodies meet only the ground; a liquid's sense meets what that liquid acts on (water:
    /// lava, ice water and stone; lava: stone, items and characters; ice water: stone, lava and characters;
    /// gas: characters); ropes meet neither the ground they are tied to nor other ropes; the lucky wheel meets
    /// only itself; everything else meets everything.
    /// </summary>
    public static void ApplyCollisionMatrix()
    {
        for (int a = 0; a < 32; a++)
            for (int b = a; b < 32; b++)
                Physics2D.IgnoreLayerCollision(a, b, !Meet(a, b));
    }

    /// <summary>Whether two of the level's layers collide and touch.</summary>
    public static bool Meet(int a, int b)
    {
        if (a == Wheel || b == Wheel) return a == b;
        if (IsSense(a) || IsSense(b)) return IsSense(a) ? Senses(a, b) : Senses(b, a);
        if (a == DeadBody || b == DeadBody) return (a == DeadBody ? b : a) == Ground;
        if (a == Pin || b == Pin) return (a == Pin ? b : a) is not (Ground or Default);
        if (a == Rope || b == Rope) return (a == Rope ? b : a) is not (Ground or Rope);
        return true;
    }

    private static bool IsSense(int layer) => layer is WaterSense or LavaSense or IceSense or GasSense;

    private static bool Senses(int sense, int other) => sense switch
    {
        WaterSense => other is Lava or IceWater or Stone,
        LavaSense => other is Stone or Item or Hero or Hostage or Enemy or Wolf,
        IceSense => other is Stone or Lava or Hero or Hostage or Enemy or Wolf,
        _ => other is Hero or Hostage or Enemy or Wolf,
    };
}
