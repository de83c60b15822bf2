namespace Pairlane.Games;

/// <summary>Does the work of each state of a board. The <see cref="BoardController"/> beside it decides when.</summary>
public abstract class BoardLogic(IMiniGame game) : Component
{
    public Label levelText = null!;
    public Node gameRoot = null!;
    public BoardController smController = null!;

    public IMiniGame Game => game;

    /// <summary>Whether leaving or resetting now would throw some of the player's work away.</summary>
    public abstract bool IsStarted { get; }

    /// <summary>Whether the win is only a moment away, so that there is nothing left to leave, reset or help with.</summary>
    public virtual bool IsDecided => false;

    /// <summary>Whether the screen is of the tall kind, on which a board has more room between its rows.</summary>
    protected static bool IsTallScreen => CameraAspectRatio.IsNarrow;

    public void Initiate(BoardController controller) => smController = controller;

    /// <summary>Builds the board from the chosen level's row. An error from here sends the player back to the menu.</summary>
    public abstract void Initialize();

    /// <summary>Puts the board into the state in which play begins.</summary>
    public abstract void Clear();

    public virtual void SceneChange() => game.ShowMenu();

    /// <summary>Reports the chosen level as won and puts the board away.</summary>
    protected void Win()
    {
        game.CompleteLevel(game.Choice);
        gameRoot.Active = false;
    }

    /// <inheritdoc cref="BoardController.Request"/>
    protected void Request(Enum state) => smController.Request(state);
}
