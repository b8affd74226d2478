namespace Vellimo.Game.Tests.Rewards;

/// <summary>A coin fly on a canvas of its own, from a prize to a counter up and to the right of it.</summary>
internal static class CoinFlies
{
    public static CoinGeneration Make()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        CoinGeneration fly = new GameObject("Fly", canvas.transform).AddComponent<CoinGeneration>();
        fly.coinPrefab = GameObject.CreateTemplate("Coin");
        fly.from = new GameObject("Prize", canvas.transform);
        fly.to = new GameObject("Counter", canvas.transform);
        fly.to.transform.position = new Vector3(300f, 800f, 0f);
        return fly;
    }
}
