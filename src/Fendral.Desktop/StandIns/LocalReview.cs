using Fendral.Engine.Ports.Services;

namespace Fendral.Desktop.StandIns;

/// <summary>Stands in for a store that grants every request and never shows its review dialog.</summary>
public sealed class LocalReview : ReviewSdk
{
    public Task<ReviewInfo> RequestReviewFlow() => Task.FromResult(new ReviewInfo());

    public Task LaunchReviewFlow(ReviewInfo info) => Task.CompletedTask;
}
