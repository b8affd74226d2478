using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests.Levels;

/// <summary>
/// Every level a player plays, as a player's hand plays it. A recording replays on the same physics steps at
/// any frame rate. Run by the level kit (one level a process, several at once, since the engine runs one game
/// a process): each solution wins and each mistake loses at 30, 60 and 144 frames a second with its moves up to
/// 0.3 s early or late, and a sample of the orders of each level's moves ends in a win or a loss within 20 s of
/// the last move.
/// </summary>
public sealed class PlayerTimingTests
{
    public static TheoryData<string> Groups() => new("main 1-19", "main 20-42", "hard");

    private static IEnumerable<ShippedLevel> Group(string group) => group switch
    {
        "main 1-19" => ShippedLevels.Plain.Concat(ShippedLevels.Enemies),
        "main 20-42" => ShippedLevels.Series,
        _ => ShippedLevels.Hard,
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Each_solution_wins_and_each_mistake_loses_at_any_frame_rate_with_its_moves_early_or_late(string group)
        => Kit(["timing", .. Group(group).Select(l => l.Name)]);

    [Theory]
    [MemberData(nameof(Groups))]
    public void Sampled_orders_of_each_levels_moves_end_in_a_win_or_a_loss(string group)
        => Kit(["orders", "--sample", "3", .. Group(group).Select(l => l.Name)]);

    [Theory]
    [InlineData(30f)]
    [InlineData(144f)]
    public void A_recording_pulls_its_pins_on_the_same_physics_steps_as_at_sixty_frames_a_second(float frameRate)
    {
        ShippedLevel level = ShippedLevels.Plain.Single(l => l.Name == "Level1");
        Assert.Equal(PullSteps(level, 60f), PullSteps(level, frameRate));
    }

    /// <summary>The physics step at which each pin of the level started to move, played by its recorded solution.</summary>
    private static int[] PullSteps(ShippedLevel level, float frameRate)
    {
        using var trial = new LevelTrial(level, frameRate);
        PullWatch watch = new GameObject("Pull watch").AddComponent<PullWatch>();
        watch.trial = trial;
        watch.pins = trial.Stage.Map!.GetComponentsInChildren<StickBarrier>();
        watch.pulledAt = watch.pins.Select(_ => -1).ToArray();
        trial.Play(LevelRecording.Of(level.Name)!.solution, level.Length);
        Assert.Contains(watch.pulledAt, s => s >= 0);
        return watch.pulledAt;
    }

    /// <summary>Looks at the pins in each physics step, after touch input has read the finger.</summary>
    private sealed class PullWatch : Behaviour
    {
        public LevelTrial? trial;
        public StickBarrier[] pins = [];
        public int[] pulledAt = [];

        protected override void FixedUpdate()
        {
            for (int i = 0; i < pins.Length; i++)
                if (pulledAt[i] < 0 && pins[i].beginMove) pulledAt[i] = trial!.Step;
        }
    }

    private static void Kit(string[] args) => LevelKitProcess.Run(args);
}
