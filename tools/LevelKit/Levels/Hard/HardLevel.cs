namespace Vellimo.LevelKit.Levels;

/// <summary>A hard-mode level: shipped as "HardLevel{n}", a room of the enemy levels' kind, played at hard index n − 1.</summary>
abstract class HardLevel : EnemyLevel
{
    public abstract int Number { get; }

    public sealed override string Name => $"HardLevel{Number}";
}
