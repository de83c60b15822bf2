namespace Pairlane.Desktop;

/// <summary>Something that keeps the game from running. Its message is written for the player.</summary>
sealed class FatalException(string message) : Exception(message);
