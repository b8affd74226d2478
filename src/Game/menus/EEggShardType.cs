/// <summary>The egg-shard pictures; the last two share a picture.</summary>
public enum EEggShardType
{
    ShardA = 0,
    ShardB = 1,
    ShardC = 2,
    ShardD = 3,
    ShardE = 3,
}
