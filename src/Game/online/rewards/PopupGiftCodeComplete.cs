using Corvane.UniUI;
using R3;
using Vellimo.Engine.Skeletons;

/// <summary>
/// The reward popup of an unlocked hero and/or wife skin. The summer skins (hero 66, wife 34) come out of
/// a gift box that opens first; the summer hero 70 and the summer wife bring their pets.
/// </summary>
public class PopupGiftCodeComplete : UniPopupBase
{
    public const string Lock = "idle", Open = "open";
    public const int SummerHero = 66, SummerHeroWithPet = 70, SummerWife = 34;
    public const float HeroReveal = 1f, WifeReveal = 0.5f;

    public Button? btnBack, btnOk;
    public GameObject? effectOpen;
    public SkeletonGraphic? giftSkeleton, bossSkeleton, wifeSkeleton, petSkinSummerBossSkeleton, petSkinSummerWifeSkeleton;

    [NonSerialized] private Action? _actionBack, _actionOk;
    [NonSerialized] private IDisposable? reveal;

    /// <summary>−1 for either skin means none of that kind.</summary>
    public void Initialized(Action? actionBack, Action? actionOk, int idBossSkin, int idWifeSkin)
    {
        (_actionBack, _actionOk) = (actionBack, actionOk);
        PopupNotification.Rewire(btnBack, OnBackButtonPressed);
        PopupNotification.Rewire(btnOk, OnOkButtonPressed);
        reveal?.Dispose();
        SkeletonPreview.Play(giftSkeleton, Lock, loop: false);
        Show(giftSkeleton, false);
        Show(petSkinSummerBossSkeleton, false);
        Show(petSkinSummerWifeSkeleton, false);
        effectOpen?.SetActive(false);
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.audioCollectGift);

        Show(bossSkeleton, idBossSkin >= 0);
        if (idBossSkin >= 0)
        {
            SkeletonPreview.Dress(bossSkeleton, HeroData.BossSkinWithIndex(idBossSkin));
            if (idBossSkin == SummerHeroWithPet) Show(petSkinSummerBossSkeleton, true);
            if (idBossSkin == SummerHero) Reveal(bossSkeleton, HeroReveal, null);
        }
        Show(wifeSkeleton, idWifeSkin >= 0);
        if (idWifeSkin >= 0)
        {
            SkeletonPreview.Dress(wifeSkeleton, HeroData.PrincessSkinWithIndex(idWifeSkin));
            if (idWifeSkin == SummerWife) Reveal(wifeSkeleton, WifeReveal, petSkinSummerWifeSkeleton);
        }
    }

    public void OnBackButtonPressed() => _actionBack?.Invoke();

    public void OnOkButtonPressed() => _actionOk?.Invoke();

    protected override void OnDisable() => reveal?.Dispose();

    // The skin hides while the box opens, then takes its place (with its pet, when it has one).
    private void Reveal(SkeletonGraphic? skin, float after, SkeletonGraphic? pet)
    {
        if (SoundManager.Instance is { } sound) sound.PlaySound(sound.audioOpenGiftSummer);
        Show(skin, false);
        Show(giftSkeleton, true);
        SkeletonPreview.Play(giftSkeleton, Open, loop: false);
        effectOpen?.SetActive(true);
        reveal = Observable.Timer(TimeSpan.FromSeconds(after)).Subscribe(this, (_, p) =>
        {
            Show(p.giftSkeleton, false);
            Show(pet, true);
            Show(skin, true);
        });
    }

    private static void Show(Component? part, bool shown)
    {
        if (part.IsAlive()) part.gameObject.SetActive(shown);
    }
}
