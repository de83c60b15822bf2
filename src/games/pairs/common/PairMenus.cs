using static Pairlane.Games.HowToPlay;

namespace Pairlane.Games;

/// <summary>The parts that the menus of the pair games are made of.</summary>
static class PairMenus
{
    /// <summary>A white card with a caption over a detail, a count of stars and a bar.</summary>
    public static Node Tile(MenuController menu, MenuTile tile, string caption, Node? badge = null, string detail = "")
    {
        tile.controller = menu;
        var details = Row(
            detail == "" && tile is not CountedPackItemUI ? null : Text(detail, Theme.Detail, Theme.SoftInk).Left().Grow(),
            StarCount.Build(out var stars));
        tile.progress = stars;

        return Row(
                badge?.Centered(),
                Column(
                    Text(out tile.label, caption, Theme.Heading).Left(),
                    details.Gap(12).As(out tile.detailGroup),
                    ProgressBar(out stars.bar, Theme.Gold).Tall(16).Inset(top: 10))
                .Gap(4).Justify(Align.Center).Grow())
            .Gap(28).Padded(36, 0).On(out tile.tileBG, Theme.CardShape, Color.White).With(tile);
    }

    /// <summary>Cards in two columns, as tall as the room allows.</summary>
    public static Node CardGrid(IEnumerable<Node> cards) => Grid(2, 296, cards);

    /// <summary>The help of a two-column game, with a picture of one pair made and another begun.</summary>
    public static HowToPlay LinkHelp(string goal, (string Left, string Right) paired, (string Left, string Right) next) =>
        new(() => Grid(2, SampleHeight, Paired(paired.Left), Plain(next.Right), Chosen(next.Left), Paired(paired.Right)),
            goal,
            "Pick a word on the left, then its partner on the right. Eight pairs win the star.",
            "Some words fit more than one partner. If you get stuck, simply pair them anew.");

    public static Node Plain(string word) => SampleTile(word, Color.White, Theme.Green);

    public static Node Chosen(string word) => SampleTile(word, Theme.Orange, Color.White);

    public static Node Paired(string word) =>
        SampleTile(word, Theme.Green, Color.White)
            .Containing(Icon(Icons.Check, 28, Color.White).Aligned(Align.End, Align.Start).Inset(top: 10, right: 14));
}
