namespace Larkspin.Firebase.FSM;

/// <summary>The states of the connection machine and of the two identifier machines.</summary>
public enum FirebaseStateID
{
    Connecting, SetDefaults, Fetch, Activate, Completed, Error, ErrorMaxReached, GetInstallationID, GetAnalyticsID,
}

/// <summary>What moves those machines from one state to the next.</summary>
public enum FirebaseActionID
{
    Connect, Connected, DefaultsSet, Fetch, Fetched, Activated, Failed, ReTry, ErrorMaxReached, GotInstallationID, GotAnalyticsID,
}
