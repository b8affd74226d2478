namespace Vellimo.Engine;

/// <summary>The host's clocks, advanced once per frame and once per fixed step.</summary>
internal sealed class TimeState
{
    public double time;
    public double unscaledTime;
    public double fixedTime;
    public float deltaTime;
    public float unscaledDeltaTime;
    public float fixedDeltaTime = 0.02f;
    public float timeScale = 1f;
    public float maximumDeltaTime = 1f / 3f;
    public int frameCount;
    public bool inFixedTimeStep;
    public double sceneLoadTime;
    public double fixedAccumulator;
    public readonly System.Diagnostics.Stopwatch realClock = System.Diagnostics.Stopwatch.StartNew();
}
