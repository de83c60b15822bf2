/// <summary>The saved progress in Pairlane.</summary>
public sealed class Game01Model : GameModel<Game01Model>;
