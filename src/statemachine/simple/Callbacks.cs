namespace FSM;

/// <summary>A state's enter action.</summary>
public delegate void EventDelegate();

/// <summary>Asks the machine for one of its transitions.</summary>
public delegate void NextStateDelegate();

/// <summary>Saves the owner's progress after a transition.</summary>
public delegate void SaveDelegate();
