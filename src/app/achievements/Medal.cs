using PLN.Achievement;

namespace Pairlane.App;

/// <summary>The picture of an achievement: a rosette on two ribbons, in the achievement's own colour.</summary>
static class Medal
{
    const float Diameter = 560;
    const int Petals = 16;

    public static Sprite IconOf(AchievementTypes type) => type == AchievementTypes.Enthusiast ? Icons.Trophy : Icons.Lightbulb;

    public static Color ColorOf(AchievementTypes type) => type == AchievementTypes.Enthusiast ? Theme.Orange : Theme.Violet;

    /// <summary>A medal with something on its face, which is laid out for a scale of 1.</summary>
    public static Node Build(AchievementTypes type, Node face, float scale = 1) =>
        Group(
            Group([
                Ribbon(-1, ColorOf(type)),
                Ribbon(1, ColorOf(type)),
                .. Enumerable.Range(0, Petals).Select(Petal),
                Shape(Theme.Disc, Theme.Gold).Sized(Diameter * 0.9f),
                Layers(face).On(Theme.Disc, ColorOf(type)).Sized(Diameter * 0.77f),
            ]).Scaled(scale).At(0, 50 * scale))
        .Sized(Diameter * scale, (Diameter + 100) * scale);

    static Node Petal(int index) =>
        Group(Shape(Theme.Disc, ColorDataConst.gold).Sized(112).At(0, Diameter / 2 - 56)).Rotated(360f * index / Petals);

    static Node Ribbon(int side, Color color) =>
        Group(Shape(new RoundedBox(0), Color.White.WithAlpha(0.85f)).Sized(28, 240))
            .On(new RoundedBox(20), color).Sized(132, 240).At(side * 118, -244).Rotated(side * 20);
}
