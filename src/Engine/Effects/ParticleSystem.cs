/*
 * Runs a pool of particles from emission to death and draws them as quads. Play, Stop and Pause
 * only change state; time moves in Step, which EffectsSystem calls each frame while the system is
 * registered. Step has Advance cut the elapsed time into spans of the play through, EmitSpan turns
 * a span into particle counts, EmitNow fills slots, and Simulate moves particles and removes the
 * dead. All share the particles array and its alive count. EnsureBuffer must run before anything
 * emits, because it makes both the buffer and the random generator.
 */
namespace Vellimo.Engine;

/// <summary>
/// Pooled particles drawn as soft round blobs. A play through lasts <see cref="MainModule.duration"/>
/// (then repeats when looping); meanwhile it emits at the emission rate and in bursts, from the shape,
/// and each particle flies, falls by its gravity, and changes size and colour over its life until its
/// lifetime runs out. The particle buffer holds <see cref="MainModule.maxParticles"/> and is made once.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private const float Gravity = 9.81f;

    [SerializeField] private MainModule mainModule = new();
    [SerializeField] private EmissionModule emissionModule = new();
    [SerializeField] private ShapeModule shapeModule = new();
    [SerializeField] private SizeOverLifetimeModule sizeModule = new();
    [SerializeField] private ColorOverLifetimeModule colorModule = new();

    public bool useAutoRandomSeed = true;
    public uint randomSeed;

    /// <summary>What each particle shows, tinted by its colour; a soft blob when unset.</summary>
    public Texture2D? texture;

    [NonSerialized] private Particle[] particles = [];
    /// <summary>
    /// Slots 0 to alive - 1 hold the living particles; later slots hold leftovers that are
    /// overwritten on emission, so setting this to 0 clears the system.
    /// </summary>
    [NonSerialized] private int alive;
    [NonSerialized] private bool playing;
    [NonSerialized] private bool paused;
    /// <summary>
    /// Set when a play ends or is stopped; Step runs the stop action once the last particle is
    /// gone.
    /// </summary>
    [NonSerialized] private bool stopActionPending;
    [NonSerialized] private float playTime;
    [NonSerialized] private float delayLeft;
    /// <summary>
    /// The fraction of a particle owed by the rate, carried from span to span so low rates still
    /// emit.
    /// </summary>
    [NonSerialized] private float emitDebt;
    [NonSerialized] private System.Random? random;

    public MainModule main => mainModule;
    public EmissionModule emission => emissionModule;
    public ShapeModule shape => shapeModule;
    public SizeOverLifetimeModule sizeOverLifetime => sizeModule;
    public ColorOverLifetimeModule colorOverLifetime => colorModule;

    /// <summary>Playing: emitting, or letting the particles of a finished one-shot play through live out.</summary>
    public bool isPlaying => playing && !paused;
    public bool isPaused => paused;
    public bool isStopped => !playing && !paused && alive == 0;
    public bool isEmitting => playing && !paused && delayLeft <= 0f && (mainModule.loop || playTime < mainModule.duration);
    public int particleCount => alive;

    /// <summary>Seconds into the current play through.</summary>
    public float time => playTime;

    public void Play(bool withChildren = true)
    {
        foreach (ParticleSystem ps in Systems(withChildren)) ps.PlaySelf();
    }

    public void Stop(bool withChildren = true, ParticleSystemStopBehavior stopBehavior = ParticleSystemStopBehavior.StopEmitting)
    {
        foreach (ParticleSystem ps in Systems(withChildren)) ps.StopSelf(stopBehavior);
    }

    public void Pause(bool withChildren = true)
    {
        // Only playing systems pause; one that was stopped lets its remaining particles fly on.
        foreach (ParticleSystem ps in Systems(withChildren))
            if (ps.playing) ps.paused = true;
    }

    /// <summary>Removes every particle now, playing or not.</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (ParticleSystem ps in Systems(withChildren)) ps.alive = 0;
    }

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not (as many as the buffer has room for).</summary>
    public void Emit(int count)
    {
        EnsureBuffer();
        EmitNow(count);
    }

    private IEnumerable<ParticleSystem> Systems(bool withChildren) => withChildren ? GetComponentsInChildren<ParticleSystem>(true) : [this];

    private void PlaySelf()
    {
        // Resuming keeps the play time, delay and particles as they were. A system already playing
        // is left alone, so Play does not restart it.
        if (paused)
        {
            paused = false;
            return;
        }
        if (playing) return;
        EnsureBuffer();
        playing = true;
        stopActionPending = false;
        playTime = 0f;
        emitDebt = 0f;
        delayLeft = mainModule.startDelay;
    }

    private void StopSelf(ParticleSystemStopBehavior behaviour)
    {
        // The action is left to Step, since particles may still be living out; stopping an idle
        // system requests none.
        if (playing || paused) stopActionPending = true;
        playing = paused = false;
        if (behaviour == ParticleSystemStopBehavior.StopEmittingAndClear) alive = 0;
    }

    private void EnsureBuffer()
    {
        // Made once and kept, so a change to the seed settings after the first call has no effect.
        random ??= useAutoRandomSeed ? new System.Random() : new System.Random((int)randomSeed);
        int max = Math.Max(0, mainModule.maxParticles);
        if (particles.Length == max) return;
        Array.Resize(ref particles, max);
        // Shrinking the buffer cuts off the particles in the highest slots, and the count must
        // follow or loops would run past the end.
        alive = Math.Min(alive, max);
    }

    /// <summary>One frame: emission for the time that passed, then the particles move and age.</summary>
    internal void Step(float scaledDelta)
    {
        if (paused) return;
        float dt = (mainModule.useUnscaledTime ? Time.unscaledDeltaTime : scaledDelta) * mainModule.simulationSpeed;
        if (dt <= 0f) return;
        if (playing)
        {
            EnsureBuffer();
            Advance(dt);
        }
        // Runs even when not playing, so particles left after Stop or made by Emit still move and
        // die. New particles age by this frame's dt too.
        Simulate(dt);
        // A one-shot counts as playing until its last particle dies; checking after Simulate
        // catches deaths from this same frame.
        if (playing && !mainModule.loop && playTime >= mainModule.duration && alive == 0)
        {
            playing = false;
            stopActionPending = true;
        }
        if (stopActionPending && !playing && alive == 0)
        {
            // Cleared before acting, so the action runs once per stop.
            stopActionPending = false;
            if (mainModule.stopAction == ParticleSystemStopAction.Disable) gameObject.SetActive(false);
            else if (mainModule.stopAction == ParticleSystemStopAction.Destroy) Destroy(gameObject);
        }
    }

    private void Advance(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return;
            // The time left over after the delay is played in the same frame: a delay of 0.1 with
            // dt 0.25 leaves 0.15 to emit for.
            dt = -delayLeft;
            delayLeft = 0f;
        }
        // The floor keeps the division in EmitSpan finite and lets the wrapping loop below end
        // when duration is zero or negative.
        float duration = Math.Max(mainModule.duration, 1e-4f);
        if (!mainModule.loop)
        {
            float end = Math.Min(playTime + dt, duration);
            if (end > playTime) EmitSpan(playTime, end, duration);
            playTime = Math.Min(playTime + dt, duration);
            return;
        }
        float t1 = playTime + dt;
        // Each wrap finishes one play through, so bursts near the end and the start both fire.
        // With duration 5, playTime 4.9 and dt 0.3, the spans are 4.9 to 5 and then 0 to 0.2.
        while (t1 >= duration)
        {
            EmitSpan(playTime, duration, duration);
            playTime = 0f;
            t1 -= duration;
        }
        EmitSpan(playTime, t1, duration);
        playTime = t1;
    }

    /// <summary>Emits what the rate and the bursts give for play-through times in [from, to).</summary>
    private void EmitSpan(float from, float to, float duration)
    {
        if (!emissionModule.enabled) return;
        // A Curve rate runs over the play through here, not over a particle's life. At a constant
        // rate of 10 and spans of 0.016 s the debt grows by 0.16, so the seventh span reaches
        // 1.12, emits one and keeps 0.12.
        emitDebt += Math.Max(0f, emissionModule.rateOverTime.Evaluate(from / duration, random!.NextSingle())) * (to - from);
        int n = (int)emitDebt;
        emitDebt -= n;
        EmitNow(n);
        foreach (Burst b in emissionModule.Bursts)
        {
            float interval = Math.Max(b.repeatInterval, 1e-3f);
            int cycles = b.cycleCount <= 0 ? int.MaxValue : b.cycleCount;
            // Skips firings before the span instead of counting up from zero. With time 0,
            // interval 0.5 and from 1.2, first is 2; its time of 1.0 is rejected below and 1.5 is
            // the next candidate.
            int first = from > b.time ? (int)MathF.Floor((from - b.time) / interval) : 0;
            for (int k = first; k < cycles; k++)
            {
                float at = b.time + k * interval;
                if (at >= to) break;
                // A time equal to from fires and one equal to to waits for the next span, so
                // adjoining spans do not fire it twice. Next excludes its upper bound, hence the +
                // 1: counts 3 and 5 give 3, 4 or 5.
                if (at >= from) EmitNow(b.minCount + random!.Next(Math.Max(0, b.maxCount - b.minCount) + 1));
            }
        }
    }

    /// <summary>
    /// Needs EnsureBuffer to have run. Particles beyond the buffer's room are dropped, not queued,
    /// and a count of zero or less adds none.
    /// </summary>
    private void EmitNow(int count)
    {
        System.Random r = random!;
        bool worldSpace = mainModule.simulationSpace == ParticleSystemSimulationSpace.World;
        for (int i = 0; i < count && alive < particles.Length; i++)
        {
            (Vector3 position, Vector3 direction) = SampleShape(r);
            float speed = mainModule.startSpeed.Evaluate(0f, r.NextSingle());
            Vector3 velocity = direction * speed;
            // World-space particles are converted once at birth, so they do not follow the object
            // afterwards; local ones stay in its space until drawn.
            if (worldSpace)
            {
                position = transform.TransformPoint(position);
                velocity = transform.TransformDirection(velocity);
            }
            // Each start value takes its own draw, so size and speed vary independently. The
            // lifetime floor keeps age / lifetime finite in Draw.
            particles[alive++] = new Particle
            {
                position = position,
                velocity = velocity,
                lifetime = Math.Max(1e-4f, mainModule.startLifetime.Evaluate(0f, r.NextSingle())),
                size = mainModule.startSize.Evaluate(0f, r.NextSingle()),
                gravity = mainModule.gravityModifier.Evaluate(0f, r.NextSingle()),
                color = mainModule.startColor.Evaluate(0f, r.NextSingle()),
                random = r.NextSingle(),
            };
        }
    }

    private (Vector3 Position, Vector3 Direction) SampleShape(System.Random r)
    {
        if (!shapeModule.enabled) return (Vector3.zero, Vector3.up);
        float radius = Math.Max(0f, shapeModule.radius);
        if (shapeModule.shapeType == ParticleSystemShapeType.Circle)
        {
            // The square root spreads particles evenly over the disc: a draw of 0.25 lands at half
            // the radius, which encloses a quarter of the area.
            float a = r.NextSingle() * MathF.PI * 2f, d = radius * MathF.Sqrt(r.NextSingle());
            var outward = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
            return (outward * d, outward);
        }
        // A cone seen side on: particles leave a line across the base, tilted more the further out they start.
        float across = r.NextSingle() * 2f - 1f;
        // With angle 25, a particle starting halfway out tilts 12.5 degrees. At zero radius they
        // share one start point, so the tilt gets a draw of its own.
        float tilt = shapeModule.angle * Mathf.Deg2Rad * (radius > 0f ? across : r.NextSingle() * 2f - 1f);
        return (new Vector3(across * radius, 0f, 0f), new Vector3(MathF.Sin(tilt), MathF.Cos(tilt), 0f));
    }

    private void Simulate(float dt)
    {
        Vector3 down = new(0f, -Gravity, 0f);
        // Local velocities are in the object's space, so gravity is turned into it to keep pulling
        // down in the world when the object is rotated.
        if (mainModule.simulationSpace == ParticleSystemSimulationSpace.Local) down = transform.InverseTransformDirection(down);
        int i = 0;
        while (i < alive)
        {
            ref Particle p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // The last living particle fills the gap, and i stays put so that the moved one is
                // still updated this frame. Slot order therefore does not follow age.
                particles[i] = particles[--alive];
                continue;
            }
            p.velocity += down * (p.gravity * dt);
            p.position += p.velocity * dt;
            i++;
        }
    }

    /// <summary>The box around the living particles (their centres, grown by the largest start size).</summary>
    public override Bounds bounds
    {
        get
        {
            bool local = mainModule.simulationSpace == ParticleSystemSimulationSpace.Local;
            Matrix4x4 m = local ? transform.localToWorldMatrix : Matrix4x4.identity;
            // The box starts at the object's position, so it includes that point even when the
            // particles are elsewhere.
            var b = new Bounds(transform.position, Vector3.zero);
            float size = 0f;
            for (int i = 0; i < alive; i++)
            {
                b.Encapsulate(local ? m.MultiplyPoint(particles[i].position) : particles[i].position);
                size = Math.Max(size, particles[i].size);
            }
            b.Expand(size);
            return b;
        }
    }

    public override void Draw(DrawContext context)
    {
        if (alive == 0) return;
        // Screen position of a world point is affine for the orthographic camera: find it once.
        Vector2 origin = context.WorldToScreen(Vector3.zero);
        // The screen steps for one world unit along x and y; a point at (2, 3) lands at origin + 2
        // ax + 3 ay, without a camera call per particle.
        Vector2 ax = context.WorldToScreen(Vector3.right) - origin, ay = context.WorldToScreen(Vector3.up) - origin;
        bool local = mainModule.simulationSpace == ParticleSystemSimulationSpace.Local;
        Matrix4x4 m = local ? transform.localToWorldMatrix : Matrix4x4.identity;
        DrawList list = context.List;
        list.Begin(texture ?? SoftBlob.Texture, Key(context), null, name);
        var uv = new Rect(0f, 0f, 1f, 1f);
        for (int i = 0; i < alive; i++)
        {
            ref Particle p = ref particles[i];
            // Stays below 1, because Simulate removes a particle once its age reaches its
            // lifetime.
            float life = p.age / p.lifetime;
            float size = p.size * (sizeModule.enabled ? sizeModule.size.Evaluate(life, p.random) : 1f);
            Color c = colorModule.enabled ? p.color * colorModule.color.Evaluate(life, p.random) : p.color;
            Vector3 w = local ? m.MultiplyPoint(p.position) : p.position;
            // Size is applied in world units, so the object's scale moves local particles but does
            // not enlarge their quads.
            Vector2 s = origin + ax * w.x + ay * w.y, hx = ax * (size * 0.5f), hy = ay * (size * 0.5f);
            list.AddQuad(s - hx - hy, s + hx - hy, s + hx + hy, s - hx + hy, uv, c);
        }
        list.End();
    }

    internal override void InternalEnable()
    {
        base.InternalEnable();
        GameHost.Current.System<EffectsSystem>().Add(this);
        // Happens on every enable, not just the first, and starts a fresh play because disabling
        // cleared the state.
        if (mainModule.playOnAwake) PlaySelf();
    }

    // Switched off (object or component), a system stops and drops its particles.
    internal override void InternalDisable()
    {
        base.InternalDisable();
        GameHost.Current.System<EffectsSystem>().Remove(this);
        // Dropping the pending flag means a stop cut short by disabling does not run its action
        // after the next enable.
        playing = paused = stopActionPending = false;
        alive = 0;
    }
}
