/*
 * Reads and sets the clock state of the current GameHost and keeps no values of its own. During a
 * fixed step, time and deltaTime switch to the fixed clock, so the same game code works in either
 * kind of update; the unscaled values do not switch.
 */
namespace Vellimo.Engine;

/// <summary>Frame clocks: scaled game time and unscaled real time, each the value for the current frame.</summary>
public static class Time
{
    private static TimeState S => GameHost.Current.TimeState;

    public static float time => (float)(S.inFixedTimeStep ? S.fixedTime : S.time);
    public static double timeAsDouble => S.inFixedTimeStep ? S.fixedTime : S.time;
    public static float unscaledTime => (float)S.unscaledTime;
    public static double unscaledTimeAsDouble => S.unscaledTime;
    public static float fixedTime => (float)S.fixedTime;
    public static float deltaTime => S.inFixedTimeStep ? S.fixedDeltaTime : S.deltaTime;
    public static float unscaledDeltaTime => S.unscaledDeltaTime;
    public static float smoothDeltaTime => S.deltaTime;
    public static int frameCount => S.frameCount;
    public static bool inFixedTimeStep => S.inFixedTimeStep;
    public static float timeSinceLevelLoad => (float)(S.time - S.sceneLoadTime);
    /// <summary>
    /// Read from a running stopwatch, so it moves on even within a frame.
    /// </summary>
    public static float realtimeSinceStartup => (float)S.realClock.Elapsed.TotalSeconds;

    public static float fixedDeltaTime
    {
        get => S.fixedDeltaTime;
        // The floor keeps the step above zero: setting 0 stores 0.0001.
        set => S.fixedDeltaTime = Math.Max(0.0001f, value);
    }

    public static float timeScale
    {
        get => S.timeScale;
        set => S.timeScale = Math.Max(0f, value);
    }

    public static float maximumDeltaTime
    {
        get => S.maximumDeltaTime;
        // The cap cannot be set below the current fixed step.
        set => S.maximumDeltaTime = Math.Max(S.fixedDeltaTime, value);
    }
}
