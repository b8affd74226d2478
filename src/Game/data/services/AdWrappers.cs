/// <summary>
/// The three advert wrappers as found once, for the screens that ask every frame whether a rewarded video is
/// ready. Looking a missing wrapper up searches the whole scene (and allocates), so a screen finds them when it
/// opens and then only reads what it found; the wrappers are made at launch, never in the middle of a level.
/// </summary>
public readonly struct AdWrappers
{
    private readonly AdsManager? admob;
    private readonly AdsApplovinManager? max;
    private readonly AdsIronSourceManager? ironSource;

    private AdWrappers(AdsManager? admob, AdsApplovinManager? max, AdsIronSourceManager? ironSource)
    {
        this.admob = admob;
        this.max = max;
        this.ironSource = ironSource;
    }

    public static AdWrappers Find() => new(AdsManager.Instance, AdsApplovinManager.Instance, AdsIronSourceManager.Instance);

    /// <summary>The wrapper the remote flags select has a rewarded video ready; false when it was not found or is gone.</summary>
    public bool IsRewardedReady() => AdsSelection.Selected switch
    {
        AdWrapper.Admob => admob.IsAlive() && admob.IsRewardLoaded(),
        AdWrapper.Applovin => max.IsAlive() && max.IsRewardedReady(),
        _ => ironSource.IsAlive() && ironSource.IsRewardLoaded(),
    };
}
