/// <summary>
/// The review platform where there is no in-app review (the desktop): the information is always granted and
/// the review is the game's store page, which opens only where the platform has one.
/// </summary>
public sealed class StoreReview : IReviewPlatform
{
    public static IReviewPlatform Current { get; set; } = new StoreReview();

    public Task<object?> RequestReviewInfo() => Task.FromResult<object?>(this);

    public Task LaunchReview(object reviewInfo)
    {
        Utils.GotoStore();
        return Task.CompletedTask;
    }
}
