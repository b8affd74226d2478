namespace Vellimo.Engine.Skeletons;

/// <summary>
/// What a world skeleton and an interface skeleton share: the data by asset, the initial skin, flips and
/// animation, a skeleton and its animation state, and the clock. The skeleton is built when the object
/// wakes (or on first use); each frame, after LateUpdate, the state advances, poses the skeleton and
/// fires its events.
/// </summary>
public abstract class SkeletonComponent : Behaviour
{
    public SkeletonDataAsset? skeletonDataAsset;
    public string initialSkinName = "";
    public bool initialFlipX;
    public bool initialFlipY;
    public bool loop;
    public float timeScale = 1f;

    /// <summary>Play on real time, so the skeleton moves while the game is paused.</summary>
    public bool unscaledTime;

    [SerializeField] private string animationName = "";
    [NonSerialized] private Skeleton? skeleton;
    [NonSerialized] private AnimationState? state;

    /// <summary>True once the skeleton has been built from readable data.</summary>
    public bool IsValid => skeleton is not null;

    public Skeleton Skeleton => Built().Skeleton;

    public AnimationState AnimationState => Built().State;

    /// <summary>
    /// The animation on track 0. Setting a different name (or the same name with a different
    /// <see cref="loop"/>) plays it at once with <see cref="loop"/>; an empty name clears the track.
    /// </summary>
    public string? AnimationName
    {
        get => state is null ? (animationName.Length == 0 ? null : animationName) : state.GetCurrent(0)?.Animation.Name;
        set
        {
            animationName = value ?? "";
            if (state is null) return;
            TrackEntry? current = state.GetCurrent(0);
            if (string.IsNullOrEmpty(value))
            {
                state.ClearTrack(0);
                return;
            }
            if (current is not null && current.Animation.Name == value && current.Loop == loop) return;
            state.SetAnimation(0, value, loop);
        }
    }

    /// <summary>
    /// Builds the skeleton from the data asset: initial skin, flips, setup pose, and the initial animation
    /// from its first frame. Without <paramref name="overwrite"/> an already built skeleton is kept.
    /// </summary>
    public void Initialize(bool overwrite)
    {
        if (skeleton is not null && !overwrite) return;
        skeleton = null;
        state = null;
        if (!skeletonDataAsset.IsAlive()) return;
        SkeletonData data = skeletonDataAsset.GetSkeletonData();
        var s = new Skeleton(data) { ScaleX = initialFlipX ? -1f : 1f, ScaleY = initialFlipY ? -1f : 1f };
        if (!string.IsNullOrEmpty(initialSkinName) && initialSkinName != "default")
        {
            if (data.FindSkin(initialSkinName) is Skin skin) s.SetSkin(skin);
            else Debug.LogError($"'{name}': skeleton '{data.Name}' has no skin '{initialSkinName}'");
        }
        s.SetSlotsToSetupPose();
        skeleton = s;
        state = new AnimationState(new AnimationStateData(data));
        if (!string.IsNullOrEmpty(animationName))
        {
            if (data.FindAnimation(animationName) is Animation a) state.SetAnimation(0, a, loop);
            else Debug.LogError($"'{name}': skeleton '{data.Name}' has no animation '{animationName}'");
        }
        Update(0f);
    }

    /// <summary>Advances the state by <paramref name="deltaTime"/> (times <see cref="timeScale"/>) and poses the skeleton now; 0 re-poses without moving on.</summary>
    public void Update(float deltaTime)
    {
        if (skeleton is null || state is null) return;
        state.Update(deltaTime * timeScale);
        state.Apply(skeleton);
        skeleton.UpdateWorldTransform();
    }

    /// <summary>Stops every track and puts the skeleton in its setup pose.</summary>
    public void ClearState()
    {
        if (skeleton is null || state is null) return;
        state.ClearTracks();
        skeleton.SetToSetupPose();
        skeleton.UpdateWorldTransform();
    }

    private (Skeleton Skeleton, AnimationState State) Built()
    {
        if (skeleton is null) Initialize(false);
        if (skeleton is null || state is null)
            throw new InvalidOperationException($"'{name}' has no skeleton: it has no skeleton data asset");
        return (skeleton, state);
    }

    internal void Tick(float scaledDelta) => Update(unscaledTime ? Time.unscaledDeltaTime : scaledDelta);

    internal override void InternalAwake()
    {
        Initialize(false);
        base.InternalAwake();
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<SkeletonSystem>().Add(this);
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<SkeletonSystem>().Remove(this);
    }
}
