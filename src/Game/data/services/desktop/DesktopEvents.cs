/// <summary>
/// The desktop build's seasonal-event switches, authored in the "DesktopEvents" asset: whether each event runs
/// in its window while remote configuration has not said (a first run, or a server that leaves the key out).
/// Without the asset every event stays off, as the in-app defaults have it.
/// </summary>
public class DesktopEvents : ScriptableObject
{
    private static readonly PackagedAsset<DesktopEvents> Loaded = new("DesktopEvents");

    public bool halloween, xmas, ramadan, summer;

    public static DesktopEvents? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }
}
