namespace Pairlane.Tests;

// Tracing words on Lettertwine's grid.
public sealed partial class TestGame
{
    public Game07LogicController Lettertwine => (Game07LogicController)Board;

    /// <summary>The tiles that can be seen on the grid.</summary>
    public List<Game07Piece> GridTiles => [.. Lettertwine._grid!.Tiles.Where(tile => tile.Node.IsLive)];

    /// <summary>The words of the chosen level, in upper case.</summary>
    public static string[] GridWords => Game07Manager.Instance.GetCurrentLevel().spell_ans!.ToUpperInvariant().Split(' ');

    /// <summary>The first way to trace these letters over the tiles that are left.</summary>
    public Game07Piece[] PathOf(string letters) => PathsOf(letters).First();

    public IEnumerable<Game07Piece[]> PathsOf(string letters) => Paths(letters, GridTiles, []);

    public TestGame Trace(string letters) => Trace(PathOf(letters));

    /// <summary>Drags over some tiles, and lets the game come to rest.</summary>
    public TestGame Trace(IEnumerable<Game07Piece> path)
    {
        Drag(path.Select(tile => tile.Node));
        Settle();
        return this;
    }

    /// <summary>
    /// Clears a full grid, by paths that leave the other words traceable, and waits for the rack. A quick player starts
    /// each word in the frame after the last.
    /// </summary>
    public TestGame TraceAllWords(bool quickly = false)
    {
        if (Lettertwine.IsSpelling)
            foreach (var path in Solutions(GridWords, GridTiles).First())
            {
                if (quickly) Drag(path.Select(tile => tile.Node));
                else Trace(path);
            }
        WaitUntil(() => !Lettertwine.IsSpelling);
        Settle();
        return this;
    }

    static IEnumerable<Game07Piece[][]> Solutions(string[] words, List<Game07Piece> free) => words is []
        ? [[]]
        : from path in Paths(words[0], free, [])
          from rest in Solutions(words[1..], [.. free.Except(path)])
          select (Game07Piece[][])[path, .. rest];

    static IEnumerable<Game07Piece[]> Paths(string letters, List<Game07Piece> free, Game07Piece[] start) => letters == ""
        ? [start]
        : from tile in free.Except(start)
          where tile.letter == letters[0]
          where start is not [.., var last] || Math.Max(Math.Abs(tile.xPos - last.xPos), Math.Abs(tile.yPos - last.yPos)) == 1
          from path in Paths(letters[1..], free, [.. start, tile])
          select path;
}
