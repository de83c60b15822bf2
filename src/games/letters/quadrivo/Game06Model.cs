/// <summary>The saved progress in Quadrivo.</summary>
public sealed class Game06Model : GameModel<Game06Model>;
