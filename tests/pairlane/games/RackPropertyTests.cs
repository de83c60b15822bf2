/*
 * Plays random scripts of taps on the letter-rack games and checks after each move that letters,
 * gems and hints still add up. Look takes a Sight of the game before and after a move, and Check
 * compares the two until a panel opens. Finish then completes the answer from whatever state is
 * left, which shows that the level could still be won.
 */
using CsCheck;

namespace Pairlane.Tests;

/// <summary>The letter racks in the hands of a player who clicks at random, on a machine that stutters.</summary>
public class RackPropertyTests
{
    /// <summary>
    /// Tile, RightTile and Slot must stay ahead of Hint, because Play recognises moves on the board
    /// by comparing with Kind.Hint.
    /// </summary>
    enum Kind { Tile, RightTile, Slot, Hint, Button }

    /// <param name="Seconds">How long the frame after the click takes. With none, the next touch shares its frame.</param>
    sealed record Move(Kind Kind, int Which, double Seconds);

    /// <summary>
    /// A name that is listed twice is drawn twice as often: Reveal has two chances in eight, Solve
    /// has one.
    /// </summary>
    static readonly string[] hintButtons = ["Remove", "Reveal", "Reveal", "Remove", "Reorder", "Reset", "Reset", "Solve"];
    /// <summary>
    /// Offered looks up each entry in turn, so the node of an open Pay button comes back three
    /// times and is tapped more often than Close.
    /// </summary>
    static readonly string[] dialogButtons = ["Pay", "Pay", "Pay", "Watch Video", "Close", "Yes, Reset", "No, Cancel", "Ok"];

    /// <summary>
    /// Which has 120 possible values, a multiple of both 12 tiles and 8 button names, so the
    /// remainders taken in Play favour none of them.
    /// </summary>
    static readonly Gen<Move> moves = Gen.Select(
        Gen.Enum<Kind>(), Gen.Int[0, 119], Gen.OneOf(0, 0.001, 1.0 / 60, 0.05, 0.11, 0.6),
        (kind, which, seconds) => new Move(kind, which, seconds));

    [Fact]
    public void No_letter_is_lost_or_doubled_no_gem_is_wasted_and_the_level_is_won_exactly_once() =>
        Gen.Select(Gen.OneOf("Glossorama", "Quadrivo", "Lettertwine"), Gen.Int[1, 20], Gen.Int[0, 200], moves.Array[0, 120])
            .Sample((name, level, gems, script) =>
            {
                using var game = TestGame.Start(machine => machine.Seed = gems).WithGems(gems).Open(name, pack: 2, level);
                // Lettertwine has no rack until its words are traced, so that phase is played
                // through before the letters are counted.
                if (game.Board is Game07LogicController) game.TraceAllWords();
                var (dealt, answer) = (Look(game).Letters, game.Answer);

                // TakeWhile is evaluated lazily before each move, so the script stops as soon as a
                // panel is open.
                foreach (var move in script.TakeWhile(_ => game.Panel is null))
                {
                    var before = Look(game);
                    Play(game, move);
                    if (game.Panel is null) Check(before, Look(game), dealt, answer);
                    else Assert.Equal(before.Gems, game.Player.gems);
                }
                Finish(game, answer);

                Assert.Equal(1, game.Player.gamesCompleted);
                Assert.Empty(game.Errors);
            }, iter: 300, threads: 2);

    static void Play(TestGame game, Move move)
    {
        var board = game.LetterBoard;
        var offered = Offered(game);
        // RightTile takes the piece with the same index as the first empty slot, and Math.Max
        // keeps that index valid when it is negative. While a dialog is open, hint and button
        // moves go to its buttons instead.
        game.Tap(move.Kind switch
        {
            Kind.Tile => board.pieces[move.Which % 12].Node,
            Kind.RightTile => board.pieces[Math.Max(board.firstEmptyIndex, 0)].Node,
            Kind.Slot => board.Slots[move.Which % board.Slots.Count].Node,
            _ when offered.Count > 0 => offered[move.Which % offered.Count],
            _ => game.Find(hintButtons[move.Which % hintButtons.Length]),
        });
        // Leaving without a step puts the next touch into the same frame. Hint moves and taps made
        // under an open dialog still get their frame.
        if (move is { Seconds: 0, Kind: < Kind.Hint } && offered.Count == 0) return;
        game.Step(move.Seconds);
        if (game.Run.Root.Children.Any(node => node.Name == "Ad")) game.Settle();
    }

    static void Check(Sight before, Sight after, string dealt, string answer)
    {
        // The prompt's title names a hint, but it counts as given only if the number of used hints
        // rose during this move.
        var given = after.Hints > before.Hints ? before.Prompt : null;
        var spent = before.Gems - after.Gems;
        // With the shop open the balance may stay or grow. Otherwise Solve costs 30 and another
        // hint 10, and zero stays allowed because a hint can also be had for a video.
        if (ShopUIController.isVisible) Assert.True(spent <= 0);
        else Assert.Contains(spent, new[] { 0, given switch { null => 0, "Solve" => 30, _ => 10 } });
        Assert.True(after.Gems >= 0 && !(before.IsDecided && after.Hints > before.Hints));
        if (given == "Reveal Letter") Assert.Equal(before.Revealed + 1, after.Revealed);
        if (given == "Solve") Assert.True(after.IsDecided);

        // Solve in Lettertwine fills the slots but leaves the rack standing, so the same letters
        // would be counted twice.
        if (after.SolveLeftTheTiles) return;
        Assert.True(Holds(dealt, after.Letters), $"A letter is doubled: {after.Letters} from {dealt}");
        Assert.True(Holds(after.Letters, answer), $"A letter of {answer} is lost: {after.Letters}");
        // A reset also brings back removed tiles, so the letter count may rise and the next check
        // does not apply.
        var wasReset = before.AsksToReset && after.Letters == dealt;
        if (!wasReset) Assert.Equal(before.Letters.Length - (given == "Remove Letter" ? 1 : 0), after.Letters.Length);
    }

    /// <summary>Wins from wherever the player has got to, without a reset.</summary>
    static void Finish(TestGame game, string answer)
    {
        // A win that is already under way gets time to open its panel, and the steps below are
        // then skipped.
        game.Wait(2.5);
        while (game.Panel is null && Offered(game).Count > 0) game.PressBack();
        if (game.Panel is null)
        {
            // Clicking a slot sends its letter back unless it was revealed, so just the blank
            // positions are spelled. With TRAIN and a revealed R, that is TAIN.
            foreach (var slot in game.LetterBoard.Slots) game.Click(slot.Node);
            game.Spell(string.Concat(answer.Where((_, index) => game.Spelled[index] == ' ')));
        }
        game.Wait(2.5);
    }

    /// <summary>The buttons of the dialog that is open.</summary>
    static List<Node> Offered(TestGame game) =>
    [
        .. dialogButtons.SelectMany(name => game.Run.Stage.Items.Select(item => item.Component.Node).Distinct()
            .Where(node => node.Name == name || node.Get<Label>()?.Text == name)),
    ];

    /// <summary>
    /// Compares counts and not just presence: AAB holds AB, but AB does not hold AA.
    /// </summary>
    static bool Holds(string letters, string part) =>
        part.All(letter => part.Count(letter.Equals) <= letters.Count(letter.Equals));

    /// <summary>
    /// The letters are sorted, so moving a tile between rack and slots leaves the string unchanged.
    /// </summary>
    static Sight Look(TestGame game) => new(
        Letters: string.Concat(game.Rack.Select(tile => tile.text.Text[0]).Concat(game.Spelled.Replace(" ", "")).Order()),
        Revealed: game.LetterBoard.Slots.Count(slot => slot.revealed),
        Prompt: game.LetterBoard.promptPanel.Active ? game.LetterBoard.promptPanelTitleText.Text : null,
        AsksToReset: game.Shows("Yes, Reset"),
        SolveLeftTheTiles: game.Board is Game07LogicController && game.Player.hintsUsed[HintType.Solve] > 0,
        game.Player.gems, Global.CoreManager.GetHintsUsed(), game.Board.IsDecided);

    sealed record Sight(
        string Letters, int Revealed, string? Prompt, bool AsksToReset, bool SolveLeftTheTiles,
        int Gems, int Hints, bool IsDecided);
}
