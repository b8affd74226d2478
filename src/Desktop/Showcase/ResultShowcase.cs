using Vellimo.Engine;

namespace Vellimo.Desktop;

/// <summary>
/// The win screen's offers, on the first level played by its recorded solution: "WinSkinOffer" starts with the
/// win progress bar nearly full, so the win offers a new skin; "WinGiftOffer" also owns every skin, so the win
/// offers the gift.
/// </summary>
public static class ResultShowcase
{
    public const string SkinOffer = "WinSkinOffer", GiftOffer = "WinGiftOffer";
    private const float NearlyFull = 0.92f;

    public static IEnumerable<string> Register()
    {
        SceneManager.RegisterScene(SkinOffer, () => Build(ownEverySkin: false));
        SceneManager.RegisterScene(GiftOffer, () => Build(ownEverySkin: true));
        return [SkinOffer, GiftOffer];
    }

    private static void Build(bool ownEverySkin)
    {
        Data.WinProgress = NearlyFull;
        // Stored before the data controller wakes and reads the records.
        if (ownEverySkin) StoredList.Save(Enumerable.Range(0, HeroData.Length).Select(_ => new SaveHero { unlock = true }).ToList(), DataParam.SAVEHERO);
        LevelShowcase.Build(1, LevelShowcase.Play.Solution);
    }
}
