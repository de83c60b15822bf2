/*
 * Lists the completed levels of each registered game and then the overall count, all from a single
 * button.
 */
namespace Larkspin.Test;

/// <summary>The page that counts the completed levels of every game.</summary>
public sealed class MISCContext : UnitTestContext
{
    public MISCContext(UnitTestUIController view) : base(view, "MISC") => Lay(this, new Game01Button(this));

    public override void Init() { }

    sealed class Game01Button(MISCContext page) : UnitTestButtonAction<MISCContext>(page)
    {
        public override string name => "Game01Game";

        public override void Action()
        {
            foreach (var game in GameManagerExtension.GameManagers) Log.Progress($"{game.GameName} - {game.CompletedLevels()}\n");
            // This figure is read from Global, not added up from the lines above, so the two can
            // be compared.
            Log.Progress($"\nTotal Games Completed: {Global.CompletedLevels}");
        }
    }
}
