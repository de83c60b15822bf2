namespace Pairlane.Games;

/// <summary>
/// Runs a board screen: starts its states, and serves Back and Reset, asking before a started puzzle is thrown away.
/// Enter steps take no time, so a whole move is played before the next touch can arrive.
/// </summary>
public abstract class BoardController : Component, IPerFrame
{
    /// <summary>The least time between two clicks of a quick player, in seconds.</summary>
    const float QuickestClicks = 0.05f;

    const string QuitQuestion = "Are you sure you want to quit this level and lose your progress?";

    long lastTouchFrame = -1;

    /// <summary>The states that every board has, whatever else its own enumeration holds.</summary>
    [AskedByName]
    enum Shared { Initialize, Clear, SceneChange }

    protected abstract BoardLogic Logic { get; }
    protected virtual string ResetQuestion => "Are you sure you want to reset this level and lose your progress?";

    /// <summary>
    /// Changes to this board's state of the same name, which lets twin games share their steps. The names that shared
    /// code asks for are marked <see cref="AskedByNameAttribute"/>, and checked when a board is made.
    /// </summary>
    public abstract void Request(Enum state);

    public virtual void Initiate()
    {
        Logic.Initiate(this);
        Request(Shared.Initialize);
    }

    public void Update()
    {
        if (BackKeyReleased && !ShopUIController.isVisible) Click_Back();
    }

    public void Click_Back()
    {
        if (Logic.IsDecided) return;
        if (!Logic.IsStarted) Logic.Game.ShowMenu();
        else Ask(QuitQuestion, "Yes, Quit", () => Request(Shared.SceneChange));
    }

    public virtual void Click_Reset()
    {
        if (Logic.IsDecided) return;
        if (!Logic.IsStarted) Request(Shared.Clear);
        else Ask(ResetQuestion, "Yes, Reset", () =>
        {
            OnResetConfirmed();
            Request(Shared.Clear);
        });
    }

    protected override void Start() => Initiate();

    protected virtual void OnResetConfirmed() =>
        AnalyticsManager.LogEvent(AnalyticsEvent.ResetPuzzle, new() { ["GameType"] = $"{Logic.Game.gameType}" });

    /// <summary>
    /// Starts the move of a touch. Of several touches in one frame only the first starts one, unless the frame came so
    /// late that they can be the player's separate clicks.
    /// </summary>
    protected void Move(Enum state)
    {
        var admitted = lastTouchFrame != Clock.Frame || Clock.DeltaTime >= QuickestClicks;
        lastTouchFrame = Clock.Frame;
        if (admitted) Request(state);
    }

    /// <summary>Runs a step that reads the level's row. If it fails, the player is told and taken back to the menu.</summary>
    protected bool TryLoad(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
            Alert.Notice("Sorry, this level could not be loaded. Please try another one.");
            Logic.Game.ShowMenu();
            return false;
        }
    }

    protected void Initialize_Enter() => TryLoad(Logic.Initialize);

    protected void Clear_Enter() => Logic.Clear();

    protected void SceneChange_Enter() => Logic.SceneChange();

    static void Ask(string question, string yes, Action onYes) =>
        new Alert("", question, new(yes, onYes) { IsDestructive = true }, new("No, Cancel")).Show();
}

/// <summary>A board controller with its game's states, and the logic controller on the same node.</summary>
public abstract class BoardController<TState, TLogic> : BoardController where TState : struct, Enum where TLogic : BoardLogic
{
    TLogic? _lc;

    /// <exception cref="InvalidOperationException">The board's states lack one that its shared code asks for.</exception>
    protected BoardController() => BoardStates.Check<TState>(GetType(), typeof(TLogic));

    public StateMachine<TState> sm => field ??= new(this);
    public TLogic lc => _lc ??= Node.Get<TLogic>()!;
    public TState currentState => sm.State;

    protected override BoardLogic Logic => lc;

    public override void Request(Enum state) => sm.ChangeState(Named(state));

    protected bool IsIn(Enum state) => currentState.Equals(Named(state));

    static TState Named(Enum state) => Enum.Parse<TState>(state.ToString());
}
