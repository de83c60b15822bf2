/*
 * Builds the small self-playing boards that the advertisement card shows. Of chooses a board by
 * game type: Pairs lights up matching words, and Spelling moves letters into an answer. Both lay
 * out Tile records on a fixed-size group, queue the animation on a Sequence tied to that group,
 * and return the group without waiting for the animation to play.
 */
namespace Pairlane;

/// <summary>A tiny puzzle of each game that solves itself within one advertisement.</summary>
public static class AdDemos
{
    const float Width = Theme.DialogWidth, Height = 640;
    /// <summary>
    /// A pitch of 160 leaves 20 between tiles 140 wide, so a five-letter answer spans 4 × 160 + 140
    /// = 780.
    /// </summary>
    const float LetterSize = 140, LetterPitch = 160, SlotsY = -50, RackY = -240;

    /// <summary>The clue and the answer of each letter game's puzzle: no level's, so that they give none away.</summary>
    public static IReadOnlyDictionary<GameType, (string Clue, string Answer)> Spellings { get; } =
        new Dictionary<GameType, (string, string)>
        {
            [GameType.Game05] = ("Full of holes, and still\nit keeps the pasta", "SIEVE"),
            [GameType.Game06] = ("forge   ·   hammer\nsmith   ·   cloud", "ANVIL"),
            [GameType.Game07] = ("A small boat\nfor one or two rowers", "SKIFF"),
        };

    /// <summary>
    /// The named games are matched first, then any game with an entry in Spellings; the last arm
    /// gives the remaining types a general set of pairs.
    /// </summary>
    public static Node Of(GameType game) => game switch
    {
        GameType.Game02 => Pairs(("rocket", "launch"), ("full", "moon"), ("comet", "tail")),
        GameType.Game03 => Pairs(("snow", "flake"), ("autumn", "leaves"), ("beach", "towel")),
        GameType.Game04 => Pairs(("sun", "flower"), ("rain", "bow"), ("book", "worm")),
        _ when Spellings.TryGetValue(game, out var puzzle) => Spelling(puzzle.Clue, puzzle.Answer),
        _ => Pairs(("bread", "butter"), ("thunder", "storm"), ("lock", "key")),
    };

    /// <summary>Two columns of words, out of step by a row, whose pairs light up one after the other.</summary>
    static Node Pairs(params (string First, string Second)[] pairs)
    {
        var board = Group().Sized(Width, Height);
        var play = new Sequence(board).Pause(0.5f);
        for (var i = 0; i < pairs.Length; i++)
        {
            // The second word sits one row further on, wrapping at the end: with three pairs, the
            // partners of rows 0, 1 and 2 are in rows 1, 2 and 0, so no pair lies side by side.
            Tile[] pair = [Word(pairs[i].First, -1, i), Word(pairs[i].Second, 1, (i + 1) % pairs.Length)];
            // Orange marks the first word as picked, then both turn green. Each pair takes 1.2
            // seconds, so three pairs end 4.1 seconds after the start, counting the opening pause.
            play.Call(() => pair[0].Turn(Theme.Orange)).Pause(0.55f);
            play.Call(() => Array.ForEach(pair, tile => tile.Turn(Theme.Green))).Pause(0.65f);
        }
        return board;

        // Rows 0, 1 and 2 land at y 220, 0 and -220, which fills the board's height of 640; a
        // fourth row would fall outside it.
        Tile Word(string word, int side, int row) => Tile.Place(board, word, Theme.Strong.At(54), Tone.Plain,
            size: new(436, 184), at: new(side * 234, (1 - row) * 220));
    }

    /// <summary>A clue, and letters that fly from a jumbled rack into the answer's slots.</summary>
    static Node Spelling(string clue, string answer)
    {
        var board = Group(
                Layers(Paragraph(clue, Theme.Strong.At(52))).On(Theme.CardShape, Color.White).Sized(Width, 250).At(0, 195),
                Text("FANTASTIC!", Theme.Banner.At(80), Theme.Green).Sized(Width, LetterSize).At(0, RackY)
                    .With(new PopIn { From = 0.3f, Seconds = 0.4f }).Hidden().As(out var praise))
            .Sized(Width, Height);
        for (var i = 0; i < answer.Length; i++)
            board.Add(Shape(new RoundedBox(Theme.Corner), Theme.Stone).Sized(LetterSize).At(X(i), SlotsY));

        var play = new Sequence(board).Pause(0.7f);
        // Mirrors the letters round the rack so that each gets its own place: for five letters,
        // indices 0 to 4 go to places 2, 1, 0, 4 and 3, and SIEVE reads EISEV. ToArray is needed
        // because two loops follow, and a lazy query would place a new set of tiles for each.
        var tiles = answer.Select((letter, i) => Tile.Place(board, $"{letter}", Theme.Banner.At(72), new(Theme.Blue, Color.White),
            size: new(LetterSize), at: new(X((answer.Length + 2 - i) % answer.Length), RackY))).ToArray();
        foreach (var (i, tile) in tiles.Index())
            play.Then(tile.Node.TweenPosition(new(X(i), SlotsY), 0.36f).Eased(Ease.OutBack)).Pause(0.06f);
        // A separate loop, so that no letter turns green until the whole word is in place.
        foreach (var tile in tiles) play.Pause(0.08f).Call(() => tile.Turn(Theme.Green));
        play.Call(() => praise.Active = true);
        return board;

        // Centres the slots on zero: five letters give -320, -160, 0, 160 and 320. Dividing by 2f
        // keeps the half step that an even length needs.
        float X(int slot) => (slot - (answer.Length - 1) / 2f) * LetterPitch;
    }

    sealed record Tile(Node Node, Image Face, Label Label)
    {
        /// <summary>
        /// The out variables are set while the first argument is evaluated, which is why face and
        /// label can follow as the second and third.
        /// </summary>
        public static Tile Place(Node board, string text, TextStyle style, Tone tone, Vector2 size, Vector2 at) => new(
            board.Add(Layers(Text(out var label, text, style, tone.Text)).On(out var face, Theme.CardShape, tone.Face)
                .Sized(size.X, size.Y).At(at.X, at.Y)),
            face, label);

        /// <summary>
        /// May run more than once on a tile, as it does for the first word of each pair: orange,
        /// then green.
        /// </summary>
        public void Turn(Color color)
        {
            Face.TweenColor(color, 0.12f);
            Label.TweenColor(Color.White, 0.12f);
            Node.PunchScale(new(0.1f), 0.3f, vibrato: 4);
        }
    }
}
