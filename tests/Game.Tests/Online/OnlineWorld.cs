using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>
/// A fresh installation whose game talks to a <see cref="SeededBoard"/>: the popup host, the game's gateway to the
/// service, and the player's own login. The service runs on the pool; the test thread steps the main loop.
/// </summary>
sealed class OnlineWorld : IDisposable
{
    public readonly SeededBoard Board = new();
    public readonly ServiceScope Scope;
    public readonly GamePopup Host;
    public readonly PlayfabHelper Helper;

    public OnlineWorld()
    {
        Task.Run(Board.InitializeAsync).GetAwaiter().GetResult();
        Scope = new ServiceScope();
        MenuController.instance = null;
        GameScenes.Register();
        BackendAddress.Current = Task.FromResult(Board.Address);
        Helper = Scope.Place<PlayfabHelper>();
        Host = PopupHost.Build(SceneParts.MainCamera(Palette.Sky));
        Scope.Host.Step();
    }

    /// <summary>
    /// The player as the service knows them: logged in, the player id read, the display name "name_country" given,
    /// and (when <paramref name="level"/> is set) the level statistic at that value.
    /// </summary>
    public void LogInAs(string name, string country, int? level = null)
    {
        Data.UserName = name;
        Data.UserCountryCode = country;
        Helper.RequestLogin();
        Assert.True(Scope.StepUntil(() => Helper.CompletedRun && Data.PlayerId.Length > 0), "the login did not finish");
        Assert.True(StepUntilServer(async () => (await Board.ProfileOf(Data.CustomId).ConfigureAwait(false)).DisplayName == name + "_" + country), "the name was not given");
        if (level is not int value) return;
        bool sent = false;
        Helper.SubmitScore(value, Helper.NameTableLeaderboard, () => sent = true, null);
        Assert.True(Scope.StepUntil(() => sent));
    }

    public bool StepUntil(Func<bool> condition) => Scope.StepUntil(condition);

    /// <summary>Steps frames until the service holds what the condition asks; false after five seconds.</summary>
    public bool StepUntilServer(Func<Task<bool>> condition)
    {
        for (int tries = 0; tries < 100; tries++)
        {
            if (Task.Run(condition).GetAwaiter().GetResult()) return true;
            StepFrames(50);
        }
        return false;
    }

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Scope.Host.Step();
            Thread.Sleep(1);
        }
    }

    public void Dispose()
    {
        BackendAddress.Current = null;
        MenuController.instance = null;
        Scope.Dispose();
        Task.Run(Board.DisposeAsync).GetAwaiter().GetResult();
    }
}
