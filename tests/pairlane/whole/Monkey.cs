/*
 * Drives a running game with seeded random events for the tests of random input. Act picks one
 * event by weight, performs it and usually lets a frame of random length pass. Blind taps seldom
 * win a level, so a good share of the events asks the board for right moves.
 */
namespace Pairlane.Tests;

/// <summary>A player with no plan and no patience, who now and then knows the right move, so that levels are won too.</summary>
sealed class Monkey(TestGame game, Random random)
{
    static readonly double[] frameLengths = [0, 0.004, 0.016, 0.016, 0.016, 0.05, 0.1, 0.3, 1.5];

    public int WinsSeen { get; private set; }

    Input Input => game.Run.Input;

    public void Act()
    {
        // Each arm covers the numbers from the bound above it: taps on targets take 400 in 1000,
        // and the last arm takes the remaining 278.
        Action act = random.Next(1000) switch
        {
            < 400 => () => game.Tap(SomeTarget()),
            < 450 => () => game.Tap(Anywhere()),
            < 500 => () => Input.Press(SomeTarget()),
            < 580 => () => Input.Move(SomeTarget()),
            < 620 => () => Input.Release(Anywhere()),
            < 670 => () => Input.Wheel(Anywhere(), random.Next(-8, 9)),
            < 700 => Input.ReleaseBackKey,
            < 705 => () => game.Resize(random.Next(1, 2000), random.Next(1, 2000)),
            < 710 => () => game.Render().Dispose(),
            < 716 => Minimise,
            < 720 => MoveTheClock,
            < 722 => () => game.Restart(),
            _ => MakeARightMove,
        };
        act();

        // Some events share a frame.
        if (random.Next(4) > 0) game.Step(Any(frameLengths));
        // Counts the acts that end with the panel showing, so one win may count several times.
        if (game.Panel == PanelManager.PanelTypes.GameComplete) WinsSeen++;
    }

    void Minimise()
    {
        game.Pause();
        game.Step(random.Next(100_000));
        game.Resume();
    }

    void MoveTheClock() => game.Machine.Calendar.AdjustTime(game.Machine.Calendar.GetUtcNow().AddHours(random.Next(-72, 100)));

    void MakeARightMove()
    {
        // With no board the result is null and no move is made. A tracing board that is no longer
        // spelling falls to the later arms.
        var moves = Scenes.FindAll<BoardLogic>().SingleOrDefault() switch
        {
            PairBoardLogic => game.IntendedPairs.Where(pair => !pair.First.matched || !pair.Second.matched)
                .SelectMany(pair => new[] { pair.First.Node, pair.Second.Node }),
            Game07LogicController { IsSpelling: true } => TraceAWord(),
            LetterBoardLogic board => board.pieces.Take(board.Slots.Count).Select(tile => tile.Node),
            _ => [],
        };
        foreach (var node in moves.Take(random.Next(1, 13)).ToArray())
        {
            // An earlier tap in this loop may have removed the node.
            if (node.IsLive) game.Tap(node);
            game.Step();
        }
    }

    Node[] TraceAWord()
    {
        // The drag is the whole move, so no nodes are left to tap.
        if (game.PathsOf(Any(TestGame.GridWords)).FirstOrDefault() is { } path) game.Drag(path.Select(tile => tile.Node));
        return [];
    }

    Vector2 SomeTarget()
    {
        // Goes from the topmost item down and stops at the first Shield, since what lies beneath
        // it cannot be reached.
        var reachable = game.Run.Stage.Items.Reverse().TakeWhile(item => item.Component is not Shield)
            .Where(item => item.Component is Target && item.Clip.Contains(item.Matrix.Translation)).ToArray();
        return reachable is [] ? Anywhere() : game.Run.Stage.ToWindow(Any(reachable).Matrix.Translation);
    }

    /// <summary>
    /// Reaches a tenth of the window beyond each edge.
    /// </summary>
    Vector2 Anywhere() => game.Run.Stage.WindowSize * new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f));

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
