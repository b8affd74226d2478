namespace Vellimo.LevelKit.Skeletons;

/// <summary>What the hero wears on the head.</summary>
enum HatStyle
{
    Hair,
    Crown,
    Cap,
    Bandana,
    Helmet,
    Spikes,
}
