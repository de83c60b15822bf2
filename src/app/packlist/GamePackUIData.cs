namespace Pairlane.App;

/// <summary>A row of a pack list.</summary>
public abstract record GamePackUIData;

/// <summary>The row of one pack. A pack without a name goes by its number.</summary>
public sealed record GamePackUIData_Pack(string packName, int numPuzzles, int packNum) : GamePackUIData;

/// <summary>A heading between packs.</summary>
public sealed record GamePackUIData_SectionText(string sectionName) : GamePackUIData;
