using System.Globalization;

/// <summary>
/// A developer's screen capture on the space key, only in a debug configuration: each picture goes to the
/// "screenshots" folder of the player's data folder, named by the moment it was taken in the invariant form
/// and a count, so no two share a name whatever the device's language.
/// </summary>
public class screenshot : Behaviour
{
    /// <summary>The platform's capture; nothing is captured where there is none.</summary>
    public static IScreenCapture? Service { get; set; }

    private static int taken;

    protected override void OnEnable()
    {
        if (Config.Instance is not { isDebug: true }) enabled = false;
    }

    protected override void Update()
    {
        if (!Input.GetKeyDown(KeyCode.Space) || Service is not { } capture) return;
        capture.Capture(NextPath());
    }

    /// <summary>A new file in the data folder's screenshots folder, e.g. "shot_20270301-120000-123_1.png".</summary>
    public static string NextPath()
    {
        string folder = Path.Combine(Application.persistentDataPath, "screenshots");
        Directory.CreateDirectory(folder);
        string moment = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        return Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"shot_{moment}_{Interlocked.Increment(ref taken)}.png"));
    }
}
