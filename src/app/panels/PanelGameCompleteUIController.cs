/*
 * Congratulates the player after a won level. The phrase is picked when the panel is shown and not
 * when it is built, so a reused panel can vary its words; the stars and the sound start at the
 * same moment.
 */
using static Pairlane.App.PanelWidgets;

namespace Pairlane.App;

/// <summary>The praise after a won level.</summary>
public sealed class PanelGameCompleteUIController : Component
{
    static readonly string[] gameOverStrings =
        ["GREAT JOB!", "FANTASTIC!", "YEAH!", "AWESOME!", "NICE ONE!", "EXCELLENT!", "SUPER!", "WOOHOO!", "SUPERB!"];

    Label praise = null!;

    public static Node Build()
    {
        var panel = new PanelGameCompleteUIController();
        return PanelScreen(Column(Emblem(Icons.Star, Theme.Gold), Banner(out panel.praise, "")).Gap(200), ContinueButton())
            .With(panel).OnShown(panel.Action__UpdateUI);
    }

    public void Action__UpdateUI()
    {
        praise.Text = gameOverStrings.RandomOne()!;
        UIManager.ShowStars();
        Sound.Play("game01_correct8");
    }
}
