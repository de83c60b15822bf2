/*
 * Shows one achievement as a card whose texts and bar are refilled from the live achievement.
 * Build creates the controls and hands them to the component, Start fills them, and while enabled
 * the card listens to UIManager's static events for later refreshes and for the bar animation.
 */
using Larkspin.Achievement;
using PLN.Achievement;

namespace Pairlane.App;

/// <summary>The card of one achievement: its level, its next goal and the way there.</summary>
public sealed class AchievementUIItem(AchievementTypes achievementType) : Component
{
    Label achievementLevel = null!, achievementName = null!, achievementDesc = null!, achievementProgress = null!;
    Slider progressBar = null!;

    /// <summary>The achievement's picture, which stays as it is built.</summary>
    Image icon = null!;

    /// <summary>
    /// Looked up on each use. AchievementManager fills the dictionary in its Start, and before that
    /// the indexer throws.
    /// </summary>
    IAchievement Achievement => Global.AchievementManager.AchievementAssets[achievementType];

    public static Node Build(AchievementTypes type)
    {
        var item = new AchievementUIItem(type);
        return Card(
                Medal.Build(type, Icon(out item.icon, Medal.IconOf(type), 250, Color.White), scale: 0.5f).Inset(top: 16),
                Column(
                    Text(out item.achievementName, "", Theme.Title.At(64)),
                    Paragraph(out item.achievementDesc, "", Theme.Body, Theme.SoftInk)).Gap(0),
                Column(
                    Row(
                        Text(out item.achievementLevel, "", Theme.Strong, Medal.ColorOf(type)).Left().Grow(),
                        Text(out item.achievementProgress, "", Theme.Strong)),
                    ProgressBar(out item.progressBar, Medal.ColorOf(type)).Tall(40)).Gap(12).Inset(bottom: 16))
            .With(item);
    }

    public void UpdateUI()
    {
        // One value serves both the description and the progress text, so the two show the same
        // goal.
        var next = new Counted(Achievement.NextCount, IsShort: true);
        achievementLevel.Text = $"LEVEL {Achievement.CurrentLevel}";
        achievementName.Text = $"{achievementType}";
        achievementDesc.Text = string.Format(Achievement.IDescriptionFormat, next);
        achievementProgress.Text = $"{Achievement.GetCurrentCount().Humanize()}/{next}";
        progressBar.Value = Achievement.CurrentProgress;
    }

    public void AnimateProgressBars()
    {
        // Dropping to zero first makes the bar fill from empty each time, whatever UpdateUI had
        // set.
        progressBar.Value = 0;
        progressBar.TweenValue(Achievement.CurrentProgress, seconds: 1);
    }

    protected override void Start() => UpdateUI();

    protected override void OnEnable()
    {
        UIManager.onUpdateUI += UpdateUI;
        UIManager.onAnimateProgressBars += AnimateProgressBars;
    }

    protected override void OnDisable()
    {
        // The events are static, so a handler left behind would keep this card reachable and
        // updating after it is disabled.
        UIManager.onUpdateUI -= UpdateUI;
        UIManager.onAnimateProgressBars -= AnimateProgressBars;
    }
}
