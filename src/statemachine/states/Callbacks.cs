namespace FSM2;

/// <summary>An enter, exit, update or end action.</summary>
public delegate void EventDelegate();

/// <summary>An enter or exit action that takes time.</summary>
public delegate Task EventAsyncDelegate();

/// <summary>Asks the machine to go to its current state's default next state.</summary>
public delegate void NextStateDelegate<ACTION_ID>(ACTION_ID actionID);

/// <summary>Asks the machine to go to the given state.</summary>
public delegate void NextStateDelegate<ACTION_ID, STATE_ID>(ACTION_ID actionID, STATE_ID stateID);

/// <summary>Asks an asynchronous machine to go to its current state's default next state.</summary>
public delegate Task NextStateAsyncDelegate<ACTION_ID>(ACTION_ID actionID);

/// <summary>Asks an asynchronous machine to go to the given state.</summary>
public delegate Task NextStateAsyncDelegate<ACTION_ID, STATE_ID>(ACTION_ID actionID, STATE_ID stateID);

/// <summary>Asks the machine for the state it left most recently.</summary>
public delegate State<ACTION_ID, STATE_ID>? GetPreviousState<ACTION_ID, STATE_ID>()
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum;

/// <summary>Asks the machine for the token that ends a state's waits.</summary>
public delegate CancellationToken GetCancellationTokenDelegate();

/// <summary>A machine's hook to the update of its current state.</summary>
public delegate void OnUpdateDelegate();
