/// <summary>
/// The make-believe game a desktop network advertises: each network shows its own, so a developer sees at a
/// glance which network served an advert.
/// </summary>
internal sealed record AdTheme(string Title, string Tagline, Color Top, Color Bottom, Color[] Jellies)
{
    private static readonly AdTheme[] Themes =
    {
        new("Jelly Tower", "Stack the wobbly jellies!", Palette.Coral, Palette.Darken(Palette.Coral, 0.35f),
            new[] { Palette.Gold, Palette.Leaf, Palette.Ice, Palette.Cream }),
        new("Sky Picnic", "Catch every falling treat!", Palette.SkyTop, Palette.Water,
            new[] { Palette.Coral, Palette.Gold, Palette.Leaf, Palette.Cream }),
        new("Pirate Pops", "Pop bubbles, find the gold!", Palette.Leaf, Palette.Darken(Palette.Leaf, 0.4f),
            new[] { Palette.Gold, Palette.Coral, Palette.Ice, Palette.Water }),
    };

    public int Index { get; private init; }

    /// <summary>The same network always gets the same theme.</summary>
    public static AdTheme For(string network)
    {
        int sum = 0;
        foreach (char c in network) sum += c;
        int i = sum % Themes.Length;
        return Themes[i] with { Index = i };
    }
}
