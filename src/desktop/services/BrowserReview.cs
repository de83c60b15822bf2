namespace Pairlane.Desktop;

/// <summary>Reviews are written in the browser, at the address that the setting ReviewUrl names.</summary>
sealed class BrowserReview : IReviewSdk
{
    static string Address => Device.Setting("ReviewUrl");

    public bool CanReview => Address != "";

    public Task<ReviewRequest> RequestReviewFlow() => StandIn.Answer(() =>
        CanReview ? new ReviewRequest(ReviewError.None, Address) : new ReviewRequest(ReviewError.Unavailable));

    public Task LaunchReviewFlow(string reviewInfo) => StandIn.Answer(() => Device.OpenUrl(reviewInfo));
}
