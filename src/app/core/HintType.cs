namespace Pairlane.App;

/// <summary>The kinds of hint that the player's record counts.</summary>
public enum HintType { Rotate, Reorder, Reveal, Remove, Solve }
