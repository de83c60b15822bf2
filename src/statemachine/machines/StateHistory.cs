using Larkspin.Utility;

namespace FSM2;

/// <summary>One visit of a machine to a state: when it began, which action ended it, and when.</summary>
public class StateHistory<ACTION_ID, STATE_ID>(STATE_ID stateID)
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
{
    public STATE_ID StateID { get; } = stateID;
    public ACTION_ID? ActionID { get; private set; }
    public DateTime StateEnteredAt { get; } = Clock.UtcNow;
    public DateTime? ActionIDExecutedAt { get; private set; }

    public bool Running => ActionIDExecutedAt is null;

    /// <summary>Wall-clock time while the visit runs, so it counts a pause of the app; game time once it is closed.</summary>
    public TimeSpan TimeSpent => (ActionIDExecutedAt ?? Clock.UtcNow) - StateEnteredAt;

    public void AssignAction(ACTION_ID actionID) => ActionID = actionID;

    /// <summary>Closes the visit after the seconds that the state measured.</summary>
    public void AssignTimeSpent(float timeSpent) => ActionIDExecutedAt = StateEnteredAt.Plus(TimeSpan.FromSeconds(timeSpent));

    public override string ToString() => Running
        ? $"{StateID} - EnteredAt:{StateEnteredAt} TotalSpendThusFar:{TimeSpent.TotalSeconds}\n"
        : $"{StateID} - EnteredAt:{StateEnteredAt}\nAction:{ActionID} ExecutedAt:{ActionIDExecutedAt} TotalSpend:{TimeSpent}\n";
}
