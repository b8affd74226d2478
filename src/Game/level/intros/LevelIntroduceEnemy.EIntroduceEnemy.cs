public partial class LevelIntroduceEnemy
{
    /// <summary>The enemy kinds that are introduced.</summary>
    public enum EIntroduceEnemy
    {
        Thief = 0,
        Demon = 1,
        Dragon = 2,
    }
}
