namespace Larkspin.Utility;

/// <summary>Draws the player's analytics segment, once.</summary>
public sealed class GenerateSegmentID() : DidAt(2023, 1, 22)
{
    protected override bool DoIt()
    {
        Global.CoreManager.model.GenerateSegmentID();
        return true;
    }
}

/// <summary>Sets the player's music switch from the remote default, once.</summary>
public sealed class AssignBackgroundMusicDefaults() : DidAt(2023, 5, 25)
{
    protected override bool DoIt()
    {
        Global.CoreManager.model.music = Global.RemoteConfig.background_music;
        return true;
    }
}
