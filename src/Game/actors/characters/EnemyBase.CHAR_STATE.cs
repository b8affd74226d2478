public partial class EnemyBase
{
    /// <summary>An enemy's life: it starts PLAYING and only ever becomes DIE.</summary>
    public enum CHAR_STATE
    {
        PLAYING = 0,
        DIE = 1,
        WIN = 2,
        RUNNING = 3,
    }
}
