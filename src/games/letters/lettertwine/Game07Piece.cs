namespace Pairlane.Games;

/// <summary>A piece of Lettertwine in one of its three roles: a tile of the grid, a tile of the link rack, or a slot.</summary>
public sealed class Game07Piece : LetterPiece
{
    public const char EmptyCell = '.';

    const float ChainAlpha = 0.2f;
    const float PopFrom = 0.898f;

    public float originalScale = 1;

    /// <summary>The column and the row in which a grid tile stands now, from the top left.</summary>
    public int xPos, yPos;

    ColorType _tileColor;
    Tween? reappearance, pop;

    public new char letter
    {
        get => base.letter;
        set => (data, text.Text) = (new Game07LetterData(value), $"{value}");
    }

    public ColorType tileColor
    {
        get => _tileColor;
        set
        {
            _tileColor = value;
            background.Color = isAnswerPiece ? Color.White : ColorDataConst.data[value];
        }
    }

    /// <summary>Whether this is a grid tile that is not free: an empty cell, or part of the chain or of a found word.</summary>
    public bool isUsed { get; set; }

    protected override Vector2 BouncePunch => base.BouncePunch * Node.Scale;
    protected override int BounceVibrato => 5;
    protected override float WiggleTurnSeconds => 0.07f;

    public void Init(char letter, bool isAnswerPiece)
    {
        this.isAnswerPiece = isAnswerPiece;
        this.letter = char.ToUpperInvariant(letter);
        text.Color = isAnswerPiece ? Color.White : Theme.Ink;
        if (isAnswerPiece) text.Text = " ";
    }

    /// <summary>Makes this a tile of the rack that the link word does not need.</summary>
    public void Init(Random random)
    {
        var filler = Filler(random);
        Init(filler, isAnswerPiece: false);
        data = new Game07LetterData(filler);
    }

    /// <summary>Turns pale, as a tile of the chain.</summary>
    public void Select()
    {
        // A tile can be taken again before it has come back from the last chain.
        reappearance?.Kill();
        (background.Alpha, selected) = (ChainAlpha, true);
    }

    /// <summary>Brings a free tile back to full colour with a pop, after a random delay. A used one is put away.</summary>
    public void Show(float delayMax)
    {
        selected = false;
        if (isUsed)
        {
            Node.Active = false;
            return;
        }
        var delay = EngineRandom.Range(0, delayMax);
        reappearance?.Kill();
        reappearance = background.TweenAlpha(1, 0).Delayed(delay);
        text.Node.Active = true;
        Pop(delay);
    }

    public void Pop(float delay)
    {
        pop?.Kill();
        Node.Scale = new(PopFrom * originalScale);
        pop = Node.TweenScale(originalScale, 0.5f).Eased(Ease.OutElastic).Delayed(delay);
    }

    public void Hide() => (background.Alpha, Node.Active, isUsed) = (0, false, true);

    public void Clear() => (background.Alpha, Node.Active, text.Node.Active, isUsed) = (1, true, true, false);

    public void Reset()
    {
        selected = isUsed = revealed = false;
        tileColor = _tileColor;
        if (letter != EmptyCell) GetGamePieceObject().Active = true;
    }

    /// <summary>Listens to the whole of a touch, since a finger that slides onto a piece takes it too.</summary>
    public override void SubscribeEvent()
    {
        UnsubscribeEvent();
        base.SubscribeEvent();
        Touch.Down += On_Touch;
        Touch.Dragged += On_Touch;
        Touch.Ended += On_TouchUp;
    }

    public override void UnsubscribeEvent()
    {
        base.UnsubscribeEvent();
        Touch.Down -= On_Touch;
        Touch.Dragged -= On_Touch;
        Touch.Ended -= On_TouchUp;
    }

    void On_Touch(Gesture gesture)
    {
        if (gesture.Picked == Node && sm is Game07SMController controller) controller.Slide(this);
    }

    void On_TouchUp(Gesture gesture)
    {
        if (selected && sm is Game07SMController controller) controller.Match();
    }
}
