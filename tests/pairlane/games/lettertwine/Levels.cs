namespace Pairlane.Tests;

/// <summary>Lettertwine levels made for a test.</summary>
static class Levels
{
    /// <summary>CAT runs down a diagonal, and DOG crosses it twice.</summary>
    public const string CatAndDog = "co." + "dag" + "..t";

    public static TestGame Tracing(
        string letters = CatAndDog, string words = "cat dog", string link = "pets", string hint = "no _ here")
    {
        var level = Puzzles.Edited("update lettertwine set size = ?, letter_order = ?, spell_ans = ?, link_ans = ?, hint = ?",
            (int)Math.Sqrt(letters.Length), letters, words, link, hint);
        return TestGame.Start(level).Open("Lettertwine");
    }

    public static TestGame Linking(string link = "pets")
    {
        var game = Tracing(link: link).WithGems(100).TraceAllWords();
        game.PlayedSounds.Clear();
        return game;
    }

    /// <summary>Presses on the first of some tiles and moves over the others, all before the next frame.</summary>
    public static void Slide(this TestGame game, Game07Piece[] path, bool lift)
    {
        game.Run.Input.Press(game.PixelOf(path[0].Node));
        foreach (var tile in path) game.Run.Input.Move(game.PixelOf(tile.Node));
        if (lift) game.Run.Input.Release(game.PixelOf(path[^1].Node));
    }

    public static bool IsFree(this Game07Piece tile) => tile is { isUsed: false, selected: false, background.Alpha: 1 };
}
