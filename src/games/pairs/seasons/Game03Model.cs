/// <summary>The saved progress in Pairlane Seasons.</summary>
public sealed class Game03Model : GameModel<Game03Model>;
