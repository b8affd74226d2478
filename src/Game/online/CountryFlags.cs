/// <summary>
/// The flags as sprites, each drawn the first time it is asked for and kept for the run. Reading an SVG
/// takes milliseconds (a coat of arms far more), and the flag picker asks for all 230 at once, so the first
/// ask gives at once a sprite over a clear texture and the flag is drawn on a worker, one at a time in the
/// order asked; the texture shows it from the next frame of the loop that asked. A flag nobody asks for is
/// never drawn.
/// </summary>
public sealed class CountryFlags
{
    /// <summary>The texture's size: one texel per design pixel for a flag drawn 160 x 120, as the lists and popups draw them.</summary>
    public const int Width = 160;
    public const int Height = 120;

    private sealed record Flag(Sprite Sprite, Task Drawing, SynchronizationContext? Loop);

    private readonly Dictionary<ECountryCode, Flag> made = new();
    private readonly SemaphoreSlim worker = new(1);

    /// <summary>The flags the game's screens show.</summary>
    public static CountryFlags Shared { get; } = new();

    /// <summary>How many flags have been asked for.</summary>
    public int Count
    {
        get { lock (made) return made.Count; }
    }

    /// <summary>The flag of a code; a value outside the enumeration gets the plain stand-in card.</summary>
    public Sprite Get(ECountryCode code) => Find(code).Sprite;

    /// <summary>Ends when the flag of a code is in its texture's pixels; asks for the flag when nobody has yet.</summary>
    public Task Drawn(ECountryCode code) => Find(code).Drawing;

    private Flag Find(ECountryCode code)
    {
        lock (made)
        {
            if (made.TryGetValue(code, out Flag? flag) && flag.Sprite.IsAlive() && flag.Sprite.texture.IsAlive())
            {
                // Drawn for a loop that closed before it ran the upload: the loop asking now asks for it.
                if (flag.Drawing.IsCompletedSuccessfully && flag.Sprite.texture.Revision == 0 && SynchronizationContext.Current != flag.Loop)
                    flag.Sprite.texture.Apply();
                return flag;
            }
            var texture = new Texture2D(Width, Height, name: FlagArt.AssetName(code) ?? "flag-unknown");
            Sprite sprite = Sprite.Create(texture, new Vector2(0.5f, 0.5f), ArtAssets.DefaultPixelsPerUnit);
            SynchronizationContext? loop = SynchronizationContext.Current;
            flag = new Flag(sprite, Task.Run(() => DrawInto(texture, code, loop)), loop);
            made[code] = flag;
            return flag;
        }
    }

    private async Task DrawInto(Texture2D texture, ECountryCode code, SynchronizationContext? loop)
    {
        await worker.WaitAsync().ConfigureAwait(false);
        try
        {
            Texture2D drawn = FlagArt.Draw(code, Width, Height);
            // The texture is still clear and nothing else writes it: a frame that uploads it half written
            // is followed by the upload that Apply asks for.
            Buffer.BlockCopy(drawn.Pixels, 0, texture.Pixels, 0, texture.Pixels.Length);
        }
        finally
        {
            worker.Release();
        }
        // The loop that asked may have ended meanwhile (its scene host closed): the flag then shows on the
        // loop that runs now, or at once when none does.
        if (loop is not null && GameHost.HasCurrent) MainThread.Post(texture.Apply);
        else texture.Apply();
    }
}
