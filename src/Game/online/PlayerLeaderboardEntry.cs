/// <summary>One row of a leaderboard page: its 0-based position on the whole board, the value, the display name ("Name_CC") and the player's id.</summary>
public sealed record PlayerLeaderboardEntry(int Position, int StatValue, string DisplayName, string PlayerId);
