namespace Pairlane.Games;

/// <summary>Where the pieces of a letter board report their touches.</summary>
public interface ILetterBoardController
{
    void Process(LetterPiece piece);
}

/// <summary>Runs the screen of a letter game, and takes the payment for its hints: gems, or a video watched to its end.</summary>
public abstract class LetterBoardController<TState, TLogic> : BoardController<TState, TLogic>, ILetterBoardController
    where TState : struct, Enum
    where TLogic : LetterBoardLogic
{
    [AskedByName]
    enum Step { SelectLetter }

    GameType GameType => lc.Game.gameType;

    public virtual void Process(LetterPiece piece)
    {
        lc.currentPiece = piece;
        Move(Step.SelectLetter);
    }

    /// <summary>The prompt's pay button.</summary>
    public void Click_Leave()
    {
        if (lc.current_action is { IsAffordable: false }) UIManager.ShowShop();
        else if (AcceptPrompt() is { } hint)
        {
            var level = lc.Game.Choice;
            Global.CoreManager.LogHintUsed(hint.Name, GameType, level.Pack, level.Level);
            Global.CoreManager.SpendGems(hint.Price, $"{GameType}", hint.Name, level.Key);
            GivePaid(hint.Type);
        }
    }

    /// <summary>The prompt's video button.</summary>
    public void WatchVideoForGems() => ShopUIController.OfferVideo(AdEventType.Hint);

    public void Handler_RewardedVideoComplete(Message message)
    {
        if (AcceptPrompt() is not { } hint) return;
        Global.CoreManager.LogHintUsed(hint.Name, GameType);
        lc.Give(hint.Type);
    }

    protected virtual void GivePaid(HintType hint) => lc.Give(hint);

    /// <summary>Builds the screen around a board, with the hint prompt over it.</summary>
    protected Node BuildScreen(TLogic logic, Node board) =>
        BoardScreen.Build(this, logic, board, logic.dialogBox.Build(Click_Leave, WatchVideoForGems));

    protected override void OnEnable() =>
        MessageManager.AddListener(MessageType.Ads_RVComplete_Hint, Handler_RewardedVideoComplete);

    protected override void OnDisable() =>
        MessageManager.RemoveListener(MessageType.Ads_RVComplete_Hint, Handler_RewardedVideoComplete);

    /// <summary>Closes the prompt and returns the hint that it named, unless that can no longer act.</summary>
    Hint? AcceptPrompt()
    {
        lc.dialogBox.Hide();
        return lc.current_action is { } hint && lc.IsActionPossible(hint.Type) ? hint : null;
    }

    void SelectLetter_Enter() => lc.SelectLetter();

    void Match_Enter() => lc.Match();

    void Fail_Enter() => lc.Fail();

    void Delay_Enter() => lc.Delay();

    void Won_Enter() => lc.Won();
}
