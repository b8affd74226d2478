/// <summary>
/// How the game reaches its online service, authored in the "Backend" asset: the service's address (empty
/// on the desktop starts a service of the game's own on this machine), the title the game logs in to, and
/// how long a request may go unanswered before it fails.
/// </summary>
public class BackendSettings : ScriptableObject
{
    private static readonly PackagedAsset<BackendSettings> Loaded = new("Backend");

    public string address = "";
    public string titleId = "vellimo";
    public float timeoutSeconds = 10f;

    public static BackendSettings? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }
}
