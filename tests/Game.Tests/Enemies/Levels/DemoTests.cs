/*
 * Replays the recorded solutions of two demo maps to their end and reads the outcome from the
 * units left on each map. The theory plays nothing: it only checks shipped demo files against
 * their authoring. Both facts look up enemies by object name through Single, so a missing or
 * doubled name fails the test instead of matching the wrong unit.
 */
using Vellimo.LevelKit.Levels;
using Vellimo.LevelKit;

namespace Vellimo.Game.Tests.Enemies.Levels;

/// <summary>The showcase maps ship as authored and, played, show what they are made to show.</summary>
public sealed class DemoTests
{
    [Theory]
    [InlineData("EnemyDemo1")]
    [InlineData("EnemyDemo2")]
    [InlineData("EnemyDemo3")]
    public void The_shipped_demo_is_what_its_authoring_writes(string name)
    {
        using var host = new HeadlessHost();
        ContentFiles.CheckLevel(ShippedLevels.Demos.Single(l => l.Name == name), validate: false);
    }

    [Fact]
    public void In_the_trap_demo_the_saw_the_snap_trap_and_the_arrow_trap_each_kill()
    {
        using LevelTrial play = LevelTrial.Recorded(new TrapDemo(), solution: true, toTheEnd: true);
        MapLevelManager map = play.Stage.Map!;
        EnemyBase Enemy(string n) => map.GetComponentsInChildren<EnemyBase>().Single(e => e.name == n);

        Assert.Equal(EUnitState.Die, map.GetComponentInChildren<PlayerManager>()!.state);
        // The wolf must still be PLAYING: of these three enemies only the goblin and the monster
        // may have died.
        Assert.Equal((EnemyBase.CHAR_STATE.DIE, EnemyBase.CHAR_STATE.DIE, EnemyBase.CHAR_STATE.PLAYING),
            (Enemy("goblin").charStage, Enemy("monster").charStage, Enemy("wolf").charStage));
        Assert.False(map.GetComponentInChildren<Trap4>()!.CanUse);
    }

    [Fact]
    public void In_the_shot_demo_arrows_stop_at_the_wall_the_stone_takes_the_fireball_and_the_ghost_takes_the_goblin()
    {
        using LevelTrial play = LevelTrial.Recorded(new ShotDemo(), solution: true, toTheEnd: true);
        MapLevelManager map = play.Stage.Map!;
        EnemyBase Enemy(string n) => map.GetComponentsInChildren<EnemyBase>().Single(e => e.name == n);

        Assert.Equal((EnemyBase.CHAR_STATE.PLAYING, EnemyBase.CHAR_STATE.PLAYING, EnemyBase.CHAR_STATE.DIE, EnemyBase.CHAR_STATE.PLAYING),
            (Enemy("wolf-top").charStage, Enemy("monster").charStage, Enemy("goblin").charStage, Enemy("wolf").charStage));
        // One kill matches the single DIE in the tuple above, the goblin's.
        Assert.Equal(1, play.Stage.Manager.EnemyKill);
        Assert.Empty(map.GetComponentsInChildren<CannonBall>());
    }
}
