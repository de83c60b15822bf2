/// <summary>The saved progress in Glossorama.</summary>
public sealed class Game05Model : GameModel<Game05Model>;
