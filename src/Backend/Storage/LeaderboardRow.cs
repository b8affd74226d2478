namespace Vellimo.Backend.Storage;

/// <summary>One row of a leaderboard page; the position is 0-based over the whole board.</summary>
internal sealed record LeaderboardRow(int Position, int Value, string DisplayName, string PlayerId);
