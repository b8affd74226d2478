namespace Vellimo.Backend.Storage;

/// <summary>Which database the service keeps its players in, as written on the command line or in the settings.</summary>
public sealed record DatabaseLocation(DatabaseKind Kind, string Target)
{
    /// <summary>Reads "sqlite:PATH" or "postgres:CONNECTION STRING"; anything else throws with the accepted forms.</summary>
    public static DatabaseLocation Parse(string text)
    {
        int colon = text.IndexOf(':');
        string kind = colon < 0 ? "" : text[..colon];
        string target = colon < 0 ? "" : text[(colon + 1)..];
        if (target.Length == 0 || kind is not ("sqlite" or "postgres"))
            throw new ArgumentException("the database is written sqlite:PATH or postgres:CONNECTION-STRING");
        return new DatabaseLocation(kind == "sqlite" ? DatabaseKind.Sqlite : DatabaseKind.Postgres, target);
    }

    /// <summary>The SQLite file in the server's own data folder, used when no database is named.</summary>
    public static DatabaseLocation Default()
    {
        string folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "vellimo-backend");
        return new DatabaseLocation(DatabaseKind.Sqlite, Path.Combine(folder, "backend.db"));
    }

    /// <summary>Where the data are, without any password a connection string may hold.</summary>
    public override string ToString() => Kind == DatabaseKind.Sqlite
        ? $"sqlite:{Target}"
        : $"postgres:{new Npgsql.NpgsqlConnectionStringBuilder(Target) { Password = null }}";
}

public enum DatabaseKind { Sqlite, Postgres }
