namespace Pairlane.Services;

/// <summary>Opens the platform's review flow. The app never learns whether the player went through with it.</summary>
public class RatingManager : Singleton<RatingManager>
{
    /// <summary>Whether the platform has a way to review the app, without which there is nothing to ask for.</summary>
    public static bool CanReview => Run.Service<IReviewSdk>().CanReview;

    public void ShowRating() => StartRoutine(ShowInAppPopup());
    public void LaunchNativeRating() => StartRoutine(LaunchAndroidPrompt(1));

    public IEnumerator<Wait> ShowInAppPopup()
    {
        yield return Wait.Seconds(0.15f);
        new Alert("", "Are you enjoying Pairlane?", new("Yes", LaunchNativeRating), new("No")).Show();
    }

    IEnumerator<Wait> LaunchAndroidPrompt(float delay)
    {
        yield return Wait.Seconds(delay);
        Review(Run.Service<IReviewSdk>()).Forget();
    }

    async Task Review(IReviewSdk reviews)
    {
        var request = await reviews.RequestReviewFlow();
        if (request.Error == ReviewError.None && IsRunning) await reviews.LaunchReviewFlow(request.ReviewInfo);
    }
}
