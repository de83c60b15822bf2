namespace Pairlane.App;

/// <summary>The columns that every game's row starts from. Property names are column names.</summary>
public class Game00DBEntry
{
    public int pack { get; set; }
    public int level { get; set; }
    public string? word1 { get; set; }
    public string? word2 { get; set; }
    public string? word3 { get; set; }
    public string? word4 { get; set; }
}
