using System.Runtime.CompilerServices;

/// <summary>A strip of iron spikes for the bottom of a pit: deadly to touch. Registered when the game's code loads.</summary>
public static class SpikeArt
{
    public const string Spikes = "trap/spikes";

    private static readonly Color Iron = Color.Hex("#A7AFB8");

#pragma warning disable CA2255 // Level files name this sprite; it must be known before any level loads.
    [ModuleInitializer]
#pragma warning restore CA2255
    internal static void Register()
        => SpriteCatalog.Register(Spikes, 120, 40, art =>
        {
            art.RoundedRect(new Rect(2f, 28f, 116f, 10f), 4f, Fill.Vertical(Palette.StoneDark, Palette.Darken(Palette.StoneDark, 0.3f)));
            for (int i = 0; i < 6; i++)
                art.Polygon([new Vector2(4f + i * 19f, 30f), new Vector2(13.5f + i * 19f, 3f), new Vector2(23f + i * 19f, 30f)], 2f,
                    Fill.Vertical(Palette.Lighten(Iron, 0.4f), Palette.Darken(Iron, 0.25f)));
        }, border: new Vector4(4f, 0f, 4f, 0f));
}
