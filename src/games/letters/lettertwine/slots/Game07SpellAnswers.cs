namespace Pairlane.Games;

/// <summary>The words of one phase: a slot for each of their letters, and which of them are still to be found.</summary>
public sealed partial class Game07SpellAnswers
{
    const float WidestTallScreen = 0.6251f;
    const float SlotShare = 0.97f;
    const float RippleSeconds = 0.04f;

    public static readonly Color defaultColor = Color.Black;
    public static readonly Color revealColor = new(0.67f, 0, 0.71f);

    readonly Node root;
    readonly Game07SMController sm;
    readonly Template game07BlankPiece;
    readonly float aspectRatio = Display.Aspect;
    readonly Game07Piece[] _blankPieces;
    readonly OrderedDictionary<string, Game07Piece[]> words = [];

    /// <summary>The words that are still open, in lower case.</summary>
    List<string> answers;

    float _tileSize;

    /// <exception cref="FormatException">The text holds no word, or one of them twice.</exception>
    public Game07SpellAnswers(Node root, string answerText, Game07SMController sm, Template game07BlankPiece)
    {
        (this.root, this.sm, this.game07BlankPiece) = (root, sm, game07BlankPiece);
        answers = [.. WordsOf(answerText.ToLowerInvariant())];
        if (count == 0 || answers.Distinct().Count() < count)
            throw new FormatException($"\"{answerText}\" is not a list of different words.");
        _blankPieces = new Game07Piece[ListSum(answers)];
        PlaceWords();
    }

    /// <summary>Every slot: rows from the top, and letters from the left.</summary>
    public IReadOnlyList<Game07Piece> blankPieces => _blankPieces;

    /// <summary>The distance between two slots of a word.</summary>
    public float tileSize => _tileSize;

    public int totalAnswers => words.Count;
    public int count => answers.Count;
    public string firstWord => answers.FirstOrDefault("");
    public bool isDone => count == 0;
    public bool isPartial => count != totalAnswers;

    /// <summary>The first place in <see cref="blankPieces"/> for which no slot has been made yet, or -1.</summary>
    public int firstIndex => Array.IndexOf(_blankPieces, null);

    float height => aspectRatio <= WidestTallScreen ? 2.7f : 2.3f;
    float areaAspectRatio => width / height;

    public static string[] WordsOf(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Whether a word in lower case is still open. If so, it is open no longer, and its slots show it.</summary>
    public bool Contains(string word)
    {
        if (!answers.Remove(word)) return false;
        CustomDebug.Log("Contained!");
        foreach (var (index, slot) in words[word].Index())
        {
            Fill(slot, defaultColor);
            slot.Bounce(index * RippleSeconds);
        }
        return true;
    }

    /// <summary>Opens every word again.</summary>
    public void Reset()
    {
        answers = [.. words.Keys];
        foreach (var slot in _blankPieces)
        {
            slot.Reset();
            (slot.text.Text, slot.pieceNum) = (" ", LetterPiece.NoTile);
        }
    }

    /// <summary>Shows the letter of one slot, and locks it until the next reset.</summary>
    public Game07Piece Reveal(int index)
    {
        var slot = _blankPieces[index];
        Fill(slot, revealColor);
        slot.revealed = true;
        return slot;
    }

    public void Destroy()
    {
        CustomDebug.Log("Destroying SPELL ANSWERS");
        root.DestroyChildren();
    }

    static void Fill(Game07Piece slot, Color color)
    {
        slot.background.Color = color;
        slot.Write(slot.letter);
    }

    void PlaceWords()
    {
        var rows = CalculateBins(answers, areaAspectRatio);
        CustomDebug.Log($"FINAL BINS:\n{Describe(rows)}");
        CustomDebug.Log($"Max Width: {SizeOf(rows).X}");
        _tileSize = TileSizeFor(rows, height);
        CustomDebug.Log($"TileSize: {tileSize} x {tileSize}");
        foreach (var (word, start) in WordStarts(rows))
            InstantiateBlankPieces(root, start.X * tileSize, start.Y * tileSize, word);
    }

    void InstantiateBlankPieces(Node parent, float x, float y, string word)
    {
        var first = firstIndex;
        foreach (var (index, letter) in word.Index())
        {
            var slot = _blankPieces[first + index] = game07BlankPiece.Instantiate<Game07Piece>(parent);
            slot.Node.At(x + index * tileSize, y).Scaled(SlotShare * tileSize);
            slot.Init(letter, isAnswerPiece: true);
            slot.sm = sm;
        }
        words[word] = _blankPieces[first..(first + word.Length)];
    }
}
