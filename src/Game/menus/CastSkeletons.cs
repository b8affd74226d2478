using Vellimo.Engine.Skeletons;

/// <summary>
/// The skeletons of the rooms and the story. The room hero is the level hero's own data (bones, slots,
/// every skin) with the room and story animations and moods added, so he looks the same everywhere;
/// the wife is drawn here. Both are made once per run.
/// </summary>
public static class CastSkeletons
{
    /// <summary>The shipped hero, used while the full skin set is not in the content.</summary>
    public const string ShippedHero = "HeroSkeleton";
    /// <summary>The pets that come with some hero skins, one skin each.</summary>
    public const string Companions = "HeroPets";

    private const string WeaponSlot = "weapon";

    private static readonly object Gate = new();
    private static SkeletonDataAsset? hero;
    private static SkeletonDataAsset? wife;

    /// <summary>A skeleton of the content by name, or null (quietly) when the content has none of that name.</summary>
    public static SkeletonDataAsset? Find(string name)
        => !string.IsNullOrEmpty(name) && AssetCatalog.Current.TryFind(name, out _) ? Resources.Load<SkeletonDataAsset>(name) : null;

    /// <summary>The room hero; null when no hero skeleton ships at all. Safe from any thread.</summary>
    public static SkeletonDataAsset? Hero()
    {
        lock (Gate) return hero ??= MakeHero();
    }

    public static SkeletonDataAsset Wife()
    {
        lock (Gate) return wife ??= SkeletonDataAsset.FromData(WifeSkeleton.Build());
    }

    private static SkeletonDataAsset? MakeHero()
    {
        SkeletonData? source = Find(HeroSkinsName())?.GetSkeletonData() ?? Find(ShippedHero)?.GetSkeletonData();
        if (source is null)
        {
            Debug.LogError($"No hero skeleton ships (neither '{HeroSkinsName()}' nor '{ShippedHero}'); the rooms show no hero.");
            return null;
        }
        return SkeletonDataAsset.FromData(Derive(source));
    }

    /// <summary>The first outfit of a skeleton (its skins other than "default"), or "" for none.</summary>
    public static string FirstOutfit(SkeletonDataAsset? asset)
    {
        SkeletonData? data = asset?.GetSkeletonData();
        if (data is null) return "";
        foreach (Skin s in data.Skins)
            if (s.Name != "default") return s.Name;
        return "";
    }

    private static string HeroSkinsName() => HeroData.Instance?.heroDataAsset ?? "";

    private static SkeletonData Derive(SkeletonData source)
    {
        var b = new SkeletonBuilder("RoomHero") { Scale = source.Scale, Resolution = Math.Max(source.Resolution, 3f) };
        foreach (BoneData bone in source.Bones)
            b.Bone(bone.Name, bone.Parent?.Name, bone.X, bone.Y, bone.Rotation, bone.Length, bone.ScaleX, bone.ScaleY);
        // At home the hero puts his weapon down.
        foreach (SlotData slot in source.Slots)
            b.Slot(slot.Name, slot.Bone.Name, slot.Name == WeaponSlot ? null : slot.AttachmentName, slot.Color);
        foreach (EventData e in source.Events)
            if (e.Name != CastAnimations.TurnEvent) b.Event(e.Name, e.Int, e.Float, e.String);
        b.Skin("default", s => CastFaces.AddMoods(s));
        CastAnimations.AddTo(b);
        SkeletonData data = b.Build();
        // Slots were added in the source's order, so the source's skins fit as they are.
        foreach (Skin skin in source.Skins)
        {
            if (skin.Name == "default") data.DefaultSkin!.AddSkin(skin);
            else data.AddSkin(skin);
        }
        return data;
    }
}
