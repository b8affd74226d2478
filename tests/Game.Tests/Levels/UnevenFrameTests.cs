using Vellimo.LevelKit;
using Vellimo.LevelKit.Levels;

namespace Vellimo.Game.Tests.Levels;

/// <summary>
/// The shipped levels played by their recorded solutions at other frame rates than 60 a second and on a
/// window's uneven frames (long and short frames mixed, so that a physics step falls anywhere in a frame). The
/// hero's waits are counted on the physics clock: it sets off as many steps after its way is clear, and the
/// level is won as many steps after the hero reached its goal, as at 60 frames a second. Once the level is won
/// the hero stays where it won: its body has no friction, so a hero stopped only once slid on off a ledge.
/// </summary>
public sealed class UnevenFrameTests
{
    /// <summary>Frame times of a loaded window: mostly 60 a second, with stalls and quick catch-up frames.</summary>
    private static readonly float[] Uneven = [1f / 60f, 1f / 60f, 1f / 45f, 1f / 144f, 1f / 20f, 1f / 60f, 1f / 90f, 1f / 30f];

    /// <summary>How far across a hero that stands may seem to move, in units.</summary>
    private const float Standing = 0.02f;

    /// <summary>How far a hero that stands may settle, in units; off a ledge it falls much further.</summary>
    private const float Settling = 0.25f;

    /// <summary>Long enough to walk off any ledge of a map.</summary>
    private const float AfterTheWin = 4f;

    public static TheoryData<string> Levels() => new(ShippedLevels.Played.Select(l => l.Name));

    public static TheoryData<string, string> LevelsAndClocks()
    {
        var cases = new TheoryData<string, string>();
        foreach (ShippedLevel level in ShippedLevels.Played)
            foreach (string clock in new[] { "30 fps", "144 fps", "uneven" })
                cases.Add(level.Name, clock);
        return cases;
    }

    private static ShippedLevel Level(string name) => ShippedLevels.Played.Single(l => l.Name == name);

    private static IReadOnlyList<float> Clock(string name) => name switch
    {
        "30 fps" => [1f / 30f],
        "144 fps" => [1f / 144f],
        "uneven" => Uneven,
        _ => [1f / 60f],
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Once_its_recorded_solution_has_won_the_hero_stays_where_it_won(string name)
    {
        ShippedLevel level = Level(name);
        using var trial = new LevelTrial(level, Uneven);
        trial.Play(LevelRecording.Of(name)!.solution, level.Length);
        Assert.True(trial.Won, trial.Describe());
        PlayerManager hero = trial.Stage.Map!.GetComponentInChildren<PlayerManager>()!;
        Vector2 won = hero.transform.position;

        trial.PlayOn(AfterTheWin);
        Vector2 after = hero.transform.position;
        Assert.True(Mathf.Abs(after.x - won.x) < Standing && after.y > won.y - Settling && hero.state != EUnitState.Die,
            $"won at {won}, {AfterTheWin} s later {after}: {trial.Describe()}");
    }

    [Theory]
    [MemberData(nameof(LevelsAndClocks))]
    public void The_hero_sets_off_and_the_level_is_won_as_many_physics_steps_after_as_at_sixty_frames_a_second(string name, string clock)
        => Assert.Equal(Waits(Level(name), Clock("60 fps")), Waits(Level(name), Clock(clock)));

    /// <summary>The hero's waits in the level played by its recorded solution on <paramref name="clock"/>.</summary>
    private static HeroWaits Waits(ShippedLevel level, IReadOnlyList<float> clock)
    {
        using var trial = new LevelTrial(level, clock);
        HeroWatch watch = new GameObject("Hero watch").AddComponent<HeroWatch>();
        watch.trial = trial;
        watch.hero = trial.Stage.Map!.GetComponentInChildren<PlayerManager>();
        trial.Play(LevelRecording.Of(level.Name)!.solution, level.Length);
        Assert.True(trial.Won, trial.Describe());
        return watch.Waits;
    }

    /// <summary>
    /// Physics steps from the last key pin gone to the hero's first step of walking, and from the hero at its
    /// goal to the level won; -1 where the play has no such moment.
    /// </summary>
    private readonly record struct HeroWaits(int ToSetOff, int ToWin);

    /// <summary>Looks at the hero and the map at each physics step, after the hero's own look.</summary>
    private sealed class HeroWatch : Behaviour
    {
        public LevelTrial? trial;
        public PlayerManager? hero;
        private int cleared = -1, walked = -1, atGoal = -1, won = -1;

        public HeroWaits Waits => new(Between(cleared, walked), Between(atGoal, won));

        private static int Between(int from, int to) => from < 0 || to < 0 ? -1 : to - from;

        protected override void FixedUpdate()
        {
            if (!hero.IsAlive()) return;
            int step = trial!.Step;
            if (cleared < 0 && trial.Stage.Map!.KeyPinsLeft == 0) cleared = step;
            if (walked < 0 && hero.beginMove) walked = step;
            if (atGoal < 0 && hero.Finished) atGoal = step;
            if (won < 0 && GameManager.instance is { gameState: GameManager.GAMESTATE.WIN }) won = step;
        }
    }
}
