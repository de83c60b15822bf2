namespace Pairlane.Engine;

/// <summary>The game's screen: the largest rectangle of the host's shape that fits the window.</summary>
public static class Display
{
    /// <summary>Width divided by height. It holds for the whole run, whatever happens to the window.</summary>
    public static float Aspect => Run.Current.Host.Aspect;

    public static float Width => Height * Aspect;
    public static float Height => Run.Current.Stage.ScreenHeight;
    public static float Dpi => Run.Current.Stage.Dpi;
}
