/// <summary>Starts the selected advert network, once remote configuration has chosen it.</summary>
public sealed class AdsInitManager : Singleton<AdsInitManager>
{
    public void Initialize()
    {
        // Read once, since Selected is worked out from the flags at every call; the switch and the
        // error message then name the same wrapper.
        AdWrapper selected = AdsSelection.Selected;
        switch (selected)
        {
            // A null Instance fails the when test, so control drops past the switch to the error;
            // no other network is tried.
            case AdWrapper.Admob when AdsManager.Instance is { } admob:
                admob.InitAds();
                return;
            case AdWrapper.Applovin when AdsApplovinManager.Instance is { } max:
                max.InitAds();
                return;
            case AdWrapper.IronSource when AdsIronSourceManager.Instance is { } ironSource:
                ironSource.InitAds();
                return;
        }
        Debug.LogError($"Adverts: the {selected} wrapper is not in the scene, so no advert network starts");
    }
}
