/*
 * Plays a rewarded video inside the running game and checks what its card pays: ten gems once the
 * countdown ends, and nothing when the player leaves early. Both tests open the card through
 * ShowVideo, which asks for a gems reward and takes one step before it looks the card up. From
 * then on they act only by taps, the back key and waits, and compare the player's gems with the
 * number noted beforehand.
 */
namespace Pairlane.Tests;

public class AdCardTests
{
    [Fact]
    public void The_card_counts_down_shows_every_game_in_turn_and_pays_when_it_ends()
    {
        using var game = TestGame.Start();
        var gems = game.Player.gems;
        var card = ShowVideo(game);
        Assert.True(game.Shows("Reward in 5"));
        game.Wait(Input.QuietSeconds);

        List<string> seen = [];
        // One tap for each game in the order, so a card that repeated a game before showing the
        // rest would leave a name out of the list.
        foreach (var _ in GameDataConst.gameOrder)
        {
            game.Tap(game.Find("Show Me Another"));
            game.Wait(0.4);
            seen.AddRange(card.FindAll<Label>().Select(label => label.Text));
        }
        Assert.All(GameDataConst.data.Values, entry => Assert.Contains(entry.gameName, seen));
        Assert.True(game.Shows("Reward in 2"));

        game.Wait(5);
        Assert.Equal((true, gems + 10), (card.IsDestroyed, game.Player.gems));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_under_the_card_reacts_and_leaving_it_early_pays_nothing(bool byBackKey)
    {
        using var game = TestGame.Start();
        var before = (game.Player.gems, game.ScreenName, Alert.Current);
        // Taken before the card opens, so that the later tap lands on the spot where the button
        // lies beneath the card.
        var options = game.PixelOf(game.Find("Options"));
        var card = ShowVideo(game);

        game.Tap(options);
        game.Wait(1);
        if (byBackKey) game.Run.Input.ReleaseBackKey();
        else game.Tap(game.Find("Close"));
        game.Wait(0.1);
        Assert.True(card.IsDestroyed);

        // Longer than the whole countdown from 5, so a reward that was still on its way would have
        // landed by now.
        game.Wait(10);
        Assert.Equal(before, (game.Player.gems, game.ScreenName, Alert.Current));
    }

    static Node ShowVideo(TestGame game)
    {
        ISManager.Instance.ShowRewardedVideo(AdEventType.Gems);
        game.Step();
        return game.Run.Root.Find<AdCard>()!.Node;
    }
}
