/// <summary>
/// The outside services this platform gives the game: advert networks, analytics, attribution, remote
/// configuration, push messaging, the social network and local notifications, each behind an interface.
/// Until something else is installed each one is the desktop implementation, which shows or records what
/// it does (advert overlays in the window, JSON-line logs and files in the data folder). Tests install
/// scripted fakes and call <see cref="Reset"/> afterwards.
/// </summary>
public static class PlatformServices
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, IAdNetwork> AdNetworks = new(StringComparer.Ordinal);
    private static IAnalyticsService? analytics;
    private static IAttributionService? attribution;
    private static IRemoteConfigService? remoteConfig;
    private static IPushMessaging? pushMessaging;
    private static ISocialNetwork? socialNetwork;
    private static INotificationScheduler? notifications;

    /// <summary>
    /// Whether this platform has adverts, analytics and attribution. Phones have them through their SDKs and
    /// the desktop build through its own implementations, so it is true wherever the game runs; a build
    /// without them (or a test of that case) sets it false.
    /// </summary>
    public static bool Supported { get; set; } = true;

    public static IAnalyticsService Analytics
    {
        get { lock (Gate) return analytics ??= new DesktopAnalytics(); }
        set { lock (Gate) analytics = value; }
    }

    public static IAttributionService Attribution
    {
        get { lock (Gate) return attribution ??= new DesktopAttribution(); }
        set { lock (Gate) attribution = value; }
    }

    public static IRemoteConfigService RemoteConfig
    {
        get { lock (Gate) return remoteConfig ??= new DesktopRemoteConfig(DataFolder.Path); }
        set { lock (Gate) remoteConfig = value; }
    }

    public static IPushMessaging PushMessaging
    {
        get { lock (Gate) return pushMessaging ??= new DesktopPushMessaging(); }
        set { lock (Gate) pushMessaging = value; }
    }

    public static ISocialNetwork SocialNetwork
    {
        get { lock (Gate) return socialNetwork ??= new DesktopSocialNetwork(); }
        set { lock (Gate) socialNetwork = value; }
    }

    public static INotificationScheduler Notifications
    {
        get { lock (Gate) return notifications ??= new DesktopNotificationScheduler(DataFolder.Path); }
        set { lock (Gate) notifications = value; }
    }

    /// <summary>The advert network of that name; the desktop one reads its settings from the data folder.</summary>
    public static IAdNetwork AdNetwork(string name)
    {
        lock (Gate)
        {
            if (!AdNetworks.TryGetValue(name, out IAdNetwork? network))
                AdNetworks[name] = network = new DesktopAdNetwork(name, DesktopAdSettings.Load(DataFolder.Path, name));
            return network;
        }
    }

    public static void SetAdNetwork(string name, IAdNetwork network)
    {
        lock (Gate) AdNetworks[name] = network;
    }

    /// <summary>Forgets every installed service, so the next use makes the desktop one again.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Supported = true;
            AdNetworks.Clear();
            analytics = null;
            attribution = null;
            remoteConfig = null;
            pushMessaging = null;
            socialNetwork = null;
            notifications = null;
        }
    }
}
