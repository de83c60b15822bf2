using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>
/// Asks whether the player loves the game. A yes is followed by the reward, then by the review prompt if a review can be written.
/// </summary>
public sealed class PanelRatingLoveUIController : QuestionPanel
{
    protected override string Question => Global.RemoteConfig.model.panel_ratinglove_text;

    public static Node Build()
    {
        var panel = new PanelRatingLoveUIController();
        return panel.Ask(Icons.Heart, ColorDataConst.data[ColorType.Red], "I love it!", "Not really", panel.Action__ClickLove);
    }

    public void Action__ClickLove(bool didLove)
    {
        AnalyticsManager.LogEvent(didLove ? AnalyticsEvent.Rating_Love_Yes : AnalyticsEvent.Rating_Love_No);
        if (didLove)
        {
            // With nowhere to write a review, the prompt is skipped and the flow ends as a yes to it would end it.
            if (RatingManager.CanReview) PanelManager.Instance.Insert(PanelManager.PanelTypes.RatingPrompt);
            else Global.CoreManager.Change(player => player.didShowRatingPopup = true);
            PanelManager.Instance.Insert(PanelManager.PanelTypes.RatingReward);
        }
        PanelManager.Instance.Continue();
    }
}

/// <summary>Counts up the gems that thank the player for a yes.</summary>
public sealed class PanelRatingRewardUIController : Component
{
    const int Reward = 100;
    const float GemsPerSecond = 50;
    const float Pause = 0.5f;

    View continueView = null!;
    DigitScrollerUIController digitScroller = null!;

    public static Node Build()
    {
        var panel = new PanelRatingRewardUIController();
        return PanelScreen(
                Column(
                    Banner("Thank you!"),
                    Explanation("Here are some gems for your hints."),
                    Emblem(Icons.Gem, Theme.Gem).Inset(top: 48, bottom: 16),
                    DigitScrollerUIController.Build(out panel.digitScroller)),
                ContinueButton(out panel.continueView))
            .With(panel).OnShown(panel.Action__GiveReward);
    }

    public void Action__GiveReward() => StartRoutine(GiveGems(Reward));

    IEnumerator<Wait> GiveGems(int gems)
    {
        Global.CoreManager.PromiseGems(gems);
        digitScroller.Node.Active = true;
        digitScroller.Initialize(0, gems, gems / GemsPerSecond, Pause);
        digitScroller.StartAnimation();
        yield return Wait.Seconds(gems / GemsPerSecond + Pause);

        Global.CoreManager.DepositPromisedGems(gems, 0, "ratingReward", true);
        AnalyticsManager.LogEvent(AnalyticsEvent.RatingReward, new() { ["Gems"] = gems });
        continueView.Show(instant: true);
    }
}

/// <summary>Asks for a review. After a yes, the rating panels never come again.</summary>
public sealed class PanelRatingPromptUIController : QuestionPanel
{
    protected override string Question => Global.RemoteConfig.model.panel_ratingprompt_text;

    public static Node Build()
    {
        var panel = new PanelRatingPromptUIController();
        return panel.Ask(Icons.Star, Theme.Gold, "Sure!", "Not now", panel.Action__ClickRating);
    }

    public void Action__ClickRating(bool didRate)
    {
        AnalyticsManager.LogEvent(didRate ? AnalyticsEvent.Rating_Prompt_Yes : AnalyticsEvent.Rating_Prompt_No);
        if (didRate)
        {
            Global.CoreManager.Change(player => player.didShowRatingPopup = true);
            RatingManager.Instance.LaunchNativeRating();
        }
        PanelManager.Instance.Continue();
    }
}
