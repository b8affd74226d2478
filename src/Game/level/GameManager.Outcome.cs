// The level's outcome. The actors decide it (the hostage, the chest and the room item reached, the gems
// collected, a death), but only here: the first WIN or LOSE of the attempt holds, every later decision is
// ignored, and the decision is announced once.
public partial class GameManager
{
    /// <summary>The level's outcome is decided (WIN or LOSE); raised once an attempt.</summary>
    public event Action<GAMESTATE>? OutcomeDecided;

    /// <summary>WIN or LOSE has been decided in this attempt.</summary>
    public bool IsDecided => gameState is GAMESTATE.WIN or GAMESTATE.LOSE;

    /// <summary>
    /// An actor decides the level: the first decision of the attempt becomes <see cref="gameState"/> and is
    /// announced; a later one (a win after a loss, a loss after a win, the same outcome again) changes nothing.
    /// True when this decision is the one that holds.
    /// </summary>
    public bool Decide(GAMESTATE outcome)
    {
        if (outcome is not (GAMESTATE.WIN or GAMESTATE.LOSE))
            throw new ArgumentOutOfRangeException(nameof(outcome), outcome, "a level is decided as WIN or LOSE");
        if (IsDecided) return false;
        gameState = outcome;
        OutcomeDecided?.Invoke(outcome);
        return true;
    }

    /// <summary>The opening is over and play starts; a level decided before then stays decided.</summary>
    public void StartPlay()
    {
        if (gameState == GAMESTATE.BEGIN) gameState = GAMESTATE.PLAYING;
    }
}
