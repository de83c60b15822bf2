/*
 * Gives the service tests a running game with a TestApp, along with shortcuts to connect it, send
 * it away and read its journals. The test framework creates an instance for each test, so each
 * starts with its own run and disposes of it at the end.
 */
using Newtonsoft.Json.Linq;

namespace Pairlane.Services.Tests;

/// <summary>A run with the real desktop stand-ins under a bare app. The backend is not connected until a test says so.</summary>
public abstract class ServicesTest : IDisposable
{
    protected TestRun Game { get; } = new(() => Scenes.Create("App").Add(new TestApp()));

    /// <summary>
    /// Looked up at each use, so a test sees the app of the current run after a restart.
    /// </summary>
    private protected static TestApp App => (TestApp)Run.Service<IAppShell>();
    protected static RemoteConfigModel Config => App.RemoteConfig.model;
    protected static FirebaseStateID? State => FirebaseServer.CurrentState?.stateID;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Connect()
    {
        App.Backend.Initialize();
        Game.Settle();
    }

    /// <summary>Connects with this text as the packaged remote configuration.</summary>
    protected void Connect(string json)
    {
        File.WriteAllText(Path.Combine(Game.Machine.DataFolder, "remote-config.json"), json);
        // The restart points the asset folder at the data folder, where the file was just written,
        // so it must come after the writing and before connecting.
        Game.Restart(machine => machine.AssetFolder = machine.DataFolder);
        Connect();
    }

    protected void BeAway(TimeSpan absence)
    {
        Game.Pause();
        // The calendar moves while the game is paused, so the absence passes without game time.
        Game.Machine.Calendar.Advance(absence);
        Game.Resume();
    }

    protected string JournalFile(string sink) => Path.Combine(Game.Machine.DataFolder, "analytics", $"{sink}.jsonl");

    /// <summary>
    /// A sink that has written nothing has no file and counts as empty.
    /// </summary>
    protected JObject[] Journal(string sink) =>
        File.Exists(JournalFile(sink)) ? [.. File.ReadLines(JournalFile(sink)).Select(line => JObject.Parse(line))] : [];

    protected string[] Events(string sink = "engine") => [.. Journal(sink).Select(entry => (string)entry["event"]!)];

    /// <summary>
    /// Both sides are formatted alike, so spacing does not matter but the order of properties does.
    /// </summary>
    protected static void AssertJson(string expected, JToken? actual) =>
        Assert.Equal(JToken.Parse(expected).ToString(), actual?.ToString());

    protected static void AssertLogged(string text, IEnumerable<string> lines) =>
        Assert.Contains(lines, line => line.Contains(text));
}
