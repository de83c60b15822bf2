/*
 * Scribbles at random on Lettertwine's grid and checks that no letter is lost or doubled and that
 * the level can still be won. Play turns each generated move into raw input or a tap, and the
 * checks run after it for as long as the grid is shown. StartOver then clears the board, and the
 * level is solved from there.
 */
using CsCheck;

namespace Pairlane.Tests;

/// <summary>Lettertwine's grid in the hands of a player who scribbles, on a machine that stutters.</summary>
public class TracingPropertyTests
{
    /// <summary>
    /// MoveAgain does the same as Move and is there to make moving twice as likely as pressing or
    /// lifting.
    /// </summary>
    enum Kind { Press, Move, MoveAgain, Lift, Word, Rotate, Reset, Answer }

    /// <param name="Seconds">How long the frame after the move takes. With none, the next move shares its frame.</param>
    sealed record Move(Kind Kind, int Which, double Seconds);

    /// <summary>
    /// 3600 is a multiple of 9, 16 and 25, so the remainder in Play favours no tile on square grids
    /// of side 3 to 5.
    /// </summary>
    static readonly Gen<Move> moves = Gen.Select(
        Gen.Enum<Kind>(), Gen.Int[0, 3599], Gen.OneOf(0, 0.001, 1.0 / 60, 0.11, 0.3, 0.7),
        (kind, which, seconds) => new Move(kind, which, seconds));

    [Fact]
    public void No_letter_is_lost_or_doubled_and_the_level_can_always_be_won() =>
        Gen.Select(Gen.Int[1, 27], Gen.Int[1, 20], moves.Array[0, 100]).Sample((pack, level, script) =>
        {
            using var game = TestGame.Start(machine => machine.Seed = level).Open("Lettertwine", pack, level);
            var (board, dealt) = (game.Lettertwine, Letters(game));

            foreach (var move in script.TakeWhile(_ => board.IsSpelling))
            {
                Play(game, move);
                if (move.Seconds > 0) game.Step(move.Seconds);
                // The move may just have completed the last word. The rack then holds other
                // letters, so the comparison with the dealt ones no longer applies.
                if (!board.IsSpelling) break;
                Assert.Equal(dealt, Letters(game));
                // Checked in both directions: a tile in the chain is used, and a used tile is in
                // the chain.
                Assert.All(game.GridTiles, tile => Assert.Equal(board.Chain.Contains(tile), tile.isUsed));
                if (board.Chain.Count > 0) Assert.True(game.Shows(string.Concat(board.Chain.Select(tile => tile.letter))));
            }
            StartOver(game);
            if (board.IsSpelling) Assert.All(game.GridTiles, tile => Assert.True(tile.IsFree()));
            game.SolveBoard();

            // No gems were given, so rotating, resetting and winning must all work with a balance
            // of 0.
            Assert.Equal((1, 0), (game.Player.gamesCompleted, game.Player.gems));
            Assert.Empty(game.Errors);
        }, iter: 100, threads: 1);

    static void Play(TestGame game, Move move)
    {
        var tiles = game.Lettertwine._grid!.Tiles.ToList();
        var pixel = game.PixelOf(tiles[move.Which % tiles.Count].Node);
        var word = TestGame.GridWords[move.Which % TestGame.GridWords.Length];
        switch (move.Kind)
        {
            case Kind.Press: game.Run.Input.Press(pixel); break;
            case Kind.Move or Kind.MoveAgain: game.Run.Input.Move(pixel); break;
            case Kind.Lift: game.Run.Input.Release(pixel); break;
            // Applies only while the word can still be traced; otherwise the move does nothing, as
            // does an answer without a dialog.
            case Kind.Word when game.PathsOf(word).FirstOrDefault() is { } path: game.Slide(path, lift: true); break;
            case Kind.Rotate or Kind.Reset: game.Tap(game.Find($"{move.Kind}")); break;
            case Kind.Answer when Alert.Current is { } alert:
                // An even number picks the positive button and an odd one the negative, or the
                // positive where there is no other.
                game.Tap(game.Find((move.Which % 2 == 0 ? alert.Positive : alert.Negative ?? alert.Positive).Text));
                break;
        }
    }

    /// <summary>Words may have been traced on tiles that others need, so the way to a win leads over a reset.</summary>
    static void StartOver(TestGame game)
    {
        // The script can stop in the middle of a trace or a change of phase, so a tap and a
        // second's wait come before the reset.
        game.Tap(Vector2.Zero);
        game.Wait(1);
        while (Alert.Current is not null) game.PressBack();
        game.Click("Reset");
        // Reset does not ask on an untouched board, so the confirmation is clicked only if a
        // dialog came up.
        if (Alert.Current is not null) game.Click("Yes, Reset");
    }

    /// <summary>
    /// Sorted, so that rotating the grid, which changes the order of the tiles, does not change the
    /// result.
    /// </summary>
    static string Letters(TestGame game) =>
        string.Concat(game.GridTiles.Select(tile => tile.letter).Concat(game.Spelled.Replace(" ", "")).Order());
}
