namespace Vellimo.Backend.Storage;

/// <summary>
/// The tables, one script per version: script i brings a database at version i to version i + 1. The same
/// text serves both databases (SQLite takes BIGINT as an integer). A script once shipped is never edited;
/// a change of schema is a new script at the end.
/// </summary>
internal static class Schema
{
    public static readonly IReadOnlyList<string> Migrations =
    [
        """
        CREATE TABLE players (
            player_id TEXT PRIMARY KEY,
            custom_id_hash TEXT UNIQUE,
            display_name TEXT,
            name_key TEXT UNIQUE,
            banned INTEGER NOT NULL DEFAULT 0,
            created_at BIGINT NOT NULL);
        CREATE TABLE sessions (
            token_hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL,
            expires_at BIGINT NOT NULL);
        CREATE INDEX sessions_by_expiry ON sessions (expires_at);
        CREATE TABLE statistics (
            statistic TEXT NOT NULL,
            player_id TEXT NOT NULL,
            stat_value INTEGER NOT NULL,
            reached_at BIGINT NOT NULL,
            PRIMARY KEY (statistic, player_id));
        CREATE INDEX statistics_board ON statistics (statistic, stat_value DESC, reached_at ASC, player_id ASC);
        CREATE TABLE player_data (
            player_id TEXT NOT NULL,
            data_key TEXT NOT NULL,
            data_value TEXT NOT NULL,
            updated_at BIGINT NOT NULL,
            PRIMARY KEY (player_id, data_key));
        CREATE TABLE backup_accounts (
            name_key TEXT PRIMARY KEY,
            account_name TEXT NOT NULL,
            password_hash TEXT NOT NULL,
            player_id TEXT NOT NULL);
        CREATE TABLE account_tokens (
            token_hash TEXT PRIMARY KEY,
            player_id TEXT NOT NULL,
            expires_at BIGINT NOT NULL);
        CREATE INDEX account_tokens_by_expiry ON account_tokens (expires_at);
        """,
    ];
}
