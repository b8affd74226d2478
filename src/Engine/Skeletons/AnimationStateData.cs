namespace Vellimo.Engine.Skeletons;

/// <summary>The skeleton data an animation state plays from, and how long switching between two animations cross-fades.</summary>
public sealed class AnimationStateData
{
    private readonly Dictionary<(string From, string To), float> mixes = new();

    public AnimationStateData(SkeletonData skeletonData) => SkeletonData = skeletonData ?? throw new ArgumentNullException(nameof(skeletonData));

    public SkeletonData SkeletonData { get; }

    /// <summary>The cross-fade between any two animations without a mix of their own.</summary>
    public float DefaultMix { get; set; }

    public void SetMix(string fromName, string toName, float duration)
    {
        if (SkeletonData.FindAnimation(fromName) is null) throw new ArgumentException($"skeleton '{SkeletonData.Name}' has no animation '{fromName}'", nameof(fromName));
        if (SkeletonData.FindAnimation(toName) is null) throw new ArgumentException($"skeleton '{SkeletonData.Name}' has no animation '{toName}'", nameof(toName));
        mixes[(fromName, toName)] = duration;
    }

    public float GetMix(Animation from, Animation to)
        => mixes.TryGetValue((from.Name, to.Name), out float d) ? d : DefaultMix;
}
