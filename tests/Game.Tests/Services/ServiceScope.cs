using System.Reflection;

namespace Vellimo.Game.Tests.Services;

/// <summary>
/// A fresh installation with scripted outside services: the game data scope (preferences, host, assets),
/// a fake of every platform service, and the game's run-time statics put back afterwards. Every object the
/// test made is destroyed on dispose, so no scene singleton outlives its test.
/// </summary>
sealed class ServiceScope : IDisposable
{
    static readonly Type[] StaticHolders = [typeof(DataParam), typeof(Data), typeof(Utils)];

    readonly GameDataScope data = new();
    readonly List<(FieldInfo Field, object? Value)> statics = [];

    public ServiceScope()
    {
        foreach (Type holder in StaticHolders)
            foreach (FieldInfo f in holder.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
                if (!f.IsLiteral && !f.IsInitOnly) statics.Add((f, f.GetValue(null)));
        PlatformServices.Reset();
        PlatformServices.Analytics = Analytics;
        PlatformServices.Attribution = Attribution;
        PlatformServices.RemoteConfig = Remote;
        PlatformServices.PushMessaging = Push;
        PlatformServices.SocialNetwork = Social;
        PlatformServices.Notifications = Notifications;
        PlatformServices.SetAdNetwork(AdsManager.NetworkName, Admob);
        PlatformServices.SetAdNetwork(AdsApplovinManager.NetworkName, Applovin);
        PlatformServices.SetAdNetwork(AdsIronSourceManager.NetworkName, IronSource);
    }

    public HeadlessHost Host => data.Host;

    /// <summary>The folder of the preference file.</summary>
    public string DataFolder => data.Folder;
    public FakeAnalytics Analytics { get; } = new();
    public FakeAttribution Attribution { get; } = new();
    public FakeRemoteConfig Remote { get; } = new();
    public FakePushMessaging Push { get; } = new();
    public FakeSocialNetwork Social { get; } = new();
    public FakeNotificationScheduler Notifications { get; } = new();
    public FakeAdNetwork Admob { get; } = new(AdsManager.NetworkName);
    public FakeAdNetwork Applovin { get; } = new(AdsApplovinManager.NetworkName);
    public FakeAdNetwork IronSource { get; } = new(AdsIronSourceManager.NetworkName);

    public void SetClock(DateTimeOffset now) => data.SetClock(now);

    /// <summary>Quits the game and starts it again over the same preference file, with a new data controller.</summary>
    public DataController Restart() => data.Restart();

    /// <summary>A started scene singleton of type T on an object of its own.</summary>
    public T Place<T>() where T : Component, new()
    {
        T component = new GameObject(typeof(T).Name).AddComponent<T>();
        Host.Step();
        return component;
    }

    /// <summary>Adverts on and the first network started with a rewarded video loaded; gives that video.</summary>
    public FakeAdUnit RewardedVideoReady()
    {
        DataParam.turnOnAds = true;
        DataParam.onlyUseAdmob = true;
        Place<AdsManager>().InitAds();
        Admob.FinishInitialize();
        FakeAdUnit video = Admob.Unit(AdFormat.Rewarded);
        video.FinishLoad();
        return video;
    }

    /// <summary>Steps frames until the condition holds, giving worker threads real time to finish; false after five seconds.</summary>
    public bool StepUntil(Func<bool> condition)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            if (clock.Elapsed > TimeSpan.FromSeconds(5)) return false;
            Host.Step();
            Thread.Sleep(1);
        }
        return true;
    }

    public void Dispose()
    {
        foreach (Transform t in EngineObject.FindObjectsOfType<Transform>(includeInactive: true))
            if (t.parent is null) EngineObject.DestroyImmediate(t.gameObject);
        PlatformServices.Reset();
        foreach ((FieldInfo field, object? value) in statics) field.SetValue(null, value);
        data.Dispose();
    }
}
