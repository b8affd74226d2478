namespace Vellimo.Backend.Tests;

/// <summary>Base of the tests that run against each database: a fresh service per test, with the settings the class names.</summary>
public abstract class ServiceTests(DatabaseKind kind) : IAsyncLifetime
{
    protected TestService Service { get; private set; } = null!;

    protected DatabaseKind Kind => kind;

    protected virtual IReadOnlyDictionary<string, string>? Settings => null;

    public async Task InitializeAsync() => Service = await TestService.StartAsync(kind, Settings);

    public async Task DisposeAsync() => await Service.DisposeAsync();
}
