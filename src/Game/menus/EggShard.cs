using Vellimo.Engine.Skeletons;

/// <summary>Tags an egg-shard view with its kind.</summary>
public class EggShard : Behaviour
{
    public EEggShardType type;
    public SkeletonGraphic? skeleton;
}
