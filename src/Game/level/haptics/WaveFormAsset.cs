/// <summary>A phone vibration: step timings in milliseconds and the amplitude (0 to 255) of each step.</summary>
public sealed class WaveFormAsset : ScriptableObject
{
    public long[] Pattern = Array.Empty<long>();
    public int[] Amplitudes = Array.Empty<int>();
}
