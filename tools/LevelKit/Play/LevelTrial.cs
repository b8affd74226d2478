using Vellimo.LevelKit.Levels;

namespace Vellimo.LevelKit;

/// <summary>
/// One headless attempt at a shipped level, played as the level scene plays it: its shipped map (checked as a
/// level file is), the stone material, the arrow pool and the rooms' pictures, in hard mode at its index for a
/// hard level, with frames of 1/<c>frameRate</c> s, or frames that take the given times in turn, as a window's
/// uneven frames do. Touches are played by the recorded finger at their physics steps, as in the window.
/// </summary>
sealed class LevelTrial : IDisposable
{
    private readonly string name;
    private readonly IReadOnlyList<float> frameTimes;
    private int frame;

    public LevelTrial(ShippedLevel level, float frameRate = 60f) : this(level, [1f / frameRate]) { }

    public LevelTrial(ShippedLevel level, IReadOnlyList<float> frameTimes)
    {
        name = level.Name;
        this.frameTimes = frameTimes;
        Stage = new LevelStage(frameTimes[0]);
        if (level is HardLevel hard)
        {
            Utils.isHardMode = true;
            Utils.CurrentHardLevel = hard.Number - 1;
        }
        RoomArt.Register();
        Stage.Manager.matStone = Resources.Load<PhysicsMaterial2D>("StoneMaterial");
        ObjectPoolerManager.Place();
        GameObject map = Resources.Load<GameObject>(name) ?? throw new InvalidOperationException($"{name} is not shipped");
        LevelValidator.Validate(map, name + ".json");
        Stage.Play(map);
        started = Time.fixedTime;
    }

    private readonly float started;

    public LevelStage Stage { get; }

    /// <summary>Physics steps played since the map was placed.</summary>
    public int Step => (int)MathF.Round((Time.fixedTime - started) / Time.fixedDeltaTime);

    private PlayerManager? Hero => Stage.Map!.GetComponentInChildren<PlayerManager>();
    private HostageManager? Hostage => Stage.Map!.GetComponentInChildren<HostageManager>();

    /// <summary>The level reported its end with the hero and any hostage alive (a kill quest's end leaves the game playing).</summary>
    public bool Won => Stage.ResultReported && Stage.Manager.gameState != GameManager.GAMESTATE.LOSE
        && Hero is { state: EUnitState.Win } or { IsAlive: true } && Hostage is null or { state: not EUnitState.Die };

    /// <summary>The level reported its end as lost.</summary>
    public bool Lost => Stage.ResultReported && Stage.Manager.gameState == GameManager.GAMESTATE.LOSE;

    /// <summary>
    /// A new attempt at <paramref name="level"/> played by its shipped recorded solution (or mistake) for the
    /// level's length, with the pictures of its recording and one at the end.
    /// </summary>
    public static LevelTrial Recorded(ShippedLevel level, bool solution, Action<LevelStage, string>? picture = null, bool toTheEnd = false)
    {
        LevelRecording recording = LevelRecording.Of(level.Name) ?? throw new InvalidOperationException($"{level.Name} has no recording");
        var trial = new LevelTrial(level);
        trial.Play(solution ? recording.solution : recording.mistake, level.Length, toTheEnd, solution ? recording.pictures : null, picture);
        picture?.Invoke(trial.Stage, $"{level.Name}-{(solution ? "solution" : "mistake")}-end");
        return trial;
    }

    /// <summary>
    /// Plays <paramref name="touches"/> until <paramref name="seconds"/> of play have passed or, when
    /// <paramref name="toTheEnd"/> is false, the level reports its end. <paramref name="picture"/> is called with a
    /// picture's name at each of the steps in <paramref name="pictures"/>.
    /// </summary>
    public LevelTrial Play(IReadOnlyList<TouchRecord> touches, float seconds, bool toTheEnd = false,
        IReadOnlyList<int>? pictures = null, Action<LevelStage, string>? picture = null)
    {
        Stage.Touch.finger = new RecordedFinger(touches);
        int end = (int)MathF.Round(seconds * Move.StepsPerSecond), seen = Step;
        while (Step < end && (toTheEnd || !Stage.ResultReported))
        {
            NextFrame();
            for (int s = seen + 1; s <= Step; s++)
                if (pictures?.Contains(s) == true) picture?.Invoke(Stage, $"{name}-{s:D4}");
            seen = Step;
        }
        return this;
    }

    /// <summary>Plays on for <paramref name="seconds"/> more, whatever the level has reported.</summary>
    public LevelTrial PlayOn(float seconds)
    {
        int end = Step + (int)MathF.Round(seconds * Move.StepsPerSecond);
        while (Step < end) NextFrame();
        return this;
    }

    private void NextFrame()
    {
        Stage.Host.FrameTime = frameTimes[frame++ % frameTimes.Count];
        Stage.Host.Step();
    }

    public string Describe() => $"reported {Stage.ResultReported}, game {Stage.Manager.gameState}, hero {Hero?.state} at {Hero?.transform.position}, "
        + $"hostage {Hostage?.state}, enemies {Stage.Map!.lstAllEnemies.Count}, turrets {Stage.Map.allCannonEnemies.Count}, "
        + $"kills {Stage.Manager.EnemyKill}, steps {Step}";

    public void Dispose() => Stage.Dispose();
}
