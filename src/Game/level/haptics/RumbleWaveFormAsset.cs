/// <summary>A game-controller rumble: step timings in milliseconds and each step's motor strengths (0 to 1).</summary>
public sealed class RumbleWaveFormAsset : ScriptableObject
{
    public long[] Pattern = Array.Empty<long>();
    public float[] LowFrequencyAmplitudes = Array.Empty<float>();
    public float[] HighFrequencyAmplitudes = Array.Empty<float>();
}
