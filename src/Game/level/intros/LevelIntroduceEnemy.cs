/// <summary>
/// Marks a level map that brings a new kind of enemy: the first time such a level is played its
/// introduction runs over the room before the level. <see cref="Key"/> is both the introduction's address
/// and the key of its stored seen-flag.
/// </summary>
public partial class LevelIntroduceEnemy : Behaviour
{
    public const string KEY_SAVE = "IntroduceEnemy{0}";

    public EIntroduceEnemy introduce;

    /// <summary>"IntroduceEnemyThief", "IntroduceEnemyDemon" or "IntroduceEnemyDragon".</summary>
    public string Key => string.Format(System.Globalization.CultureInfo.InvariantCulture, KEY_SAVE, introduce);
}
