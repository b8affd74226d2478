using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests.Rewards;

/// <summary>
/// A fresh installation with the popup host, a loaded data controller over enough hero and wife skins for
/// every reward, and the local clock pinned. <see cref="Restart"/> quits and starts the game again on the same
/// preference file, as a player closing and reopening it.
/// </summary>
sealed class RewardWorld : IDisposable
{
    public const int Heroes = 70, Wives = 35;

    readonly ServiceScope scope = new();

    public RewardWorld()
    {
        GameScenes.Register();
        HeroData.Instance = TestAssets.Heroes(Heroes, Wives);
        Popups = PopupHost.Build(new GameObject("Camera").AddComponent<Camera>());
        Restart();
    }

    public GamePopup Popups { get; }

    public HeadlessHost Host => scope.Host;

    public ServiceScope Services => scope;

    public DateTime Now { get; private set; }

    public void SetClock(DateTime local)
    {
        Now = local;
        scope.SetClock(new DateTimeOffset(local));
    }

    /// <summary>The game started again: the records and the calendar read back from the store, the run's flags cleared.</summary>
    public void Restart()
    {
        DataController.instance?.gameObject.SetActive(false);
        scope.Restart();
        Utils.cantakegiftdaily = false;
        Utils.LoadGameData();
        Host.Step();
    }

    public bool HeroUnlocked(int skin) => DataController.instance!.savehero[skin].unlock;

    public bool WifeUnlocked(int skin) => DataController.instance!.savePrincess[skin].unlock;

    public void Dispose() => scope.Dispose();
}
