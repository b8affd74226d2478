/// <summary>The pages outside the game it links to, authored in the "GameLinks" asset.</summary>
public class GameLinks : ScriptableObject
{
    private static readonly PackagedAsset<GameLinks> Loaded = new("GameLinks");

    /// <summary>The game's community page, opened by the community prompt.</summary>
    public string communityPage = "";

    public static GameLinks? Instance { get => Loaded.Value; internal set => Loaded.Value = value; }
}
