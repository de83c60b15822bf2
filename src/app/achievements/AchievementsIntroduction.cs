using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>The panel that introduces the achievements. It is the first thing a new player sees.</summary>
public static class AchievementsIntroduction
{
    public static Node Build() =>
        PanelScreen(
            Column(
                Logo().Scaled(1.2f).Inset(bottom: 72),
                Emblem(Icons.Trophy, Theme.Gold).Inset(bottom: 32),
                Banner("Achievements"),
                Explanation("Every puzzle you solve earns a star.\nCollect stars and use hints to level up!")),
            ContinueButton());

    static Node Logo() => MainMenuScreen.Logo(secondHalf: Theme.Dusk).Centered();
}
