namespace Pairlane.Games;

/// <summary>A pack as the key of a map, for a game that keeps something about each. The template itself keeps nothing.</summary>
public sealed record Game00PackKey(int pack)
{
    public override int GetHashCode() => pack * 100;
}

/// <summary>A level as the key of such a map.</summary>
public sealed record Game00LevelKey(int pack, int level)
{
    public override int GetHashCode() => level + pack * 100;
}
