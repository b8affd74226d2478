using System.Data.Common;

namespace Vellimo.Backend.Storage;

/// <summary>
/// What differs between the databases the store runs on: how a connection is opened, and how a broken unique rule is told. Every query the store sends is the same text on both.
/// </summary>
internal abstract class SqlDialect : IAsyncDisposable
{
    public abstract ValueTask<DbConnection> OpenAsync(CancellationToken cancel);

    public abstract bool IsUniqueViolation(DbException e);

    /// <summary>Held around every write; a database that takes one writer at a time queues them here rather than in retries.</summary>
    public virtual ValueTask<IDisposable> BeginWriteAsync(CancellationToken cancel) => ValueTask.FromResult<IDisposable>(NoGate.Instance);

    /// <summary>Taken before the migrations run, inside their transaction, so two servers starting at once migrate one after the other.</summary>
    public virtual string? MigrationLock => null;

    public abstract ValueTask DisposeAsync();

    private sealed class NoGate : IDisposable
    {
        public static readonly NoGate Instance = new();
        public void Dispose() { }
    }
}
