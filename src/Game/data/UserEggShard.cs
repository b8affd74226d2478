/// <summary>
/// The player's progress with one pet. Fields start at zero so that a stored element lacking a field
/// reads it as zero; <see cref="Fresh"/> gives the record of a pet never touched.
/// </summary>
public class UserEggShard
{
    public int id;
    public bool unlocked;
    public int level;
    public int segment;
    /// <summary>Shards collected towards hatching.</summary>
    public int number;

    public static UserEggShard Fresh(int id) => new() { id = id, level = 1 };
}
