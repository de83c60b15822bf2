/*
 * Checks that a yes to the rating question opens the configured address after a delay of about a
 * second, and that nothing else does.
 */
namespace Pairlane.Services.Tests;

public class RatingTests : ServicesTest
{
    const string Address = "https://example.com/review";

    [Theory]
    [InlineData(true, Address, new[] { Address })]
    [InlineData(true, "", new string[0])]
    [InlineData(false, Address, new string[0])]
    public void A_yes_opens_the_review_address_a_second_later_if_there_is_one(bool yes, string address, string[] opened)
    {
        Game.Machine.Settings["ReviewUrl"] = address;
        RatingManager.Instance.ShowRating();
        Game.Wait(0.2);

        // The alert needs a moment to appear. After the answer nothing may open at 0.9 seconds,
        // and the address must be open at 1.2. A missing address is no error.
        var alert = Alert.Current!;
        alert.Close(yes ? alert.Positive : alert.Negative);
        Game.Wait(0.9);
        Assert.Empty(Game.Machine.OpenedUrls);
        Game.Wait(0.3);

        Assert.Equal(opened, Game.Machine.OpenedUrls);
        Assert.Empty(Game.Errors.Concat(Game.Warnings));
    }
}
