namespace Pairlane.Tests;

/// <summary>Tests that measure the whole process, and so run with no other beside them.</summary>
[CollectionDefinition(nameof(Alone), DisableParallelization = true)]
public class Alone;

[Collection(nameof(Alone))]
public class LongPlayTests
{
    const int LevelsPerGame = 15;
    const int Rounds = 20;

    [Fact]
    public void Memory_and_listeners_stay_flat_over_two_thousand_levels()
    {
        using var game = TestGame.Start();
        game.Pace = 0.25;
        PlayEveryGame(game);
        var (memory, counts) = (HeapSize(game), Counts(game));

        for (var round = 0; round < Rounds; round++) PlayEveryGame(game);

        Assert.Equal(counts, Counts(game));

        // One board weighs far more than this allows a level. The slack is for the test runner, which shares the heap.
        Assert.InRange(HeapSize(game) - memory, long.MinValue, 1_000_000);
    }

    static void PlayEveryGame(TestGame game)
    {
        foreach (var manager in MiniGames.All())
        {
            game.Open(manager.Title);
            for (var level = 0; level < LevelsPerGame; level++) game.SolveBoard().DismissPanels();
            game.ReturnToMainMenu();
        }
    }

    static (int Nodes, int Bus, int Touch, int? Refresh) Counts(TestGame game) => (
        game.Run.Root.Descendants(includeInactive: true).Count,
        MessageDispatcher.Current.ListenerCount,
        Touch.ListenerCount,
        UIManager.onUpdateUI?.GetInvocationList().Length);

    static long HeapSize(TestGame game)
    {
        Assert.Empty(game.Errors);
        game.Machine.Log.Clear();
        game.PlayedSounds.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
