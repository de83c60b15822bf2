/*
 * Pairs each action with the shared destination on construction, so that a state's constructor can
 * flatten several of these into one routing dictionary, which throws on an action listed twice.
 */
namespace FSM2;

/// <summary>Declares that each of a list of actions leads to one state.</summary>
public readonly struct ActionInfo<ACTION_ID, STATE_ID>(STATE_ID destinationStateID, params ACTION_ID[] actionIDs)
    where ACTION_ID : struct, Enum
    where STATE_ID : struct, Enum
{
    public readonly STATE_ID destinationStateID = destinationStateID;
    public readonly ACTION_ID[] actionIDs = actionIDs;
    /// <summary>
    /// Actions A and B with destination X become (A, X) and (B, X).
    /// </summary>
    public readonly (ACTION_ID, STATE_ID)[] actionPairs = Array.ConvertAll(actionIDs, action => (action, destinationStateID));

    public STATE_ID DestinationStateID => destinationStateID;
    public ACTION_ID[] ActionIDs => actionIDs;
    public (ACTION_ID, STATE_ID)[] ActionPairs => actionPairs;
}
