namespace Vellimo.Engine;

/// <summary>
/// Plays the named states of an <see cref="AnimatorController"/> over this object and its children.
/// It advances after LateUpdate (on game or real time, see <see cref="updateMode"/>), fires the clip's
/// events in time order as the play passes them (once per loop), then writes the pose.
/// Enabling it (or activating its object) enters the default state from the start; disabling it
/// puts the animated positions, scales, rotations and colours back as they were before it played,
/// while active flags stay as the clip left them (a clip that hides its own object stays hidden).
/// With <see cref="keepAnimatorStateOnDisable"/> it pauses and resumes instead.
/// </summary>
public sealed class Animator : Behaviour
{
    [SerializeField] private AnimatorController? controller;
    /// <summary>Multiplies every state's speed; 0 or less holds the pose (clips do not play backwards).</summary>
    public float speed = 1f;
    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;
    public bool keepAnimatorStateOnDisable;

    [NonSerialized] internal int animatorSlot = -1;
    [NonSerialized] private AnimatorState? state;
    [NonSerialized] private float clipTime;
    [NonSerialized] private int loopsDone;
    // Events exactly at the current time have not fired yet (a state was just entered or a loop begun).
    [NonSerialized] private bool passOpen;
    // Bumped on every state entry: an event handler that plays another state ends the pass it fired from.
    [NonSerialized] private int entrySerial;
    [NonSerialized] private int appliedSerial = -1;
    [NonSerialized] private float appliedTime;
    [NonSerialized] private bool playedWhileStopped;
    [NonSerialized] private TrackBinding[] bindings = Array.Empty<TrackBinding>();
    [NonSerialized] private Dictionary<AnimationClip, TrackBinding[]>? bindingCache;
    [NonSerialized] private Dictionary<(object, AnimatedProperty), (TrackBinding binding, float value)>? restValues;
    [NonSerialized] private Dictionary<string, float>? floats;
    [NonSerialized] private Dictionary<string, int>? integers;
    [NonSerialized] private Dictionary<string, bool>? bools;
    [NonSerialized] private HashSet<string>? triggers;

    public AnimatorController? runtimeAnimatorController
    {
        get => controller;
        set
        {
            if (controller == value) return;
            RestorePose();
            controller = value;
            state = null;
            bindingCache?.Clear();
            if (running) EnterDefault();
        }
    }

    /// <summary>Plays a state from <paramref name="normalizedTime"/> (a fraction of its clip), restarting it when it is already playing.</summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f)
    {
        if (layer > 0) Debug.LogWarning($"Animator on '{name}' has one layer; layer {layer} plays on it");
        AnimatorState? target = controller?.FindState(stateName);
        if (target is null)
        {
            Debug.LogWarning($"Animator on '{name}': no state '{stateName}'");
            return;
        }
        Enter(target, normalizedTime);
        if (!running) playedWhileStopped = true;
    }

    public bool HasState(int layer, string stateName) => layer <= 0 && controller?.FindState(stateName) is not null;

    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex)
    {
        if (state is null) return default;
        float length = state.clip.length;
        float normalized = length > 0f ? loopsDone + clipTime / length : 1f;
        return new AnimatorStateInfo(state.name, normalized, length, state.clip.isLooping, state.speed);
    }

    // Parameters are kept for the game to read back; states move on by their clip's end, not by parameters.
    public void SetFloat(string parameter, float value) => (floats ??= new())[parameter] = value;
    public float GetFloat(string parameter) => floats?.GetValueOrDefault(parameter) ?? 0f;
    public void SetInteger(string parameter, int value) => (integers ??= new())[parameter] = value;
    public int GetInteger(string parameter) => integers?.GetValueOrDefault(parameter) ?? 0;
    public void SetBool(string parameter, bool value) => (bools ??= new())[parameter] = value;
    public bool GetBool(string parameter) => bools?.GetValueOrDefault(parameter) ?? false;
    public void SetTrigger(string parameter) => (triggers ??= new()).Add(parameter);
    public void ResetTrigger(string parameter) => triggers?.Remove(parameter);
    public bool IsTriggerSet(string parameter) => triggers?.Contains(parameter) ?? false;

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<AnimatorSystem>().Add(this);
        if (state is not null && (keepAnimatorStateOnDisable || playedWhileStopped)) bindings = Bind(state.clip);
        else EnterDefault();
        playedWhileStopped = false;
    }

    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.FindSystem<AnimatorSystem>()?.Remove(this);
        if (!keepAnimatorStateOnDisable)
        {
            RestorePose();
            state = null;
        }
        // The hierarchy may change while stopped: targets are found again on the next start.
        bindingCache?.Clear();
        bindings = Array.Empty<TrackBinding>();
        appliedSerial = -1;
    }

    private void EnterDefault()
    {
        AnimatorState? initial = controller?.defaultState is { } n ? controller.FindState(n) : null;
        if (initial is not null) Enter(initial, 0f);
        else state = null;
    }

    private void Enter(AnimatorState target, float normalizedTime)
    {
        state = target;
        float length = target.clip.length;
        float t = Math.Max(0f, normalizedTime) * length;
        loopsDone = target.clip.isLooping ? (int)(t / length) : 0;
        clipTime = target.clip.isLooping ? t - loopsDone * length : t;
        passOpen = true;
        entrySerial++;
        bindings = running ? Bind(target.clip) : Array.Empty<TrackBinding>();
    }

    /// <summary>One frame: time, events, then the pose. Called by the animator system.</summary>
    internal void Advance(float deltaTime)
    {
        float seconds = deltaTime;
        // A state that hands over to the next at its end may chain through several in one frame; the bound stops a loop of empty clips.
        for (int hops = 0; hops < 16 && state is not null; hops++)
        {
            AnimatorState current = state;
            float rate = speed * current.speed;
            if (!(rate > 0f)) rate = 0f;
            int serial = entrySerial;
            float overflow = current.clip.isLooping ? AdvanceLooping(seconds * rate, serial) : AdvanceOnce(seconds * rate, serial);
            if (!running || destroyed) return;
            if (entrySerial != serial || overflow < 0f || current.nextState is null) break;
            AnimatorState? next = controller?.FindState(current.nextState);
            if (next is null)
            {
                Debug.LogWarning($"Animator on '{name}': state '{current.name}' goes to missing state '{current.nextState}'");
                break;
            }
            Enter(next, 0f);
            seconds = rate > 0f ? overflow / rate : 0f;
        }
        ApplyPose();
    }

    /// <summary>Clip time past the end of a clip that does not loop, or -1 while it has not ended.</summary>
    private float AdvanceOnce(float step, int serial)
    {
        AnimationClip clip = state!.clip;
        float from = clipTime, to = from + step;
        bool open = passOpen;
        passOpen = false;
        clipTime = to;
        if (from <= clip.length && !FireEvents(clip, from, Math.Min(to, clip.length), open, serial)) return -1f;
        return to >= clip.length ? to - clip.length : -1f;
    }

    private float AdvanceLooping(float step, int serial)
    {
        AnimationClip clip = state!.clip;
        float length = clip.length;
        float remaining = step;
        while (true)
        {
            float to = clipTime + remaining;
            bool open = passOpen;
            passOpen = false;
            float from = clipTime;
            clipTime = Math.Min(to, length);
            if (!FireEvents(clip, from, clipTime, open, serial)) return -1f;
            if (to < length) return -1f;
            remaining = to - length;
            loopsDone++;
            clipTime = 0f;
            passOpen = true;
        }
    }

    /// <summary>Fires the events in (from, to], or [from, to] when <paramref name="includeFrom"/>; false when a handler stopped or re-entered the animator.</summary>
    private bool FireEvents(AnimationClip clip, float from, float to, bool includeFrom, int serial)
    {
        IReadOnlyList<AnimationEvent> events = clip.events;
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].time;
            if (t > to) break;
            if (t < from || (t == from && !includeFrom)) continue;
            gameObject.SendMessage(events[i].functionName, null, requireReceiver: true);
            if (!running || destroyed || entrySerial != serial) return false;
        }
        return true;
    }

    private void ApplyPose()
    {
        if (state is null) return;
        float t = state.clip.isLooping ? clipTime : Math.Min(clipTime, state.clip.length);
        // A held pose is not written again, so other code (a tween) may take over a finished clip's properties.
        if (appliedSerial == entrySerial && appliedTime == t) return;
        appliedSerial = entrySerial;
        appliedTime = t;
        TrackBinding[] b = bindings;
        for (int i = 0; i < b.Length; i++)
        {
            if (!b[i].Transform.IsAlive()) continue;
            b[i].Write(b[i].Track.curve.Evaluate(t));
        }
    }

    private TrackBinding[] Bind(AnimationClip clip)
    {
        bindingCache ??= new Dictionary<AnimationClip, TrackBinding[]>();
        if (bindingCache.TryGetValue(clip, out TrackBinding[]? cached)) return cached;
        var list = new List<TrackBinding>(clip.tracks.Count);
        foreach (AnimationTrack track in clip.tracks)
        {
            Transform? target = track.path.Length == 0 ? transform : transform.Find(track.path);
            if (target is null)
            {
                Debug.LogWarning($"Animator on '{name}', clip '{clip.name}': no object at '{track.path}'");
                continue;
            }
            IAnimatableColor? color = null;
            if (track.property is AnimatedProperty.ColorR or AnimatedProperty.ColorG or AnimatedProperty.ColorB or AnimatedProperty.Alpha)
            {
                color = target.GetComponent<IAnimatableColor>();
                if (color is null)
                {
                    Debug.LogWarning($"Animator on '{name}', clip '{clip.name}': '{target.name}' has nothing with a colour for {track.property}");
                    continue;
                }
            }
            var binding = new TrackBinding(track, target, color);
            if (track.property != AnimatedProperty.Active)
                (restValues ??= new()).TryAdd((binding.Target, track.property), (binding, binding.Read()));
            list.Add(binding);
        }
        TrackBinding[] bound = list.ToArray();
        bindingCache[clip] = bound;
        return bound;
    }

    private void RestorePose()
    {
        if (restValues is null) return;
        foreach ((TrackBinding binding, float value) in restValues.Values)
            if (binding.Transform.IsAlive()) binding.Write(value);
        restValues.Clear();
    }
}
