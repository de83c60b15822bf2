namespace Pairlane.Games;

/// <summary>A letter tile or an answer slot of a game in which one answer is spelled.</summary>
public abstract class AnswerPiece : LetterPiece
{
    /// <summary>Makes the piece an empty slot.</summary>
    public void Init(char blank)
    {
        isAnswerPiece = true;
        Init(DataOf(blank));
    }

    /// <summary>Makes the piece a filler tile.</summary>
    public void Init(Random random) => Init(DataOf(Filler(random)));

    public void Init(LetterData data)
    {
        this.data = data;
        Write(letter);
        BounceSoon();
    }

    public virtual void Reset()
    {
        (selected, revealed, text.Color, GetGamePieceObject().Active) = (false, false, Color.White, true);
        BounceSoon();
    }

    protected abstract LetterData DataOf(char letter);

    protected override void OnTouched()
    {
        if (!revealed) CustomDebug.Log("TouchStart");
        base.OnTouched();
    }
}
