namespace Pairlane.Tests;

public class RandomInputTests
{
    /// <summary>Set PAIRLANE_RANDOM_EVENTS for a longer round. The events are shared among the seeds.</summary>
    static readonly int events = int.TryParse(Environment.GetEnvironmentVariable("PAIRLANE_RANDOM_EVENTS"), out var count) ? count : 40_000;

    public static TheoryData<int> Seeds => [1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_input_logs_an_error_overdraws_the_gems_or_traps_the_player(int seed)
    {
        using var game = TestGame.Start(machine => (machine.Seed, machine.Aspect) = (seed, seed % 2 == 0 ? 3f / 4 : 9f / 16));
        game.Pace = 0.1;
        var monkey = new Monkey(game, new Random(seed));

        for (var done = 1; done <= events / Seeds.Count; done++)
        {
            monkey.Act();
            if (done % 400 == 0) game.ReturnToMainMenu();
            Assert.True(game.Player.gems >= 0, $"The balance is {game.Player.gems} after event {done}.");
            if (game.Errors.FirstOrDefault() is { } error) Assert.Fail($"After event {done}, on {game.ScreenName}: {error}");
            game.Machine.Log.Clear();
        }

        Assert.NotEqual(0, monkey.WinsSeen);
    }
}
