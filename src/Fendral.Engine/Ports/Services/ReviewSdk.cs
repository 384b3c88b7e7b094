namespace Fendral.Engine.Ports.Services;

/// <summary>The store's permission to ask for one review.</summary>
public sealed class ReviewInfo;

/// <summary>The store's in-app review. The store decides whether its dialog really appears.</summary>
public interface ReviewSdk
{
    /// <summary>The task fails if the store reports an error.</summary>
    Task<ReviewInfo> RequestReviewFlow();

    Task LaunchReviewFlow(ReviewInfo info);
}
