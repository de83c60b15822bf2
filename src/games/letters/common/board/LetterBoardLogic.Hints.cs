namespace Pairlane.Games;

// What the hints do to the rack and the slots.
public abstract partial class LetterBoardLogic
{
    const float SolveStepSeconds = 0.1f;

    public readonly DialogBox dialogBox = new();

    Hint? _current_action;
    Game05DelegateAction? delegateAction;
    bool isSolving;

    /// <summary>What a hint does to the board.</summary>
    public delegate void Game05DelegateAction();

    public IReadOnlyList<Hint> Hints => hints;
    public Node promptPanel => dialogBox.promptPanel;
    public Node watchVideoButton => dialogBox.watchVideoButton;
    public Label promptPanelTitleText => dialogBox.title;
    public Label buyGemsText => dialogBox.buyGemsText;

    /// <summary>The hint that the prompt named last, if it has been open.</summary>
    public Hint? current_action => _current_action;

    bool HasFillers => _removedPieces.Count < RackSize - Slots.Count;

    public bool IsActionPossible(HintType action) => !IsDecided && action switch
    {
        HintType.Reveal => !isComplete,
        HintType.Remove => HasFillers,
        _ => true,
    };

    /// <summary>Opens the prompt for a hint, or says that it has nothing left to do.</summary>
    public void DialogBox(Hint action)
    {
        if (!IsActionPossible(action.Type))
        {
            Alert.Notice($"Sorry, you cannot {action.Name} anymore.");
            return;
        }
        _current_action = action;
        dialogBox.Init(action);
        dialogBox.Pop();
        dialogBox.Show();
    }

    /// <summary>Gives a hint, and asks nothing for it.</summary>
    public void Give(HintType action)
    {
        if (SetDelegateAction(action)) PerformAction();
    }

    /// <summary>Chooses what <see cref="PerformAction"/> does, if this board has such a hint.</summary>
    public bool SetDelegateAction(HintType action)
    {
        var operation = OperationOf(action);
        if (operation is null) CustomDebug.Log($"{action}is not a valid action");
        else delegateAction = operation;
        return operation is not null;
    }

    public void PerformAction() => delegateAction?.Invoke();

    /// <summary>Takes one filler off the board, even out of a slot.</summary>
    public void RemovePiece()
    {
        if (!HasFillers)
        {
            CustomDebug.Log("Removed all Pieces");
            return;
        }
        LetterPiece tile;
        while (_removedPieces.Contains(tile = pieces[EngineRandom.Range(Slots.Count, RackSize)]))
            CustomDebug.Log("Removing Dupblicate, try again...");
        Recall(tile);
        _removedPieces.Add(tile);
        tile.GetGamePieceObject().Active = false;
    }

    /// <summary>Gives one of the empty slots its right letter for good.</summary>
    public virtual void RevealPiece()
    {
        if (isComplete)
        {
            CustomDebug.Log("All answer tiles are full!");
            return;
        }
        Reveal(EmptyIndices.RandomOne());
        if (isComplete) Request(Step.Match);
    }

    /// <summary>Spells the whole answer, which wins the level.</summary>
    public virtual void ShowAnswer()
    {
        isSolving = true;
        StartRoutine(ShowLetterPieces());
    }

    public IEnumerator<Wait> ShowLetterPieces()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            if (!slot.IsBlank())
            {
                CustomDebug.Log($"blankPieces returned = {slot.text.Text}");
                ReturnUsedPiece(slot);
            }
            Solve(index);
            yield return Wait.Seconds(SolveStepSeconds);
        }
        delay = 0.5f;
        Request(Step.Delay);
    }

    /// <summary>Shows a slot's right letter and locks it. The letter's tile already counts as selected.</summary>
    public abstract void RevealBlankPiece(char letter, int index);

    protected virtual Game05DelegateAction? OperationOf(HintType action) => action switch
    {
        HintType.Reorder => RandomizePositions,
        HintType.Remove => RemovePiece,
        HintType.Reveal => RevealPiece,
        HintType.Solve => ShowAnswer,
        _ => null,
    };

    /// <summary>One step of Solve, on a slot that is empty.</summary>
    protected virtual void Solve(int index) => Reveal(index);

    void Reveal(int index)
    {
        var tile = pieces[index];
        if (!_revealedPieces.Contains(tile))
        {
            Recall(tile);
            Use(tile);
            _revealedPieces.Add(tile);
        }
        RevealBlankPiece(tile.letter, index);
    }

    /// <summary>Takes a tile out of the slot in which the player has put it, if any.</summary>
    void Recall(LetterPiece tile)
    {
        if (FindBlankPieceContaining(tile) is { } slot) ReturnUsedPiece(slot);
    }
}
