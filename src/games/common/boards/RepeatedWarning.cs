namespace Pairlane.Games;

/// <summary>A warning that the player can silence, and that shows three times in each game at most.</summary>
static class RepeatedWarning
{
    const int Silenced = 3;

    public static void Show(IMiniGame game, string message)
    {
        if (game.warningTotal >= Silenced) return;

        var ok = new AlertButton("Ok", () => Record(game.warningTotal + 1));
        var never = new AlertButton("Don't Show Again", () => Record(Silenced));
        var isLastTime = game.warningTotal == Silenced - 1;
        (isLastTime ? new Alert("", message, never) : new Alert("", message, ok, never)).Show();

        void Record(int total)
        {
            game.warningTotal = total;
            game.Save();
        }
    }
}
