namespace Pairlane.Games;

/// <summary>How many of some levels are won, as in "12 / 40", beside a star that fills with the first win.</summary>
public sealed class StarCount : Component
{
    Label count = null!;
    Image star = null!;

    /// <summary>A bar that shows the same share, if the tile has room for one.</summary>
    public Slider? bar;

    public Node Build() =>
        Row(Text(out count, "", Theme.Tag.At(Theme.Detail.Size), Theme.SoftInk), Icon(out star, Icons.Star, 38))
            .Gap(10).With(this);

    public Node BuildWithBar() => Row(ProgressBar(out bar, Theme.Gold).Tall(16).Grow(), Build()).Gap(20);

    public void Show(int won, int total)
    {
        count.Text = $"{won} / {total}";
        (star.Sprite, star.Color) = won > 0 ? (Icons.Star, ColorDataConst.gold) : (Icons.StarOutline, Theme.Stone);
        bar?.Value = (float)won / total;
    }
}
