/// <summary>The saved progress in Pairlane Themes.</summary>
public sealed class Game02Model : GameModel<Game02Model>;
