/// <summary>
/// Loads templates by address. Templates drawn by code (the rooms, the story intro) register a
/// builder under their address and are asked first; every other address is a JSON template of the
/// content catalogue. A code-built template is built once and kept, as its drawing is costly; file
/// templates are read afresh at each load. Loads complete on the main loop and fail through the task.
/// </summary>
public static class AddressableTemplates
{
    private static readonly Dictionary<string, Func<GameObject>> Builders = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, (GameHost Host, GameObject Template)> Built = new(StringComparer.Ordinal);

    /// <summary>Registers (or replaces) the builder of a code-made template.</summary>
    public static void Register(string address, Func<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(address);
        ArgumentNullException.ThrowIfNull(build);
        Builders[address] = build;
        Built.Remove(address);
    }

    public static bool IsRegistered(string address) => Builders.ContainsKey(address);

    /// <summary>The template at <paramref name="address"/>, never a copy of it.</summary>
    public static Task<GameObject> LoadAsync(string address)
    {
        ArgumentNullException.ThrowIfNull(address);
        if (!Builders.TryGetValue(address, out Func<GameObject>? build))
            return Addressables.LoadAssetAsync<GameObject>(address);
        try
        {
            // Templates belong to the host that made them (each test runs its own).
            GameHost host = GameHost.Current;
            if (!Built.TryGetValue(address, out var made) || made.Host != host || !made.Template.IsAlive())
                Built[address] = made = (host, build());
            return Task.FromResult(made.Template);
        }
        catch (Exception e)
        {
            return Task.FromException<GameObject>(new InvalidOperationException($"The template '{address}' could not be built: {e.Message}", e));
        }
    }
}
