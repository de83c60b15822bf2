namespace Pairlane.Tests;

public class RandomInputTests
{
    /// <summary>Set PAIRLANE_RANDOM_EVENTS for a longer round. Each run plays one seed's share of the events.</summary>
    static readonly int events =
        int.TryParse(Environment.GetEnvironmentVariable("PAIRLANE_RANDOM_EVENTS"), out var count) ? count : 40_000;

    public static TheoryData<int> Seeds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_input_logs_an_error_overdraws_the_gems_or_traps_the_player(int seed) =>
        Assert.NotEqual(0, Play(seed, roundLength: 400, startRound: _ => { }).WinsSeen);

    [Fact]
    public void No_input_breaks_the_developer_tools() => Play(seed: 5, roundLength: 100, _ =>
    {
        CustomDebug.EnableDebugger(true);
        Flow.Send(Signals.Debug);
    });

    [Fact]
    public void No_input_breaks_the_template_game() => Play(seed: 6, roundLength: 100, game =>
    {
        game.Player.gems += 30;
        Scenes.Load(Game00Manager.menuSceneName);
    });

    /// <summary>Lets a monkey loose, and finds the way back to the main menu after each of its rounds.</summary>
    /// <param name="startRound">Leads from the main menu to a place that the monkey would hardly find by itself.</param>
    static Monkey Play(int seed, int roundLength, Action<TestGame> startRound)
    {
        using var game = TestGame.Start(machine => (machine.Seed, machine.Aspect) = (seed, seed % 2 == 0 ? 3f / 4 : 9f / 16));
        game.Pace = 0.1;
        var monkey = new Monkey(game, new Random(seed));

        for (var done = 1; done <= events / Seeds.Count; done++)
        {
            monkey.Act();
            if (done % roundLength == 0) startRound(game.ReturnToMainMenu());
            Assert.True(game.Player.gems >= 0, $"The balance is {game.Player.gems} after event {done}.");
            if (game.Errors.FirstOrDefault() is { } error) Assert.Fail($"After event {done}, on {game.ScreenName}: {error}");
            game.Machine.Log.Clear();
        }
        return monkey;
    }
}
