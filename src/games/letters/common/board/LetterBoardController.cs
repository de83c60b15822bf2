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
    enum Step { SelectLetter }

    GameType GameType => lc.Game.gameType;

    public virtual void Process(LetterPiece piece)
    {
        lc.currentPiece = piece;
        if (AdmitTouch()) Request(Step.SelectLetter);
    }

    /// <summary>The prompt's pay button.</summary>
    public void Click_Leave()
    {
        if (lc.current_action is { IsAffordable: false }) UIManager.ShowShop();
        else GiveHint(hint =>
        {
            var level = lc.Game.Choice;
            Global.CoreManager.LogHintUsed(hint.Name, GameType, level.Pack, level.Level);
            Global.CoreManager.SpendGems(hint.Price, $"{GameType}", hint.Name, level.Key);
        });
    }

    /// <summary>The prompt's video button.</summary>
    public void WatchVideoForGems() => ShopUIController.OfferVideo(AdEventType.Hint);

    public void Handler_RewardedVideoComplete(Message message) =>
        GiveHint(hint => Global.CoreManager.LogHintUsed(hint.Name, GameType));

    /// <summary>Builds the screen around a board, with the hint prompt over it.</summary>
    protected Node BuildScreen(TLogic logic, Node board) =>
        BoardScreen.Build(this, logic, board, logic.dialogBox.Build(Click_Leave, WatchVideoForGems));

    protected override void OnEnable() =>
        MessageManager.AddListener(MessageType.Ads_RVComplete_Hint, Handler_RewardedVideoComplete);

    protected override void OnDisable() =>
        MessageManager.RemoveListener(MessageType.Ads_RVComplete_Hint, Handler_RewardedVideoComplete);

    /// <summary>Closes the prompt and gives the hint that it named. A hint that cannot act is not accounted for.</summary>
    void GiveHint(Action<Hint> account)
    {
        lc.dialogBox.Hide();
        if (lc.current_action is not { } hint || !lc.IsActionPossible(hint.Type)) return;
        account(hint);
        lc.CallAction(hint.Type);
    }

    void SelectLetter_Enter() => lc.SelectLetter();

    void Match_Enter() => lc.Match();

    void Fail_Enter() => lc.Fail();

    void Delay_Enter() => lc.Delay();

    void Won_Enter() => lc.Won();
}
