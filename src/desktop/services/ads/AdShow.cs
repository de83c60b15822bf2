namespace Pairlane.Desktop;

/// <summary>One showing of an advertisement: what its card displays, and the two things the player can do on it.</summary>
public sealed class AdShow
{
    public const float Seconds = 5;

    readonly Action clicked, closed;

    internal AdShow(bool isRewarded, int number, Action clicked, Action closed) =>
        (IsRewarded, Number, this.clicked, this.closed) = (isRewarded, number, clicked, closed);

    public bool IsRewarded { get; }

    /// <summary>How many shows came before this one in this run.</summary>
    public int Number { get; }

    /// <summary>The seconds watched so far. The show ends by itself at <see cref="Seconds"/>.</summary>
    public float Elapsed { get; internal set; }

    public bool IsOver { get; private set; }

    /// <summary>The player showed interest in what is advertised.</summary>
    public void Click()
    {
        if (!IsOver) clicked();
    }

    /// <summary>Ends the show. Before its time is up, that forfeits the reward.</summary>
    public void Close()
    {
        if (IsOver) return;
        IsOver = true;
        closed();
    }
}
