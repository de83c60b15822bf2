namespace Pairlane.Games;

/// <summary>A level's row with one line for each of ten word tiles.</summary>
public abstract class TenLineEntry : Game00DBEntry
{
    public string? line01 { get; set; }
    public string? line02 { get; set; }
    public string? line03 { get; set; }
    public string? line04 { get; set; }
    public string? line05 { get; set; }
    public string? line06 { get; set; }
    public string? line07 { get; set; }
    public string? line08 { get; set; }
    public string? line09 { get; set; }
    public string? line10 { get; set; }

    public virtual string?[] Lines() => [line01, line02, line03, line04, line05, line06, line07, line08, line09, line10];
}

/// <summary>A level's row with one line for each of sixteen word tiles: the left column, then the right.</summary>
public abstract class SixteenLineEntry : TenLineEntry
{
    public string? line11 { get; set; }
    public string? line12 { get; set; }
    public string? line13 { get; set; }
    public string? line14 { get; set; }
    public string? line15 { get; set; }
    public string? line16 { get; set; }

    public override string?[] Lines() => [.. base.Lines(), line11, line12, line13, line14, line15, line16];
}
