namespace Pairlane.Tests;

// Playing the boards on which a word is spelled from a rack.
public sealed partial class TestGame
{
    public LetterBoardLogic LetterBoard => (LetterBoardLogic)Board;

    /// <summary>The word that the slots ask for, in upper case.</summary>
    public string Answer => string.Concat(LetterBoard.pieces.Take(LetterBoard.Slots.Count).Select(tile => tile.text.Text));

    /// <summary>What the slots show, with a blank for each empty one.</summary>
    public string Spelled => string.Concat(LetterBoard.Slots.Select(slot => slot.text.Text));

    /// <summary>The tiles that can be seen on the rack.</summary>
    public List<LetterPiece> Rack => [.. LetterBoard.pieces.Where(tile => tile.Node.IsLive)];

    /// <summary>Clicks a tile of the rack for each letter. Of two alike it takes the filler, as a player may.</summary>
    public TestGame Spell(string letters)
    {
        foreach (var letter in letters) Click(Rack.Last(tile => tile.text.Text == $"{letter}").Node);
        return this;
    }

    public TestGame WithGems(int gems)
    {
        Global.CoreManager.Change(player => player.gems = gems);
        UIManager.UpdateUI();
        return this;
    }

    /// <summary>Opens the prompt of a hint and pays for it in gems.</summary>
    public TestGame Buy(string hint)
    {
        Click(hint);
        Click("Pay");
        return this;
    }
}
