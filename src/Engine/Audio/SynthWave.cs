namespace Vellimo.Engine;

/// <summary>The shape of one period of a synthesised voice.</summary>
public enum SynthWave
{
    /// <summary>Pure and soft: bells, chimes, sub-bass thumps.</summary>
    Sine,
    /// <summary>Hollow and bright: retro blips and beeps.</summary>
    Square,
    /// <summary>Mellow, flute-like: melodies that sit under the effects.</summary>
    Triangle,
    /// <summary>Buzzy and rich: growls, bass lines, brass-like stabs.</summary>
    Saw,
}
