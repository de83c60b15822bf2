/// <summary>The saved progress in Chainwise.</summary>
public sealed class Game04Model : GameModel<Game04Model>;
