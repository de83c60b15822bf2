/*
 * Turns a level from tracing words to spelling the link word, and overrides the board moves that
 * the rack needs. Link tears down the grid and the old slots, sets the mode, and then builds new
 * slots, the clue, the hint and the rack before it requests the Clear state. Both phases share the
 * answers field and the code that makes slots, so the mode must change before anything new is
 * built.
 */
namespace Pairlane.Games;

// The second phase: spelling the link word from the rack.
public sealed partial class Game07LogicController
{
    /// <summary>The font size of a clue of one word, of two words, and so on.</summary>
    static readonly int?[] clueSizes = [40, 40, 35, 30, 26, 23, 20, 18, 16];

    public void Link()
    {
        // From here on the level counts as partly complete, so Initialize goes straight to this
        // phase when the level is next opened.
        Game07Manager.Instance.PartialComplete(Game07Manager.pack, Game07Manager.level);
        // Both are null when Initialize skipped the grid.
        _grid?.Destroy();
        _answers?.Destroy();
        CustomDebug.Log(_answers is null ? "NOTE: answers is NULL" : "NOTE: answers is not NULL");
        (_grid, _mode_type, linkTimer) = (null, MODE.LINK, null);
        CustomDebug.Log($"link_answer = {_linkAnswer}");

        // Needs the new mode, which selects the link word and its root.
        InstantiateBlankPieces();
        (buttonRootLink.Active, buttonRootGrid.Active, clueRoot.Active) = (true, false, true);
        SetClue(Game07SpellAnswers.WordsOf(_spellAnswer));
        // For an answer of five letters, an underscore in the hint becomes five.
        SetHint(_linkHint.Replace("_", new string('_', _linkAnswer.Length)));
        CustomDebug.Log($"link: blank allocated size = {Slots.Count}");
        InstantiateInputPieces();
        Request(Game07State.Clear);
    }

    public void SetHint(string hint) => hintText.ShowSentence(hint, _linkHint.Length <= ClueText.ShortLength ? _linkHint : hint);

    public void InstantiateInputPieces()
    {
        var random = Rng.Fork();
        // The answer's letters come first, so for a word of five letters tiles 0 to 4 spell it and
        // the others are set up from the random generator.
        pieces = [.. Enumerable.Range(0, RackSize).Select(InstantiateTile)];
        RandomizePositions();

        Game07Piece InstantiateTile(int number)
        {
            var tile = game07InputPiece.Instantiate<Game07Piece>(linkInputRoot);
            if (number < _linkAnswer.Length) tile.Init(_linkAnswer[number], isAnswerPiece: false);
            else tile.Init(random);
            (tile.pieceNum, tile.sm, tile.tileColor) = (number, Controller, (ColorType)(number % ColorDataConst.data.Count));
            return tile;
        }
    }

    public override void RandomizePositions()
    {
        Deal(rightX: 2.15f, step: 0.85f, lowerY: -0.5f);
        foreach (var tile in _pieces) tile.Bounce(EngineRandom.Range(0, 0.2f));
    }

    public override void FillBlankPiece(char letter, int index)
    {
        CustomDebug.Log("Filling blank piece");
        base.FillBlankPiece(letter, index);
    }

    public override void ReturnUsedPiece(LetterPiece slot, float bounceDelay = 0)
    {
        CustomDebug.Log("Return used piece!");
        base.ReturnUsedPiece(slot, bounceDelay);
    }

    public override void RevealPiece()
    {
        CustomDebug.Log("Revealing Piece");
        base.RevealPiece();
    }

    /// <summary>
    /// The letter goes unused, since the slot has held its own since it was made.
    /// </summary>
    public override void RevealBlankPiece(char letter, int index)
    {
        PlayTap(totalSelected - 1);
        _answers.Reveal(index);
    }

    /// <summary>Here Solve leaves the tiles on the rack.</summary>
    protected override void Solve(int index)
    {
        pieces[index].selected = true;
        _answers.Reveal(index);
        PlayTap(totalSelected);
    }

    protected override void Place(LetterPiece tile, int index)
    {
        base.Place(tile, index);
        CustomDebug.Log($"total selected = {totalSelected}");
    }

    void SetClue(string[] words)
    {
        clueText.Text = string.Join('\n', words).ToUpperInvariant();
        // Three words give 35. Ten words lie past the end of the table, which yields null and so
        // 25; this is why its entries are nullable.
        clueText.FontSize = clueSizes.ElementAtOrDefault(words.Length - 1) ?? 25;
    }
}
