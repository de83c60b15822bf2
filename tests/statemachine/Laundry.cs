using FSM2;

namespace Pairlane.StateMachine.Tests;

// The machines under test run a washing machine.

public enum Phase { Fill, Wash, Spin, Drain, Done }

public enum Cue { Next, Skip, Stop, Again }

/// <summary>A state whose default route is <see cref="Cue.Next"/>, and whose other routes are given to it.</summary>
class Step(
    Phase id,
    Phase next,
    Phase[]? allowed = null,
    Phase[]? common = null,
    ActionInfo<Cue, Phase>[]? table = null,
    EventDelegate? enter = null,
    EventDelegate? exit = null) : State<Cue, Phase>(enter, exit)
{
    public override Phase stateID => id;
    public override Phase nextStateID => next;
    protected override IEnumerable<Phase>? nextStateIDs => allowed;
    protected override IEnumerable<Phase>? commonNextStateIDs => common;
    protected override IEnumerable<Cue> nextStateActions => [Cue.Next];
    protected override IEnumerable<ActionInfo<Cue, Phase>>? actionInfos => table;
    public override bool EnableOnUpdateDelegation => WantsUpdates;

    public bool WantsUpdates { get; init; }
    public Phase? Detour { get; init; }
    public List<string> Calls { get; } = [];

    public override void Init() => Calls.Add("init");
    public override void Execute() => Calls.Add("execute");
    public override void OnUpdate() => Calls.Add("update");
    protected override void OnEnter() => Calls.Add("enter");
    protected override void OnExit() => Calls.Add("exit");

    protected override bool CustomActionRouting(Cue actionID, out Phase nextStateID)
    {
        nextStateID = Detour ?? default;
        return Detour is not null;
    }
}

/// <summary>An asynchronous state: <see cref="Cue.Next"/> goes on, and <see cref="Cue.Stop"/> drains.</summary>
class SlowStep(
    Phase id, Phase next, EventAsyncDelegate? enter = null, EventAsyncDelegate? exit = null, EventDelegate? update = null)
    : StateAsync<Cue, Phase>(enter, exit, update)
{
    public override Phase stateID => id;
    public override Phase nextStateID => next;
    protected override IEnumerable<Phase> nextStateIDs => [Phase.Drain];
    protected override IEnumerable<Cue> nextStateActions => [Cue.Next];
    protected override IEnumerable<ActionInfo<Cue, Phase>> actionInfos => [new(Phase.Drain, Cue.Stop), new(Phase.Spin, Cue.Skip)];
    public override bool EnableOnUpdateDelegation => true;

    public CancellationToken Token => cancellationToken;
}

/// <summary>A run in which everything the states and machines log lands in one transcript, errors marked with "!".</summary>
public abstract class Laundry : IDisposable
{
    protected readonly TestRun run = new();
    protected readonly List<string> transcript = [];

    protected Laundry()
    {
        foreach (var log in new[] { Step.Log, Endless.Log, SlowEndless.Log })
            log.ResetUpdate(transcript.Add, line => transcript.Add("!" + line));
    }

    protected IEnumerable<string> Errors => transcript.Where(line => line.StartsWith('!')).Select(line => line[1..]);

    public void Dispose() => run.Dispose();

    /// <summary>Call before counting frames: xunit wraps the run's context, which costs every await an extra frame.</summary>
    protected void EnterFrameLoop() => run.Step();

    /// <summary>Steps until the task is over, and says how many frames that took.</summary>
    protected int FramesUntil(Task task)
    {
        var frames = 0;
        for (; !task.IsCompleted && frames < 100; frames++) run.Step();
        return frames;
    }

    /// <summary>The answer of a task that is over; its failure is thrown.</summary>
    protected static bool Answer(Task<bool> task)
    {
        Assert.True(task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }
}

class Endless(params Step[] steps) : FiniteStateMachineContinuous<Cue, Phase, Step>(Phase.Fill, steps)
{
    public List<StateHistory<Cue, Phase>> Visits => stateHistories;
    public Action<string> Hook { get; init; } = _ => { };

    protected override void OnStart() => Hook("start");
    protected override void OnReset() => Hook("reset");
    protected override void OnExit() => Hook($"left {currentState?.stateID}");
    protected override void PostChangeState() => Hook($"now {currentState?.stateID}");
}

class SlowEndless(params SlowStep[] steps) : FiniteStateMachineContinuousAsync<Cue, Phase, SlowStep>(Phase.Fill, steps)
{
    public List<StateHistory<Cue, Phase>> Visits => stateHistories;
    public CancellationToken Token { get; set; }
    public int Changes { get; private set; }

    protected override CancellationToken CancellationToken => Token;

    protected override void PostChangeState() => Changes++;
}
