using PLN.Achievement;
using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>The level-up of one achievement: its number rolls up to the new level, and fireworks follow.</summary>
public sealed class PanelAchievementUIController(AchievementTypes achievementType) : Component
{
    /// <summary>How long the number rolls, in seconds.</summary>
    const float time = 0.55f;

    /// <summary>The most levels that one roll passes. Each is a label, and saved or remote numbers can be anything.</summary>
    const int LongestRoll = 100;

    const float Pause = 0.5f;
    const int Rays = 12;

    Label levelUp = null!;
    DigitScrollerUIController digitController = null!;
    FireworksManager fireworksManager = null!;

    public static Node Build(AchievementTypes type)
    {
        var panel = new PanelAchievementUIController(type);
        var face = Column(
                Text("LEVEL", Theme.Heading, Color.White),
                DigitScrollerUIController.Build(out panel.digitController, fontSize: 180),
                Icon(Medal.IconOf(type), 80, Color.White))
            .Gap(-22).Justify(Align.Center);

        return PanelScreen(
                Column(
                    FireworksManager.Build(out panel.fireworksManager),
                    Banner("LEVEL UP!").With(new JuicePop(), out var pop),
                    Layers(
                        Sunburst().As(out var sunburst),
                        Medal.Build(type, face).With(new PopIn { From = 0.3f, Seconds = 0.5f })),
                    Column(Text($"{type}", Theme.Banner.At(84), Theme.Gold), Explanation(out panel.levelUp, "")).Gap(4))
                .Gap(110),
                ContinueButton())
            .With(panel).OnShown(panel.Action__UpdateUI).OnShown(panel.Action__StartAnimation).OnShown(pop.Execute)
            .OnShown(() => sunburst.TweenRotation(-60, seconds: 7));
    }

    /// <summary>Fills the panel, and records that the player has seen this level.</summary>
    public void Action__UpdateUI()
    {
        var achievement = Global.AchievementManager.AchievementAssets[achievementType];
        var lowest = Math.Max(achievement.CurrentLevel - LongestRoll, 1);
        digitController.Initialize(Math.Max(achievement.DisplayLevel, lowest), achievement.CurrentLevel, time, Pause);
        levelUp.Text = string.Format(achievement.ILevelUpFormat, new Counted(achievement.CurrentLevelCount));
        achievement.Shown();
    }

    public void Action__StartAnimation()
    {
        digitController.StartAnimation();
        After(2 * digitController.time, fireworksManager.Action__StartFireworks);
    }

    static Node Sunburst() =>
        Group(Enumerable.Range(0, Rays).Select(ray =>
                Shape(new Sector(180f / Rays), Theme.Gold.WithAlpha(0.09f)).Sized(780).Rotated(360f * ray / Rays)))
            .At(0, 50);
}
