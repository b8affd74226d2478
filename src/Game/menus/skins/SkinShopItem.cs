using Vellimo.Engine.Skeletons;

/// <summary>
/// A hero skin's cell: the skin on the hero with its pet, the buy button of its offer, the lock and the mark of
/// the current hero. Pressing it chooses the skin when owned and only previews it otherwise.
/// </summary>
public class SkinShopItem : SkinCell
{
    /// <summary>The pet that comes with some skins, beside the hero.</summary>
    public SkeletonGraphic? pet;
    /// <summary>Shown on a video offer while no rewarded video is ready.</summary>
    public GameObject? fetch;
    /// <summary>The top of the cell's group of three stages, or −1.</summary>
    public int lastIndexGroup = -1;

    public override bool Owned => popupSkin?.IsHeroOwned(index) ?? false;

    /// <summary>Binds the cell to hero skin <paramref name="skin"/> with the offer the screen fixed for it.</summary>
    public void Show(int skin, SkinOffer shown)
    {
        index = skin;
        lastIndexGroup = SkinGroups.TopOf(skin);
        _cacheDataInfo = HeroData.HeroInfoWithIndex(skin);
        Dress(HeroData.BossSkinWithIndex(skin));
        (bool hasPet, string petSkin) = HeroData.HeroHasPetByIndex(skin);
        bool petShown = hasPet && petSkin.Length > 0;
        pet?.gameObject.SetActive(petShown);
        if (petShown) SkeletonPreview.Dress(pet, petSkin);
        Offering(shown);
        Initialized();
    }

    /// <summary>The look for the current state: buy button and lock by ownership, the mark and motion by the current hero.</summary>
    public void Initialized()
    {
        RefreshLook();
        ShowChosen(index == DataParam.currentHero);
        fetch?.SetActive(false);
    }

    protected override Action? BuyAction(SkinOffer shown) => shown switch
    {
        SkinOffer.Video => OnBuyByVideoAdsPressed,
        SkinOffer.VideoWithStages => OnBuyByVideoAdsPressedUpgradeSkin,
        SkinOffer.Share => () => popupSkin?.OnShareFacebook(index, true),
        _ => base.BuyAction(shown),
    };

    public override void OnBuyByCoinPressed() => popupSkin?.BuyHero(index, _cacheDataInfo.price);

    public void OnBuyByVideoAdsPressed() => popupSkin?.OnBuyByVideoAdsPressed(() => popupSkin.UnlockHero(index));

    /// <summary>The video tops of two groups bring their lower stages with them.</summary>
    public void OnBuyByVideoAdsPressedUpgradeSkin() => popupSkin?.OnBuyByVideoAdsPressed(() => popupSkin.UnlockGroup(index));

    /// <summary>Chooses the skin when owned, previews it otherwise.</summary>
    public void Click() => popupSkin?.ChooseHero(index);
}
