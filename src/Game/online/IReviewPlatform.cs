/// <summary>The platform's in-app review: first the review information, then the review screen with it.</summary>
public interface IReviewPlatform
{
    /// <summary>The review information, or null when the platform refuses it.</summary>
    Task<object?> RequestReviewInfo();

    /// <summary>Shows the review screen; the task ends when the platform's screen is done.</summary>
    Task LaunchReview(object reviewInfo);
}
