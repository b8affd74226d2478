/// <summary>
/// The pictures of the shop, the castle and the pet screen. Their video offers share the level screen's
/// video mark and loading wheel, so the level's art is registered with them.
/// </summary>
public static class MetaArt
{
    public static void Register()
    {
        LevelArt.Register();
    }
}
