using static Vellimo.LevelKit.Json;

namespace Vellimo.LevelKit;

/// <summary>Level objects only the hard levels use, made of the level kit's own.</summary>
static class HardKit
{
    /// <summary>
    /// A bomb sitting on a wooden plank (a rope to the bomb, so it never sets it off) that rests at
    /// <paramref name="plank"/>: when what holds the plank goes, both fall and the bomb explodes where it lands.
    /// </summary>
    public static IEnumerable<TemplateNode> BombOnPlank(string id, Vector2 plank, float radius)
    {
        yield return new TemplateNode("Plank", $"{id}-plank").Tag(LevelTags.Rope).Layer("Item").At(plank)
            .With("Rigidbody2D", ("freezeRotation", true))
            .With("BoxCollider2D", ("size", Vec(0.6f, 0.16f)))
            .With("SpriteRenderer", ("sprite", Asset(DeviceArt.Block)), ("drawMode", "Sliced"), ("size", Vec(0.6f, 0.16f)), ("sortingOrder", 33));
        yield return Prefabs.Bomb(id, plank + new Vector2(0f, 0.34f), radius);
    }

    /// <summary>
    /// Masonry filling the box from <paramref name="min"/> to <paramref name="max"/>: stone blocks of about
    /// <paramref name="block"/> a side, every other course shifted by half a block, so a tall mass reads as built. One slab behind them fills the joints and holds what rests on it.
    /// </summary>
    public static IEnumerable<TemplateNode> Masonry(Vector2 min, Vector2 max, float block = 1.2f)
    {
        int courses = Math.Max(1, (int)MathF.Round((max.y - min.y) / block)), across = Math.Max(1, (int)MathF.Round((max.x - min.x) / block));
        float high = (max.y - min.y) / courses, wide = (max.x - min.x) / across;
        yield return Prefabs.Wall((min + max) / 2f, max - min);
        for (int c = 0; c < courses; c++)
        {
            float y = min.y + (c + 0.5f) * high, shift = c % 2 == 1 && across > 1 ? wide / 2f : 0f;
            var cuts = new List<float> { min.x };
            for (float x = min.x + (shift > 0f ? shift : wide); x < max.x - 0.01f; x += wide) cuts.Add(x);
            cuts.Add(max.x);
            for (int i = 1; i < cuts.Count; i++)
                yield return Prefabs.Wall(new Vector2((cuts[i - 1] + cuts[i]) / 2f, y), new Vector2(cuts[i] - cuts[i - 1], high));
        }
    }
}
