using Vellimo.Game.Tests.Actors;
using Vellimo.LevelKit;
using static GameManager;
using static MapLevelManager;

namespace Vellimo.Game.Tests.Level;

/// <summary>
/// One outcome per level attempt: the actors decide it through the level controller, the first decision
/// holds, every later one is ignored, and the decision is announced once.
/// </summary>
public sealed class LevelOutcomeTests : IDisposable
{
    private const float Floor = -2f;
    private readonly LevelStage stage = new();
    private readonly List<GAMESTATE> announced = new();

    public LevelOutcomeTests() => stage.Manager.OutcomeDecided += announced.Add;

    public void Dispose() => stage.Dispose();

    private PlayerManager Hero => stage.Map!.GetComponentInChildren<PlayerManager>()!;

    /// <summary>A floor with the hero left of the middle and <paramref name="things"/> on it, playing.</summary>
    private void PlayRoom(QUEST_TYPE quest, string[] keyPins, params TemplateNode[] things)
    {
        TemplateNode map = Maps.Root("Room", quest, keyPins)
            .Child(Prefabs.Ground(new Vector2(0f, Floor - 0.5f), new Vector2(16f, 1f)))
            .Child(Prefabs.Hero(new Vector2(-2f, Floor)));
        foreach (TemplateNode thing in things) map.Child(thing);
        stage.Play(map);
    }

    [Theory]
    [InlineData(GAMESTATE.WIN, GAMESTATE.LOSE)]
    [InlineData(GAMESTATE.LOSE, GAMESTATE.WIN)]
    [InlineData(GAMESTATE.WIN, GAMESTATE.WIN)]
    [InlineData(GAMESTATE.LOSE, GAMESTATE.LOSE)]
    public void The_first_decision_holds_and_is_announced_once(GAMESTATE first, GAMESTATE second)
    {
        stage.Manager.StartPlay();

        Assert.True(stage.Manager.Decide(first));
        Assert.False(stage.Manager.Decide(second));
        stage.Manager.StartPlay();

        Assert.Equal(first, stage.Manager.gameState);
        Assert.Equal([first], announced);
    }

    [Theory]
    [InlineData(GAMESTATE.BEGIN)]
    [InlineData(GAMESTATE.PLAYING)]
    public void Only_a_win_or_a_loss_decides_a_level(GAMESTATE state)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => stage.Manager.Decide(state));
        Assert.Equal(GAMESTATE.BEGIN, stage.Manager.gameState);
        Assert.Empty(announced);
    }

    [Fact]
    public void A_level_lost_during_its_opening_stays_lost_when_the_opening_ends()
    {
        var opening = new GameObject("Opening").AddComponent<EventPopupDone>();
        stage.Manager.Decide(GAMESTATE.LOSE);

        opening.EventDisableLoading();

        Assert.Equal(GAMESTATE.LOSE, stage.Manager.gameState);
    }

    [Fact]
    public void The_hostage_and_the_heros_win_a_second_later_both_decide_the_win_which_is_announced_once_and_shown()
    {
        PlayRoom(QUEST_TYPE.SAVE_HOSTAGE, ["key"],
            Prefabs.Pin("key", new Vector2(0f, Floor + 1f), StickBarrier.MOVETYPE.UP, 2f, key: true),
            Prefabs.Hostage(new Vector2(2f, Floor)));

        stage.Tap(new Vector2(0f, Floor + 1f));
        Assert.True(stage.Host.RunUntil(() => stage.Manager.gameState == GAMESTATE.WIN, 400));
        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 300));

        Assert.Equal(EUnitState.Win, Hero.state);
        Assert.Equal([GAMESTATE.WIN], announced);
    }

    // An enemy whose blow was already on its way when the level was won must not turn the win into a loss:
    // with nobody left to report either result, the level would hang on its last frame.
    [Fact]
    public void A_blow_that_lands_after_the_win_leaves_the_level_won_and_the_hero_alive()
    {
        PlayRoom(QUEST_TYPE.OPEN_CHEST, [], Prefabs.Enemy("enemy", nameof(EnemyMelee), new Vector2(2f, Floor), faceLeft: true));
        EnemyBase enemy = stage.Map!.GetComponentInChildren<EnemyBase>()!;
        Assert.True(stage.Host.RunUntil(() => CharacterAnimation.Current(enemy.saPlayer) == "attack", 300));

        // The hero reaches its chest as the blow starts.
        stage.Manager.Decide(GAMESTATE.WIN);
        stage.Host.StepSeconds(1f);

        Assert.Equal(GAMESTATE.WIN, stage.Manager.gameState);
        Assert.NotEqual(EUnitState.Die, Hero.state);
        Assert.Equal([GAMESTATE.WIN], announced);
    }

    [Fact]
    public void A_win_reported_after_the_level_was_lost_is_dropped_and_the_loss_is_reported()
    {
        PlayRoom(QUEST_TYPE.OPEN_CHEST, []);

        Hero.OnPlayerDie(EDieReason.Fire);
        stage.Map!.OnWin();
        Assert.False(stage.ResultReported);

        Assert.True(stage.Host.RunUntil(() => stage.ResultReported, 20));
        Assert.Equal([GAMESTATE.LOSE], announced);
    }
}
