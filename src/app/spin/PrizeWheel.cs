using SkiaSharp;

namespace Pairlane.App;

/// <summary>The daily spin's wheel: its prizes, its weight and its picture.</summary>
public static class PrizeWheel
{
    public const int WeakestPush = -1000;
    public const int StrongestPush = -2000;
    public const float SectorDegrees = 60;
    public const float Diameter = 900;

    const float Drag = 1.1f;
    const float RimWidth = 36;
    const float SpokeWidth = 8;
    const float SpokeLength = (Diameter - RimWidth) / 2;

    /// <summary>How much farther the strongest push turns the wheel than the weakest. Whole turns favour no sector.</summary>
    const int TurnsBetweenPushes = 3;

    const float Inertia = (WeakestPush - StrongestPush) * Clock.PhysicsStep / (Drag * TurnsBetweenPushes * MathF.Tau);

    /// <summary>Clockwise from the top, which is the order in which a growing angle brings them under the pointer.</summary>
    static readonly (int Gems, Color Color)[] sectors =
        [(50, Theme.Orange), (10, Theme.Blue), (25, Theme.Green), (10, Theme.Blue), (35, Theme.Violet), (10, Theme.Blue)];

    /// <summary>The gems under the pointer of a wheel that is turned by this angle. No gems outside 0 to 360.</summary>
    public static int PrizeAt(float angle) =>
        angle is >= 0 and < 360 ? sectors[(int)((angle + SectorDegrees / 2.0) / SectorDegrees) % sectors.Length].Gems : 0;

    public static Node Build(out RotatingBody body)
    {
        var wheel = Group([.. sectors.Select(Slice), .. sectors.Select((_, index) => Spoke(index))])
            .Named("Wheel").With(new RotatingBody(Inertia, Drag), out body);

        return Group(
            Shape(Theme.Disc, Theme.Gold.WithAlpha(0.1f)).Sized(Diameter + 72),
            Shape(new RoundedBox(RoundedBox.Round, 14), Color.White).Sized(Diameter),
            wheel,
            Layers(Icon(Icons.Star, 92, Theme.Gold)).On(Theme.PillShape, Color.White).Sized(150),
            Group(Shape(new PointerShape(), Theme.Gold).Sized(76, 112).At(0, -30))
                .At(0, Diameter / 2 + 36).With(new WheelPointer(wheel)))
            .Sized(Diameter);
    }

    static Node Slice((int Gems, Color Color) sector, int index) =>
        Group(
            Text($"{sector.Gems}", Theme.Banner, Color.White).At(0, 300),
            Icon(Icons.Gem, 72, Color.White).At(0, 196))
        .On(new Sector(SectorDegrees), sector.Color).Sized(Diameter - 2 * RimWidth).Rotated(-SectorDegrees * index);

    static Node Spoke(int index) =>
        Group(
            Shape(new RoundedBox(0), Color.White).Sized(SpokeWidth, SpokeLength).At(0, SpokeLength / 2),
            Shape(Theme.Disc, ColorDataConst.gold).Sized(22).At(0, SpokeLength))
        .Rotated(SectorDegrees * (index + 0.5f));

    /// <summary>A triangle that points down, edged in the colour of the night.</summary>
    sealed record PointerShape : Sprite
    {
        public override void Draw(Painter painter, SKRect rect, Color color)
        {
            using var outline = new SKPathBuilder();
            outline.AddPoly([new(rect.Left, rect.Top), new(rect.Right, rect.Top), new(rect.MidX, rect.Bottom)]);
            using var path = outline.Detach();
            painter.Canvas.DrawPath(path, painter.Stroke(Theme.Night, 28));
            painter.Canvas.DrawPath(path, painter.Stroke(color, 12));
            painter.Canvas.DrawPath(path, painter.Fill(color));
        }
    }
}
