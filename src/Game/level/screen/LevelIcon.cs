/// <summary>The white glyphs drawn on the level screen's round buttons.</summary>
public enum LevelIcon
{
    Home,
    Replay,
    Next,
    Skip,
    Castle,
    Shop,
    Pet,
    Pumpkin,
    Heart,
    Moon,
    Sun,
    Gamepad,
    Video,
}
