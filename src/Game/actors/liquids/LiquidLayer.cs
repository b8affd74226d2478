/// <summary>
/// Each liquid container draws as one surface: its particles' liquid looks give way to one liquid layer of the
/// container's kind, drawn behind the walls and the pins (a body's edge then never shows over a wall it rests
/// on), and a particle leaves the surface when its liquid look is hidden at the change to stone. Stone draws
/// between the liquid and the walls.
/// </summary>
public static class LiquidLayer
{
    /// <summary>The liquid's place in the default sorting layer: behind ropes (8), walls and ground (10) and pins (30).</summary>
    public const int Order = 5;
    /// <summary>The stone's dark body; its pebble draws one above.</summary>
    public const int StoneOrder = 6;

    private static readonly LiquidStyle Water = new(Color.Hex("#3B8CF0"), Color.Hex("#A8D8FF"), Color.Hex("#2163CC"), 0.95f);
    private static readonly LiquidStyle Lava = new(Color.Hex("#F2541B"), Color.Hex("#FF9A3C"), Color.Hex("#FFD54A"));
    private static readonly LiquidStyle IceWater = new(Color.Hex("#7FE3F5"), Color.Hex("#EAFDFF"), Color.Hex("#42BFDB"), 0.95f);
    private static readonly LiquidStyle Gas = new(Color.Hex("#8CD645"), Color.Hex("#D2F59C"), Color.Hex("#6BB52E"), 0.6f);

    /// <summary>The field bump of one particle, in world units: a little over twice its body's radius, so neighbours merge.</summary>
    public const float ParticleRadius = 0.3f;
    /// <summary>Gas spreads thin; its bumps are wider so a cloud still reads as one.</summary>
    public const float GasRadius = 0.45f;

    /// <summary>The look of a container's kind; none for stone and gem containers.</summary>
    public static LiquidStyle? StyleOf(MapLevelManager.SPAWNTYPE kind) => kind switch
    {
        MapLevelManager.SPAWNTYPE.WATER => Water,
        MapLevelManager.SPAWNTYPE.LAVA => Lava,
        MapLevelManager.SPAWNTYPE.IceWater => IceWater,
        MapLevelManager.SPAWNTYPE.GAS => Gas,
        _ => null,
    };

    /// <summary>Gives the container its surface and takes over its particles' liquid looks; null for a container of no liquid.</summary>
    public static LiquidRenderer? Attach(SpawnObject container)
    {
        if (StyleOf(container._spawnType) is not { } style) return null;
        LiquidRenderer surface = container.gameObject.AddComponent<LiquidRenderer>();
        surface.style = style;
        surface.particleRadius = container._spawnType == MapLevelManager.SPAWNTYPE.GAS ? GasRadius : ParticleRadius;
        surface.sortingOrder = Order;
        foreach (LiquidUnit unit in container.gGems) Take(surface, unit);
        return surface;
    }

    private static void Take(LiquidRenderer surface, LiquidUnit unit)
    {
        if (!unit.IsAlive() || !unit.sp.IsAlive()) return;
        surface.particles.Add(unit.sp!.transform);
        // The surface is the liquid look now; the objects stay, as the change to stone hides them.
        Silence(unit.sp.gameObject);
        Silence(unit.effect);
        Silence(unit.effect2);
        if (!unit.stoneRenderer.IsAlive()) return;
        foreach (SpriteRenderer r in unit.stoneRenderer!.GetComponentsInChildren<SpriteRenderer>(true))
            r.sortingOrder = r == unit.stoneRenderer ? StoneOrder + 1 : StoneOrder;
    }

    private static void Silence(GameObject? look)
    {
        if (!look.IsAlive()) return;
        foreach (SpriteRenderer r in look!.GetComponentsInChildren<SpriteRenderer>(true)) r.enabled = false;
    }
}
