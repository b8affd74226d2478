using Vellimo.Engine.Skeletons;

/// <summary>Animation requests of the level's characters, by name, on the skeleton's first track.</summary>
public static class CharacterAnimation
{
    /// <summary>The name of the animation on the first track, or "" when none plays.</summary>
    public static string Current(SkeletonAnimation? skeleton)
        => skeleton.IsAlive() && skeleton.IsValid ? skeleton.AnimationState.GetCurrent(0)?.Animation.Name ?? "" : "";

    /// <summary>
    /// Plays <paramref name="animation"/> on the first track; with <paramref name="unlessPlaying"/> a request for
    /// the animation already playing does nothing. A name the skeleton lacks is reported and ignored.
    /// </summary>
    public static void Play(SkeletonAnimation? skeleton, string animation, bool loop, bool unlessPlaying = true)
    {
        if (!skeleton.IsAlive() || !skeleton.IsValid || string.IsNullOrEmpty(animation)) return;
        if (unlessPlaying && Current(skeleton) == animation) return;
        if (skeleton.Skeleton.Data.FindAnimation(animation) is not { } found)
        {
            Debug.LogError($"'{skeleton.name}': skeleton '{skeleton.Skeleton.Data.Name}' has no animation '{animation}'");
            return;
        }
        skeleton.AnimationState.SetAnimation(0, found, loop);
    }

    /// <summary>The facing of a character: its skeleton's horizontal scale, +1 right, -1 left.</summary>
    public static float Facing(SkeletonAnimation skeleton) => skeleton.Skeleton.ScaleX;

    public static void Face(SkeletonAnimation skeleton, float facing) => skeleton.Skeleton.ScaleX = facing > 0f ? 1f : -1f;
}
