using BenchmarkDotNet.Attributes;
using Vellimo.Engine;

namespace Vellimo.Bench.Online;

/// <summary>
/// Drawing one flag from its shipped SVG into its 160 x 120 texture, as the flag worker does: a plain
/// tricolour, the stars and stripes, and the heaviest coat of arms of the set. What all 230 take together
/// is the time the flag picker's list needs to fill in.
/// </summary>
[MemoryDiagnoser]
public class FlagDrawBenchmark
{
    [Params(ECountryCode.FR, ECountryCode.US, ECountryCode.RS)]
    public ECountryCode Code { get; set; }

    [Benchmark]
    public Texture2D DrawOne() => FlagArt.Draw(Code, CountryFlags.Width, CountryFlags.Height);
}
