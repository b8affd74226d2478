/*
 * Keeps the list of registered skeletons and ticks them once per Animate call, working from a copy
 * so that Add and Remove can change the list meanwhile.
 */
namespace Vellimo.Engine.Skeletons;

/// <summary>Advances every enabled skeleton after LateUpdate; listeners may enable, disable or destroy skeletons as it goes.</summary>
public sealed class SkeletonSystem : EngineSystem
{
    private readonly List<SkeletonComponent> skeletons = new();
    private SkeletonComponent[] pass = new SkeletonComponent[64];

    public override int Order => 100;

    public int Count => skeletons.Count;

    internal void Add(SkeletonComponent s)
    {
        if (!skeletons.Contains(s)) skeletons.Add(s);
    }

    internal void Remove(SkeletonComponent s) => skeletons.Remove(s);

    public override void Animate(float dt)
    {
        int n = skeletons.Count;
        // Doubling keeps reallocation rare: 65 skeletons grow the array from 64 to 128.
        if (pass.Length < n) pass = new SkeletonComponent[Math.Max(n, pass.Length * 2)];
        skeletons.CopyTo(pass);
        for (int i = 0; i < n; i++)
        {
            SkeletonComponent s = pass[i];
            // Clearing the entry stops the reused array from keeping a removed skeleton alive.
            pass[i] = null!;
            // Checked at its turn, since an earlier Tick may have disabled it.
            if (!s.isActiveAndEnabled) continue;
            try { s.Tick(dt); }
            catch (Exception e) { Debug.LogException(e); }
        }
    }
}
