/// <summary>
/// Where the online service answers. The program settles it once at start-up; while a service of the
/// game's own is still starting, the address is a task that completes when it listens. A service of the
/// game's own may also be started by the first request (<see cref="StartOnFirstUse"/>), so a player who opens
/// no online screen never pays for it.
/// </summary>
public static class BackendAddress
{
    public const string EnvironmentVariable = "VELLIMO_BACKEND_URL";

    private static Task<Uri>? current;
    private static Lazy<Task<Uri>>? onFirstUse;

    /// <summary>
    /// The service's address, or null when the program has set none (every request then fails). The first read
    /// after <see cref="StartOnFirstUse"/> starts the service.
    /// </summary>
    public static Task<Uri>? Current
    {
        get => Volatile.Read(ref onFirstUse)?.Value ?? Volatile.Read(ref current);
        set
        {
            Volatile.Write(ref onFirstUse, null);
            Volatile.Write(ref current, value);
        }
    }

    /// <summary>Makes the address by calling <paramref name="start"/> once, when a request first asks for it.</summary>
    public static void StartOnFirstUse(Func<Task<Uri>> start)
    {
        ArgumentNullException.ThrowIfNull(start);
        Current = null;
        Volatile.Write(ref onFirstUse, new Lazy<Task<Uri>>(start, LazyThreadSafetyMode.ExecutionAndPublication));
    }

    /// <summary>
    /// Reads an address the player or the deployment gave. It must be HTTPS, since tokens travel with every
    /// request; plain HTTP is taken only to this machine's own loopback address.
    /// </summary>
    public static Uri Parse(string text)
    {
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out Uri? uri) || uri.Scheme is not ("https" or "http"))
            throw new ArgumentException($"'{text}' is not an address of the online service");
        if (uri.Scheme == Uri.UriSchemeHttp && !uri.IsLoopback)
            throw new ArgumentException($"'{text}' is not HTTPS: only this machine's own service may be reached over plain HTTP");
        return new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/");
    }
}
