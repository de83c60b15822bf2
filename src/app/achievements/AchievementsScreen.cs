/*
 * Stacks one card per AchievementTypes value in a scrolling column, so a new enum value needs an
 * entry in AchievementManager.AchievementAssets too.
 */
using PLN.Achievement;

namespace Pairlane.App;

/// <summary>The list of achievements.</summary>
public static class AchievementsScreen
{
    public static Node Build() =>
        Screen(Theme.Sky,
                Header("Achievements", Flow.Back),
                Scroll(Column(Enum.GetValues<AchievementTypes>().Select(AchievementUIItem.Build)).Gap(48)))
            .OnShown(UIManager.AnimateProgressBars);
}
