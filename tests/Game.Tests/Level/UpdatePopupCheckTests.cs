/*
 * Runs the menu's update check against fake remote values and looks at two results: whether the
 * popup is up, and whether the check is still armed, meaning that bridge.showUpdatePopupAction is
 * not null. The constructor places the services and arms the check, RemoteValues completes a
 * remote fetch, and Check invokes the action as a menu start would. The order of the last two
 * matters: a check made before the values arrive has to wait for them.
 */
using Vellimo.Game.Tests.Services;

namespace Vellimo.Game.Tests;

/// <summary>The update check the menu runs at each start: when it asks for the update, when it stays armed, and its one waiting run.</summary>
public sealed class UpdatePopupCheckTests : IDisposable
{
    readonly ServiceScope scope = new();
    readonly BridgeData bridge;
    readonly GamePopup popups;

    public UpdatePopupCheckTests()
    {
        bridge = scope.Place<BridgeData>();
        GameScenes.Register();
        popups = scope.Place<GamePopup>();
        scope.Place<AdsInitManager>();
        scope.Place<AdsManager>();
        bridge.showUpdatePopupAction = UpdatePopupCheck.Action;
        // The check gives up at once until the story has been seen, so this is the normal state
        // and one test turns it off.
        Data.StoryIntro = true;
    }

    public void Dispose()
    {
        // Reachability is static, so a case that went offline must not leave later tests without a
        // network.
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        scope.Dispose();
    }

    void RemoteValues(string version, bool turnOnUpdate)
    {
        scope.Remote.Active[MyAnalytic.CURRENT_VERSION_ANDROID] = version;
        scope.Remote.Active[MyAnalytic.TURN_ON_NOTIFICATION_UPDATE] = turnOnUpdate ? "true" : "false";
        // The remote text holds a backslash followed by the letter n, not a line break; Asked
        // expects the popup to have turned it into a real one.
        scope.Remote.Active[MyAnalytic.ANDROID_UPDATE_DESCRIPTION] = "New\\nlevels";
        // The values are in place before MyAnalytic is created, so its fetch finds them; the wait
        // ends once that fetch is complete.
        var analytic = new GameObject("MyAnalytic").AddComponent<MyAnalytic>();
        Assert.True(scope.StepUntil(() => analytic.IsFetchComplete));
    }

    /// <summary>The update popup is up with the remote text.</summary>
    bool Asked => popups.Get<PopupUpdate>() is { } shown && shown.gameObject.activeSelf && shown.txtUpdateDescription!.text == "New\nlevels";

    void Check(int times = 1)
    {
        // The action becomes null once the check has settled, hence the null-conditional call. No
        // frame runs between repeated calls, so they all come before the waiting run can advance.
        for (int i = 0; i < times; i++) bridge.showUpdatePopupAction?.Invoke();
        scope.Host.Step(3);
    }

    /// <summary>
    /// Asking disarms the check, and so does an update switched off remotely, though without
    /// asking. An empty version, one that is not newer, no network, or the player's refusal leaves
    /// it armed for the next menu start.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, bool, bool> Cases => new()
    {
        // remote version, update switched on, network up, "don't show again" → asked, still armed
        { "v9_9_9", true, true, false, true, false },
        { "v9_9_9", false, true, false, false, false },
        { "", true, true, false, false, true },
        { "v1_0_0", true, true, false, false, true },
        { "v9_9_9", true, false, false, false, true },
        { "v9_9_9", true, true, true, false, true },
    };

    [Theory, MemberData(nameof(Cases))]
    public void The_check_asks_once_for_a_newer_version_and_otherwise_stays_armed(string version, bool turnOn, bool online, bool dontShow, bool asked, bool armed)
    {
        Data.DontShowUpdateAgain = dontShow;
        if (!online) Application.internetReachability = NetworkReachability.NotReachable;
        RemoteValues(version, turnOn);

        Check();

        Assert.Equal(asked, Asked);
        Assert.Equal(armed, bridge.showUpdatePopupAction is not null);
    }

    [Fact]
    public void Before_the_story_has_been_seen_the_check_ends_at_once_and_stays_armed()
    {
        Data.StoryIntro = false;
        Check();
        // Not waiting shows that the run ended by itself instead of staying behind until the story
        // is over.
        Assert.False(UpdatePopupCheck.Waiting);
        Assert.NotNull(bridge.showUpdatePopupAction);
    }

    [Fact]
    public void Menu_starts_before_the_remote_values_arrive_leave_one_waiting_run_and_one_question()
    {
        Check(times: 3);
        // No MyAnalytic exists yet, so the check cannot finish and stays pending.
        Assert.True(UpdatePopupCheck.Waiting);

        RemoteValues("v9_9_9", turnOnUpdate: true);
        scope.Host.Step(3);

        Assert.True(Asked);
        Assert.False(UpdatePopupCheck.Waiting);
        Assert.Null(bridge.showUpdatePopupAction);
    }
}
