using Vellimo.Engine.Skeletons;

/// <summary>The reward screens' character previews: an animation or a skin when the preview's data has it, else nothing changes.</summary>
public static class SkeletonPreview
{
    public static void Play(SkeletonComponent? preview, string animation, bool loop)
    {
        if (Built(preview) is not { } s || s.Skeleton.Data.FindAnimation(animation) is null) return;
        s.AnimationState.SetAnimation(0, animation, loop);
    }

    /// <summary>Dresses the preview in <paramref name="skinName"/>; a skin the data lacks leaves the outfit it wears.</summary>
    public static void Dress(SkeletonComponent? preview, string skinName)
    {
        if (Built(preview) is not { } s || s.Skeleton.Data.FindSkin(skinName) is null) return;
        UtilEx.ChangeSkin(s, skinName);
    }

    private static SkeletonComponent? Built(SkeletonComponent? preview)
    {
        if (!preview.IsAlive() || !preview.skeletonDataAsset.IsAlive()) return null;
        preview.Initialize(false);
        return preview.IsValid ? preview : null;
    }
}
