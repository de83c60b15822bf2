namespace Pairlane.Games;

/// <summary>A hint that a game offers, and its price there in gems.</summary>
public sealed record Hint(HintType Type, int Price)
{
    public string Name => $"{Type}";

    /// <summary>A free hint acts at once. The others go through the prompt.</summary>
    public bool IsFree => Price == 0;

    public bool IsAffordable => Global.CoreManager.model.gems >= Price;

    public Sprite Icon => Type switch
    {
        HintType.Rotate => Icons.Rotate,
        HintType.Reorder => Icons.Shuffle,
        HintType.Remove => Icons.Eraser,
        HintType.Reveal => Icons.Lightbulb,
        _ => Icons.Key,
    };

    /// <summary>A game's hints, in the order of its own enumeration of them, which also indexes its prices.</summary>
    public static IReadOnlyList<Hint> AllOf<TAction>(IReadOnlyList<int> helpCost) where TAction : struct, Enum =>
        [.. Enum.GetNames<TAction>().Zip(helpCost, (name, price) => new Hint(Enum.Parse<HintType>(name), price))];
}
