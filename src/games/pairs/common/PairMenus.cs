using static Pairlane.Games.HowToPlay;

namespace Pairlane.Games;

/// <summary>The parts that the menus of the pair games are made of.</summary>
static class PairMenus
{
    /// <summary>A card half as wide as the screen, with its progress along the foot.</summary>
    public static Node SmallCard(MenuTile tile, string caption) =>
        tile.Card(
            Column(
                Row(tile.badge.Build(112), Captions(tile, caption).Grow()).Gap(24),
                tile.progress.BuildWithBar())
            .Gap(22).Justify(Align.Center).Padded(32, 0))
        .With(tile);

    /// <summary>A card as wide as the screen, with a large badge beside all else.</summary>
    public static Node WideCard(MenuTile tile, string caption) =>
        tile.Card(
            Row(
                tile.badge.Build(260),
                Column(Captions(tile, caption), tile.progress.BuildWithBar()).Gap(20).Justify(Align.Center).Grow())
            .Gap(40).Padded(44, 0))
        .With(tile);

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

    static Node Captions(MenuTile tile, string caption) =>
        Column(
            Text(out tile.label, caption, Theme.Heading).Left(),
            Row(Text("", Theme.Detail).Left()).As(out tile.detailGroup))
        .Gap(0).Justify(Align.Center);
}
