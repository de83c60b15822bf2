namespace Pairlane.Engine;

/// <summary>A text broken into lines. Its widths are those at the font's measuring size.</summary>
sealed class TextBlock
{
    readonly FontFace face;

    public TextBlock(string text, FontFace face, float maxWidth)
    {
        this.face = face;
        foreach (var paragraph in text.AsSpan().EnumerateLines())
        {
            var rest = paragraph.TrimEnd();
            do
            {
                var line = rest[..LengthThatFits(rest, maxWidth)];
                rest = rest[line.Length..].TrimStart();
                Add(line.TrimEnd());
            }
            while (!rest.IsEmpty);
        }
    }

    public List<(string Text, float Width)> Lines { get; } = [];
    public float Width { get; private set; }

    /// <summary>Whether some word was too long for a line of its own and had to be cut.</summary>
    public bool CutsWords { get; private set; }

    void Add(ReadOnlySpan<char> line)
    {
        var width = face.Measure(line);
        Lines.Add((line.ToString(), width));
        Width = Math.Max(Width, width);
    }

    int LengthThatFits(ReadOnlySpan<char> text, float maxWidth)
    {
        // A text that was measured to fit must still fit after the round trip through layout units.
        var room = maxWidth + 0.05f;
        var (lastSpace, lastComma) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ' && i > 0 && text[i - 1] != ' ') lastSpace = i;
            if (i > 0 && text[i - 1] == ',') lastComma = i;
            room -= face.Advance(text[i]);
            if (room >= 0 || i == 0) continue;

            // A list without spaces breaks after a comma; a number in a sentence never does.
            var lastBreak = lastSpace > 0 ? lastSpace : lastComma;
            CutsWords |= lastBreak == 0;
            return lastBreak > 0 ? lastBreak : i;
        }
        return text.Length;
    }
}
