namespace Pairlane.Games;

/// <summary>Tells a player that the last pair cannot be made: three times in each game at most.</summary>
static class StuckNotice
{
    const string Message = "Sorry the last pair can't be matched. Please try other word combinations to complete the puzzle.";
    const int Silenced = 3;

    public static void Show(IMiniGame game)
    {
        if (game.warningTotal >= Silenced) return;

        var ok = new AlertButton("Ok", () => Record(game.warningTotal + 1));
        var never = new AlertButton("Don't Show Again", () => Record(Silenced));
        var isLastTime = game.warningTotal == Silenced - 1;
        (isLastTime ? new Alert("", Message, never) : new Alert("", Message, ok, never)).Show();

        void Record(int total)
        {
            game.warningTotal = total;
            game.Save();
        }
    }
}
