using SkiaSharp;
using Svg.Skia;

namespace Vellimo.Game.Tests;

/// <summary>
/// The shipped flags: every country of the table has its SVG in the catalogue and it draws as a flag; the
/// sprites are drawn on a worker only when asked for; what cannot be drawn is a plain card, never a crash.
/// </summary>
public sealed class FlagTests
{
    public static TheoryData<string> TableCodes => new(CountryTable.Codes);

    [Theory]
    [MemberData(nameof(TableCodes))]
    public void Every_country_of_the_table_has_a_shipped_flag_that_draws_as_a_picture(string code)
    {
        var value = Enum.Parse<ECountryCode>(code);
        Assert.True(AssetCatalog.Current.TryFind(FlagArt.AssetName(value)!, out AssetEntry? entry));
        Assert.Equal($"flags/flag-{code.ToLowerInvariant()}.svg", entry.RelativePath);
        // The file's own frame is 4:3, so filling the 4:3 texture does not stretch it.
        using (var svg = new SKSvg())
        using (Stream file = entry.OpenRead())
        {
            SKRect frame = svg.Load(file)!.CullRect;
            Assert.Equal(4.0 / 3.0, frame.Width / frame.Height, 3);
        }

        using var log = new LogCapture();
        Texture2D flag = FlagArt.Draw(value, CountryFlags.Width, CountryFlags.Height);
        Assert.Empty(log.Errors);
        Assert.Equal((4 * CountryFlags.Height, 3 * CountryFlags.Width), (4 * flag.height, 3 * flag.width));
        var colours = new HashSet<int>();
        int opaque = 0;
        for (int i = 0; i < flag.Pixels.Length; i += 4)
        {
            if (flag.Pixels[i + 3] < 255) continue;
            opaque++;
            colours.Add(flag.Pixels[i] << 16 | flag.Pixels[i + 1] << 8 | flag.Pixels[i + 2]);
        }
        // Nepal's pennants, the one flag that is not a rectangle, still cover well over a third.
        Assert.True(opaque > flag.width * flag.height * 0.35, $"only {opaque} opaque pixels");
        Assert.True(colours.Count >= 2, "a flag of one colour is no flag");
    }

    [Fact]
    public void A_flag_is_drawn_on_a_worker_only_when_asked_for_and_shows_from_the_next_frame()
    {
        using var host = new HeadlessHost();
        var flags = new CountryFlags();
        Assert.Equal(0, flags.Count);

        Sprite us = flags.Get(ECountryCode.US);
        Assert.Same(us, flags.Get(ECountryCode.US));
        Assert.Equal(1, flags.Count);
        Assert.Equal(new Rect(0f, 0f, CountryFlags.Width, CountryFlags.Height), us.rect);
        Assert.True(flags.Drawn(ECountryCode.US).Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(FlagArt.Draw(ECountryCode.US, CountryFlags.Width, CountryFlags.Height).Pixels, us.texture.Pixels);
        // The texture is told to upload again on the loop that asked, not on the worker.
        Assert.Equal(0, us.texture.Revision);
        host.Step();
        Assert.Equal(1, us.texture.Revision);
        // Drawn into the texture after it was made: its pixels stay once uploaded.
        Assert.False(us.texture.ReleasePixels());
        Assert.Equal(1, flags.Count);
    }

    [Fact]
    public void A_flag_asked_for_under_a_host_that_closes_before_it_is_drawn_shows_under_the_next_one()
    {
        var flags = new CountryFlags();
        Sprite rs;
        using (var first = new HeadlessHost())
            rs = flags.Get(ECountryCode.RS);
        Assert.True(flags.Drawn(ECountryCode.RS).Wait(TimeSpan.FromSeconds(30)));

        using var next = new HeadlessHost();
        next.Step();
        Assert.True(rs.texture.Revision > 0, "the flag never reached its texture's upload");
    }

    [Fact]
    public void The_flag_asset_has_every_code_in_value_order_showing_its_shipped_flag()
    {
        CountryCode asset = CountryCode.Instance;
        Assert.Equal(Enum.GetValues<ECountryCode>(), asset.countryCodes.Select(r => r.code));
        Assert.Equal(CountryTable.Codes.Length, asset.countryCodes.Count);
        Assert.Same(CountryFlags.Shared.Get(ECountryCode.XK), asset.GetIcon("XK"));
        Assert.Same(CountryFlags.Shared.Get(ECountryCode.AX), asset.GetIcon("229"));
        // Text that is no code shows the first row's flag; a number past the rows shows none.
        Assert.Same(asset.GetIcon("IN"), asset.GetIcon("Narnia"));
        Assert.Null(asset.GetIcon("230"));
        Assert.Null(asset.GetIcon("-1"));
    }

    [Theory]
    [InlineData(ECountryCode.US, "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 640 480\"><rect")]
    [InlineData(ECountryCode.US, "<html><body>not a picture</body></html>")]
    [InlineData(ECountryCode.US, "")]
    [InlineData(ECountryCode.FR, null)]
    [InlineData((ECountryCode)999, null)]
    public void A_flag_that_cannot_be_read_is_a_plain_card_and_an_error_in_the_log(ECountryCode code, string? usFile)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("flags"));
        if (usFile is not null) File.WriteAllText(folder.File("flags/flag-us.svg"), usFile);
        AssetCatalog.Configure(folder.Path);
        try
        {
            using var log = new LogCapture();
            var flags = new CountryFlags();
            Sprite card = flags.Get(code);
            Assert.True(flags.Drawn(code).Wait(TimeSpan.FromSeconds(30)));
            Assert.Contains(log.Errors, e => e.Contains($"flag of {code}") && e.Contains("plain card"));
            Assert.Equal((Color32)Palette.Cloud, card.texture.GetPixel32(CountryFlags.Width / 2, CountryFlags.Height / 2));
        }
        finally
        {
            AssetCatalog.Configure(null);
        }
    }
}
