namespace Pairlane.Services;

/// <summary>The platform's way of letting a player review the app.</summary>
public interface IReviewSdk
{
    /// <summary>Whether a review can be written at all, so that asking for one makes sense.</summary>
    bool CanReview { get; }

    Task<ReviewRequest> RequestReviewFlow();
    Task LaunchReviewFlow(string reviewInfo);
}

/// <summary>What launches the review flow, or why there can be none.</summary>
public sealed record ReviewRequest(ReviewError Error, string ReviewInfo = "");

/// <summary>Why a review flow could not be had.</summary>
public enum ReviewError { None, Unavailable }
