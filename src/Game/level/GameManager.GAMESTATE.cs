public partial class GameManager
{
    /// <summary>Where a level attempt is: waiting for the opening animation, in play, or decided.</summary>
    public enum GAMESTATE
    {
        BEGIN = 0,
        PLAYING = 1,
        WIN = 2,
        LOSE = 3,
    }
}
