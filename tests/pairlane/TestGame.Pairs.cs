namespace Pairlane.Tests;

// Playing the boards of word tiles.
public sealed partial class TestGame
{
    public List<WordTile> WordTiles => [.. Board.Node.FindAll<WordTile>()];

    /// <summary>The pairs that the level's author had in mind, in the order of the level's lines.</summary>
    public List<(WordTile First, WordTile Second)> IntendedPairs
    {
        get
        {
            List<(WordTile, WordTile)> pairs = [];
            for (var rest = WordTiles; rest is [var first, ..];)
            {
                var second = rest.Last(tile => tile.word == first.match);
                pairs.Add((first, second));
                rest.RemoveAll(tile => tile == first || tile == second);
            }
            return pairs;
        }
    }

    public WordTile Tile(string word) => WordTiles.Single(tile => tile.word == word);

    /// <summary>Clicks words one after another.</summary>
    public TestGame Pick(params string[] words)
    {
        foreach (var word in words) Click(Tile(word).Node);
        return this;
    }

    /// <summary>Makes the first few of the intended pairs.</summary>
    public TestGame MakePairs(int count)
    {
        foreach (var (first, second) in IntendedPairs.Take(count))
        {
            Click(first.Node);
            Click(second.Node);
        }
        return this;
    }
}
