namespace Pairlane.Games;

/// <summary>The states of the template board.</summary>
public enum Game00State { Initialize, Clear, Wait, Select, GameOver, SceneChange }

/// <summary>
/// Decides when the template board does what. Entering a state calls the method named after it; those of Initialize,
/// Clear and SceneChange, and the Back and Reset buttons, come from the base, which also asks for those states by name.
/// </summary>
public sealed class Game00SMController : BoardController<Game00State, Game00LogicController>
{
    static Game00Manager Manager => Game00Manager.Instance;

    /// <summary>Hears of a touch on a tile.</summary>
    public void Process(Game00Piece piece)
    {
        Sound.Play("root_click");
        lc.currentPiece = piece;
        if (currentState == Game00State.Wait) Move(Game00State.Select);
    }

    public void Click_Continue()
    {
        if (Manager.level == Game00Manager.LevelsPerPack)
        {
            Manager.ShowMenu();
            return;
        }
        Manager.level++;
        Manager.ShowBoard();
    }

    public void Popup_Warning() => RepeatedWarning.Show(Manager, "Sorry this is a warning.");

    // Only the games of the catalogue report their resets.
    protected override void OnResetConfirmed() { }

    void Select_Enter() => lc.Select();

    void GameOver_Enter() => lc.GameOver();
}
