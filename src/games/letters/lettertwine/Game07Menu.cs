using static Pairlane.Games.LetterSamples;

namespace Pairlane.Games;

/// <summary>The menu of Lettertwine.</summary>
public sealed class Game07MenuController() : LetterMenuController(Game07Manager.Instance, new Game07ScrollerController())
{
    public Label stars = null!;

    /// <summary>
    /// The words of the help's picture, which are no level's, so that they give none away: the first has been found, and
    /// the second is being traced.
    /// </summary>
    public static string[] Sample { get; } = ["kiln", "glaze"];

    public static HowToPlay Help { get; } = new(
        () => Row(TracedGrid(), Icon(Icons.Forward, 48, Theme.SoftInk), Text(string.Join('\n', Sample).ToUpperInvariant(), Theme.Title))
            .Gap(48).Justify(Align.Center),
        "Drag across neighboring letters to trace the hidden words. Diagonals count.",
        "The words you find are your clues: spell the one word that links them all.",
        "Stuck? Rotate the grid for a fresh look.");

    public static Node Build()
    {
        var menu = new Game07MenuController();
        var total = Row(Text(out menu.stars, "", Theme.Strong), Icon(Icons.Star, 48, ColorDataConst.gold));
        return menu.Screen<Game07PackItemUI, Game07LevelItemUI>(Help, total.Gap(14).Justify(Align.Center).Tall(132));
    }

    protected override void Start()
    {
        base.Start();
        stars.Text = Game.starString;
    }

    /// <summary>A grid in which one word has been found, with a stroke through the letters of the other.</summary>
    static Node TracedGrid()
    {
        const float Step = TileSize + 2 * TileGap;
        Vector2[] found = [new(-Step, 0), new(0, Step), new(Step, Step), new(Step, 0)];
        Vector2[] traced = [new(-Step, -Step), new(0, -Step), new(Step, -Step), Vector2.Zero, new(-Step, Step)];
        ColorType[] colors = [ColorType.Pink, ColorType.Cyan, ColorType.Orange, ColorType.Green, ColorType.Yellow];
        return Group([
                .. found.Select((cell, i) =>
                    Letter(char.ToUpperInvariant(Sample[0][i]), Theme.Mist, Theme.SoftInk).At(cell.X, cell.Y)),
                .. traced.Zip(traced.Skip(1), (from, to) => Stroke((from + to) / 2, to - from)),
                .. traced.Select((cell, i) =>
                    Letter(char.ToUpperInvariant(Sample[1][i]), ColorDataConst.data[colors[i]], Theme.Ink).At(cell.X, cell.Y)),
            ])
            .Sized(2 * Step + TileSize);

        static Node Stroke(Vector2 middle, Vector2 run) =>
            Shape(Theme.Disc, Theme.Ink).Sized(run.Length(), 16).At(middle.X, middle.Y)
                .Rotated(float.RadiansToDegrees(MathF.Atan2(run.Y, run.X)));
    }
}

/// <summary>The pack list of Lettertwine.</summary>
public sealed class Game07ScrollerController() : PackListController(Game07Manager.TOTAL_PACKS, themeNames: []);

/// <summary>The row of a pack of Lettertwine.</summary>
public sealed class Game07PackItemUI : PackRow;

/// <summary>The tile of a level of Lettertwine.</summary>
public sealed class Game07LevelItemUI : LevelItemUI;
