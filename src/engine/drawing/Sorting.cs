namespace Pairlane.Engine;

/// <summary>The layers of the picture, from back to front.</summary>
public enum SortingLayer { Background, Default, Foreground, Popup, Effects, Overlay, Alert }

/// <summary>A place in the draw order.</summary>
public readonly record struct Sorting(SortingLayer Layer, int Order = 0);
