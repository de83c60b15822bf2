namespace Pairlane.Games;

// Where things stand, in world units: the clue on its card, the row of slots across the middle, and the rack below it.
public abstract partial class AnswerBoardLogic
{
    const float CardWidth = 5.95f;
    const float ClueScale = 1.25f;
    const int LongAnswer = 9;
    const float LongAnswerShrink = 1.2f;

    /// <summary>The room between the slots and the outside of the fail marker around them.</summary>
    const float MarkerMargin = 0.14f;

    static readonly Vector2 slotFace = new(0.62f, 0.72f);

    Node slotRow = null!;

    /// <summary>The x of the first slot, for slots of this width around a middle point.</summary>
    public float CalculateXpos(float width, float middle, bool isEven)
    {
        var left = middle - _levelAnswer.Length / 2 * width;
        var x = isEven ? left + width / 2 : left - width / 3;
        CustomDebug.Log($"xpos = {x}");
        return x;
    }

    public void CalculateCenter(float width) => CustomDebug.Log($"Screen width= {Display.Width}");

    public void CenterBlankPieces()
    {
        InstantiateBlankPieces();
        var step = SetSizeBlankPieces();
        var width = _blankPieces[0].GetGamePieceBounds().Size.X;
        CustomDebug.Log($"width = {width}");
        CustomDebug.Log($"Xstep = {step}");
        CalculateCenter(width);
        var first = CalculateXpos(width, 0, _levelAnswer.Length % 2 == 0);
        foreach (var (index, slot) in _blankPieces.Index()) slot.Node.Position = new(first + index * step, 0);
        FitRow();
    }

    public void InstantiateBlankPieces() =>
        _blankPieces = [.. _levelAnswer.Select(_ => blankTemplate.Instantiate<AnswerPiece>(slotRow))];

    /// <summary>Shrinks the slots of a long answer, and returns the step from one slot to the next.</summary>
    public float SetSizeBlankPieces()
    {
        if (_levelAnswer.Length < LongAnswer) return 0.7f;
        CustomDebug.Log("Blank pieces too big! Resizing...");
        foreach (var slot in _blankPieces) slot.GetGamePieceObject().Scale /= LongAnswerShrink;
        return 0.595f;
    }

    public override void RandomizePositions()
    {
        if (IsTallScreen) Deal(rightX: 2.40f, step: 0.95f, lowerY: -2.35f);
        else Deal(rightX: 2.15f, step: 0.85f, lowerY: -2.05f);
    }

    internal Node Build<TPiece>(ILetterBoardController controller) where TPiece : AnswerPiece, new()
    {
        var tileFace = IsTallScreen ? new Vector2(0.82f, 0.8f) : new Vector2(0.74f, 0.76f);
        pieces = [.. Enumerable.Range(0, RackSize).Select(_ => new TPiece { sm = controller })];
        blankTemplate = new Template("Slot", () => new TPiece { sm = controller }.Build(slotFace, blankColor));
        return World(
            IsTallScreen ? ClueCard(y: 2.6f, height: 2.84f) : ClueCard(y: 2.27f, height: 2.6f),
            Shape(new Outline(Radius: 0.24f, Width: 0.05f), failColor).At(0, -0.02f).Hidden().As(out failRoot),
            Group().As(out slotRow),
            Group(pieces.Select(tile => tile.Build(tileFace, Theme.Blue, letterScale: 1.35f))));
    }

    Node ClueCard(float y, float height) =>
        Group(WorldText(out clueText, Theme.Strong.At(30), Theme.Ink, (CardWidth - 0.5f) / ClueScale, (height - 0.4f) / ClueScale)
                .Scaled(WorldTextScale * ClueScale))
            .On(new RoundedBox(Radius: 0.28f, Lip: 0.06f), Color.White).Sized(CardWidth, height).At(0, y);

    /// <summary>Centres the row of slots as a whole, shrinks it if it is wider than the clue's card, and frames it.</summary>
    void FitRow()
    {
        var row = new Bounds(_blankPieces[0].GetGamePieceBounds().Min, _blankPieces[^1].GetGamePieceBounds().Max);
        var scale = Math.Min(1, CardWidth / row.Size.X);
        (slotRow.Scale, slotRow.Position) = (new(scale), -row.Center * scale);
        failRoot.Size = row.Size.AsVector2() * scale + new Vector2(2 * MarkerMargin);
    }
}
