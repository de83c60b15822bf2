using System.Diagnostics;
using Pairlane.Engine;

namespace Pairlane.Harness;

/// <summary>The real engine with no window, on a clock that moves only when the test says so.</summary>
public partial class TestRun : IDisposable
{
    public const double FrameSeconds = 1.0 / 60;

    readonly Action? boot;

    /// <param name="boot">Sets the game up, at the first start and at every restart.</param>
    /// <param name="prepare">Changes the machine before the first start.</param>
    public TestRun(Action? boot = null, Action<Machine>? prepare = null)
    {
        this.boot = boot;
        prepare?.Invoke(Machine);
        Run = Start();
    }

    public Machine Machine { get; } = new();
    public Run Run { get; private set; }
    public List<string> PlayedSounds { get; } = [];

    /// <summary>
    /// The seconds between frames while a test waits for the game. A long test hurries with fewer, longer frames.
    /// </summary>
    public double Pace { get; set; } = FrameSeconds;

    /// <summary>Plays each frame in place of the run itself, for one who wants to draw or time it.</summary>
    public Action<TimeSpan>? PlayFrame { get; set; }

    public IEnumerable<string> Infos => Lines(LogLevel.Info);
    public IEnumerable<string> Warnings => Lines(LogLevel.Warning);
    public IEnumerable<string> Errors => Lines(LogLevel.Error);

    /// <summary>
    /// Attaches a node to the running scene. What the node starts is awaited on the run's thread, as in a frame:
    /// a continuation it posts to the test framework's context instead would keep the test waiting for ever once no
    /// frame is left to play it.
    /// </summary>
    public Node Add(Node node)
    {
        Run.Enter();
        return Run.Root.Add(node);
    }

    /// <summary>Runs a component on a new node of its own.</summary>
    public T Add<T>(T component) where T : Component => Add(new Node(typeof(T).Name)).Add(component);

    /// <summary>Plays one frame.</summary>
    public void Step(double seconds = FrameSeconds)
    {
        var elapsed = TimeSpan.FromSeconds(seconds);
        Machine.Calendar.Advance(elapsed);
        if (!Run.IsPaused) (PlayFrame ?? Run.Frame)(elapsed);
    }

    /// <summary>Lets time pass as the window's loop would: frame by frame while something moves, asleep otherwise.</summary>
    public void Wait(double seconds)
    {
        while (seconds > 1e-6)
        {
            var step = Math.Min(Math.Max(Run.TimeToNextFrame?.TotalSeconds ?? seconds, FrameSeconds), seconds);
            Step(step);
            seconds -= step;
        }
    }

    /// <summary>Plays frames until nothing moves and no timer is about to fall due.</summary>
    public void Settle()
    {
        Step(Pace);
        for (var frames = 0; Run.TimeToNextFrame?.TotalSeconds < 0.15; frames++)
        {
            if (frames > 3000) throw new TimeoutException("The game never comes to rest.");
            Step(Pace);
        }
    }

    /// <summary>Plays frames until a condition holds, for at most some game time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        for (var waited = 0.0; !condition(); waited += Pace)
        {
            if (waited > seconds) throw new TimeoutException($"Waited in vain. The screen shows: {Describe()}");
            Step(Pace);
        }
    }

    /// <summary>
    /// Plays frames that take no game time until work on other threads, such as a real request, has had an effect.
    /// </summary>
    public void Pump(Func<bool> done)
    {
        var watch = Stopwatch.StartNew();
        for (Step(0); !done(); Step(0))
        {
            if (watch.Elapsed > TimeSpan.FromMinutes(1)) throw new TimeoutException("The work never finished.");
            Thread.Sleep(1);
        }
    }

    /// <summary>Plays frames until a task is over, and passes on its failure.</summary>
    public void Await(Task task)
    {
        Pump(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task)
    {
        Await((Task)task);
        return task.Result;
    }

    public void Pause() => Run.SetPaused(true);

    public void Resume()
    {
        Run.SetPaused(false);
        Step();
    }

    /// <summary>Closes the game as the window does, and starts it again on the same saves.</summary>
    public virtual void Restart(Action<Machine>? whileClosed = null)
    {
        Quit();
        whileClosed?.Invoke(Machine);
        Run = Start();
    }

    public void Dispose()
    {
        Quit();
        Machine.Dispose();
        GC.SuppressFinalize(this);
    }

    Run Start()
    {
        var run = new Run(Machine.CreateHost());
        run.Mixer.Played += PlayedSounds.Add;
        boot?.Invoke();

        // The density comes after the boot and before the first frame, as the window's loop learns it.
        run.Stage.Dpi = Machine.Dpi;
        return run;
    }

    void Quit()
    {
        Pause();
        Run.Dispose();
    }

    IEnumerable<string> Lines(LogLevel level) => Machine.Log.Where(line => line.Level == level).Select(line => line.Text);
}
