namespace Pairlane.App;

/// <summary>The dot on the achievements button. It shows until the first visit, and afterwards for a waiting level-up.</summary>
public sealed class AchievementDotController : Component
{
    Image dot = null!;

    public bool hasNotification => !Global.CoreManager.model.didShowAchievementDot || Global.AchievementManager.HasAchievements;

    public static Node Build(out AchievementDotController controller)
    {
        controller = new AchievementDotController();
        var red = ColorDataConst.ColorForType(ColorType.Red);
        return Group(Icon(out controller.dot, Theme.Disc, 30, red).Named("Dot").At(44, 24)).With(controller);
    }

    public void Click__AchievementPanel()
    {
        dot.Node.Active = false;
        Global.CoreManager.Change(player => player.didShowAchievementDot = true);
    }

    protected override void Start() => dot.Node.Active = hasNotification;
}
