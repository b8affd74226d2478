namespace Vellimo.LevelKit.Levels;

/// <summary>Every level the game ships, by the way it is played.</summary>
static class ShippedLevels
{
    /// <summary>Levels 1 to 8 (liquids and pins) and 15 to 19 (ropes and lasers), each played as its map stands.</summary>
    public static readonly ShippedLevel[] Plain =
    [
        new Level1(), new Level2(), new Level3(), new Level4(), new Level5(), new Level6(), new Level7(), new Level8(),
        new Level15(), new Level16(), new Level17(), new Level18(), new Level19(),
    ];

    /// <summary>Levels 9 to 14, the first enemies and devices.</summary>
    public static readonly EnemyLevel[] Enemies = [new SwordLevel(), new StoneLevel(), new WolfLevel(), new DragonLevel(), new MineLevel(), new PortalLevel()];

    /// <summary>Levels 20 to 42 in order.</summary>
    public static readonly SeriesLevel[] Series =
    [
        new Level20(), new Level21(), new Level22(), new Level23(), new Level24(), new Level25(),
        new Level26(), new Level27(), new Level28(), new Level29(), new Level30(), new Level31(), new Level32(),
        new Level33(), new Level34(), new Level35(), new Level36(), new Level37(), new Level38(), new Level39(), new Level40(), new Level41(), new Level42(),
    ];

    /// <summary>The hard-mode maps, "HardLevel1" to "HardLevel10".</summary>
    public static readonly HardLevel[] Hard =
    [
        new HardLevel1(), new HardLevel2(), new HardLevel3(), new HardLevel4(), new HardLevel5(),
        new HardLevel6(), new HardLevel7(), new HardLevel8(), new HardLevel9(), new HardLevel10(),
    ];

    /// <summary>The showcase maps of traps, shots and casts; they have no quest.</summary>
    public static readonly EnemyLevel[] Demos = [new TrapDemo(), new ShotDemo(), new CastDemo()];

    /// <summary>The levels a player plays: the main series and hard mode.</summary>
    public static IEnumerable<ShippedLevel> Played => Plain.Concat(Enemies).Concat(Series).Concat(Hard);

    public static IEnumerable<ShippedLevel> All => Plain.Concat(Enemies).Concat(Series).Concat(Hard).Concat(Demos);
}
