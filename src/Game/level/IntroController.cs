/*
 * Runs as a chain of timed steps: Start queues ZoomIn and CutToHouse together, CutToHouse queues
 * WifeTurnsBack, which queues HasIdea, which queues End. The waits go through After, which keeps
 * each timer in a list that OnDestroy empties. Play, Mirror and Sound are the helpers the steps
 * share for changing an animation, a facing or a sound. The public fields must be filled before
 * Start runs, because Start reads the two delays and plays both skeletons; IntroTemplate.Build
 * fills them.
 */
using Vellimo.Engine.Skeletons;

/// <summary>
/// The story shown on the very first run: the hero and his wife frightened before their run-down
/// house, a zoom to the door, a cut to the empty room inside where they walk in, the hero cries,
/// thinks and has an idea; then the menu room and the home screen come up and the story is marked
/// seen. Each step is a one-shot timer on the game clock; the timers end with the object.
/// </summary>
public class IntroController : Behaviour
{
    private static readonly Vector3 ZoomTarget = new(0.5f, -3f, -10f);
    private static readonly Vector3 BossInside = new(-7f, -7f, 0f);
    private static readonly Vector3 WifeInside = new(-8f, -7f, 0f);
    private const float RoomCameraSize = 9.56f;
    private const float BossStop = -1f;
    /// <summary>
    /// World x, like BossStop. The wife starts one unit behind the boss but ends to his right: at
    /// the template's walk of 2.2 s she covers 10.58 units in 2.7 s against his 6 in 2.2 s, and
    /// passes him after about 0.84 s.
    /// </summary>
    private const float WifeStop = 2.58f;
    private const float IdeaTime = 2f;

    /// <summary>
    /// These five are seconds, except the camera size. IntroTemplate.Build replaces the defaults;
    /// with its values the cut comes at 2.8 s, the wife turns at 5.5, the idea comes at 8.7 and End
    /// runs at 10.7.
    /// </summary>
    public float delayMoveInsideHouse = 1f;
    public float durationChangeOthorgraphicSize = 1f;
    public float othorgraphicSize = 4f;
    public float durationCharacterMoveInsideHouse = 2f;
    public float durationCharacterThink = 1f;
    public SkeletonAnimation? boss;
    public SkeletonAnimation? wife;
    public Transform? cutScene1;
    public Transform? cutScene2;
    public GameObject? memory;

    [NonSerialized] private Camera? cam;
    [NonSerialized] private readonly List<IDisposable> timers = [];

    protected override void Start()
    {
        cam = Camera.main;
        Play(boss, "CryIntro", true);
        Play(wife, "IdleIntro2", true);
        Sound(s => s.scaredPlayer);
        After(delayMoveInsideHouse, ZoomIn);
        After(delayMoveInsideHouse + durationChangeOthorgraphicSize, CutToHouse);
    }

    /// <summary>
    /// Fired timers stay in the list, so finished and pending ones are disposed alike. Without this
    /// a pending step would still run after the object is gone.
    /// </summary>
    protected override void OnDestroy()
    {
        foreach (IDisposable t in timers) t.Dispose();
        timers.Clear();
    }

    private void ZoomIn()
    {
        Sound(s => s.zoomInHouse);
        if (cam is null || !cam.IsAlive()) return;
        cam.DOOrthoSize(othorgraphicSize, durationChangeOthorgraphicSize).SetEase(Ease.Linear);
        cam.transform.DOLocalMove(ZoomTarget, durationChangeOthorgraphicSize).SetEase(Ease.Linear);
    }

    private void CutToHouse()
    {
        BaseRoom? room = GamePopup.Instance?.menuRoom;
        if (room.IsAlive())
        {
            // The room's own skeleton would stand there beside the story's cast, so it stays
            // hidden until End shows it again.
            room.skeleton?.gameObject.SetActive(false);
            room.gameObject.SetActive(true);
        }
        cutScene1?.gameObject.SetActive(false);
        cutScene2?.gameObject.SetActive(true);
        if (boss is null || wife is null) return;
        // The cast was built under cutScene1, which has just been switched off; under cutScene2
        // they show again. The world positions are set after the move, so they don't depend on
        // either parent.
        boss.transform.SetParent(cutScene2, true);
        wife.transform.SetParent(cutScene2, true);
        boss.transform.position = BossInside;
        wife.transform.position = WifeInside;
        if (cam.IsAlive())
        {
            // The zoom is due to end at the very moment of this cut, so a last tween update could
            // overwrite the size and position set below. The two tweens have different targets,
            // the camera and its transform, hence two kills.
            Tween.Kill(cam);
            Tween.Kill(cam.transform);
            cam.orthographicSize = RoomCameraSize;
            cam.transform.position = new Vector3(0f, 0f, -10f);
        }
        boss.sortingLayerName = "UI";
        boss.sortingOrder = 10;
        wife.sortingLayerName = "UI";
        wife.sortingOrder = 9;
        Play(boss, "WalkIntro2", true);
        Play(wife, "WalkCry", true);
        Mirror(wife);
        float walk = durationCharacterMoveInsideHouse;
        wife.transform.DOMoveX(WifeStop, walk + 0.5f).SetEase(Ease.Linear);
        boss.transform.DOMoveX(BossStop, walk).SetEase(Ease.Linear);
        After(walk, () => Play(boss, "CryIntro", true));
        After(walk + 0.5f, WifeTurnsBack);
    }

    private void WifeTurnsBack()
    {
        Mirror(wife);
        Play(wife, "Cry", true);
        float think = durationCharacterThink;
        After(think, () => Play(boss, "Try", false));
        After(think + 0.6f, () => Play(boss, "Try1", true));
        After(think + 1.8f, HasIdea);
    }

    private void HasIdea()
    {
        memory?.SetActive(true);
        Play(boss, "Try2", true);
        Play(wife, "Smile", true);
        Sound(s => s.thinkWay);
        After(IdeaTime, End);
    }

    private void End()
    {
        boss?.gameObject.SetActive(false);
        wife?.gameObject.SetActive(false);
        GamePopup? host = GamePopup.Instance;
        if (host is not null)
        {
            if (host.menuRoom.IsAlive()) host.menuRoom.skeleton?.gameObject.SetActive(true);
            _ = host.ShowRoom(false, true, null);
        }
        MenuController.instance?.ShowHome();
        gameObject.SetActive(false);
        // Set only here, at the end, so a story broken off earlier is still preloaded by the
        // launcher on the next start.
        Data.StoryIntro = true;
        SoundManager.Instance?.PlayBackgroundMusic();
    }

    /// <summary>
    /// Takes a selector instead of a clip, so the clip is looked up only when a sound manager
    /// exists.
    /// </summary>
    private static void Sound(Func<SoundManager, AudioClip?> clip)
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(clip(sound));
    }

    private static void Play(SkeletonAnimation? skeleton, string animation, bool loop)
    {
        if (!skeleton.IsAlive()) return;
        skeleton.loop = loop;
        skeleton.AnimationName = animation;
        skeleton.Initialize(true);
    }

    /// <summary>
    /// Flips the current facing instead of setting one, so calls must stay paired: the wife is
    /// built at x scale -2.8, walks in at 2.8 and is back at -2.8 after WifeTurnsBack.
    /// </summary>
    private static void Mirror(SkeletonAnimation? skeleton)
    {
        if (!skeleton.IsAlive()) return;
        Vector3 s = skeleton.transform.localScale;
        skeleton.transform.localScale = new Vector3(-s.x, s.y, s.z);
    }

    private void After(float seconds, Action step) => timers.Add(MainThread.After(seconds, step));
}
