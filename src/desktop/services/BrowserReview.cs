namespace Pairlane.Desktop;

/// <summary>Reviews are written in the browser, at the address that the setting ReviewUrl names.</summary>
sealed class BrowserReview : IReviewSdk
{
    public Task<ReviewRequest> RequestReviewFlow() => StandIn.Answer(() => Device.Setting("ReviewUrl") is { Length: > 0 } address
        ? new ReviewRequest(ReviewError.None, address)
        : new ReviewRequest(ReviewError.Unavailable));

    public Task LaunchReviewFlow(string reviewInfo) => StandIn.Answer(() => Device.OpenUrl(reviewInfo));
}
