namespace Vellimo.Engine;

/// <summary>After LateUpdate, trails take their object's new position and particle systems emit and move.</summary>
public sealed class EffectsSystem : EngineSystem
{
    private readonly List<TrailRenderer> trails = new();
    private readonly List<ParticleSystem> systems = new();
    private ParticleSystem[] pass = new ParticleSystem[32];

    public override int Order => 200;

    internal void Add(TrailRenderer t)
    {
        if (!trails.Contains(t)) trails.Add(t);
    }

    internal void Remove(TrailRenderer t) => trails.Remove(t);

    internal void Add(ParticleSystem p)
    {
        if (!systems.Contains(p)) systems.Add(p);
    }

    internal void Remove(ParticleSystem p) => systems.Remove(p);

    public override void Animate(float dt)
    {
        float now = Time.time;
        for (int i = 0; i < trails.Count; i++) trails[i].Sample(now);
        // A system's stop action may disable or destroy it mid-pass: walk a copy.
        int n = systems.Count;
        if (pass.Length < n) pass = new ParticleSystem[Math.Max(n, pass.Length * 2)];
        systems.CopyTo(pass);
        for (int i = 0; i < n; i++)
        {
            ParticleSystem p = pass[i];
            pass[i] = null!;
            if (!p.IsAlive() || !p.Registered) continue;
            try { p.Step(dt); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
