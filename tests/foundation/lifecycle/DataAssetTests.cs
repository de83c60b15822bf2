/*
 * Checks the data assets: the two singleton kinds and the reference that chooses between a
 * constant and an asset. Palette's base only finds an asset that is already loaded, while Ticker's
 * base creates a missing one and connects it to the frame loop. Failures show up as entries in
 * Errors.
 */
namespace Pairlane.Foundation.Tests;

public class DataAssetTests : FoundationTest
{
    [Fact]
    public void A_singleton_asset_is_found_only_while_there_is_exactly_one()
    {
        Assert.Null(Palette.Instance);
        var (first, second) = (DataAsset.Load(new Palette()), DataAsset.Load(new Palette()));
        Assert.Null(Palette.Instance);

        // The failed lookups above are not remembered: once a single asset is left it is found,
        // and a replacement is found after that one is destroyed.
        second.Destroy();
        Assert.Same(first, Palette.Instance);
        first.Destroy();
        Assert.Same(DataAsset.Load(new Palette()), Palette.Instance);

        Assert.Equal(
            ((string[])["0", "> 1"]).Select(count => $"SingletonDataAsset: results length is {count} of {typeof(Palette)}"),
            Errors);
    }

    [Fact]
    public void A_behaviour_asset_is_made_when_missing_and_hears_the_frame_loop_until_destroyed()
    {
        var ticker = Ticker.Instance;
        run.Step(0.01);
        ticker.Destroy();
        run.Step(0);
        // This marker must stay last, which shows that the following step no longer reaches the
        // destroyed asset.
        ticker.Heard.Add("gone");
        run.Step();

        Assert.Equal(["loaded", "awake", "start", "physics", "frame", "gone"], ticker.Heard.Distinct());
        Assert.Equal("gone", ticker.Heard[^1]);
        Assert.StartsWith("Could not find a Ticker on the resources folder.", Assert.Single(Errors));
        Assert.NotSame(ticker, Ticker.Instance);
    }

    /// <summary>
    /// Halving rounds towards zero, so -7 gives -3 and not -4.
    /// </summary>
    [Theory, InlineData(true, 3), InlineData(false, -3)]
    public void A_reference_gives_its_constant_or_its_asset(bool useConstant, int half)
    {
        var reference = new IntReference { useConstant = useConstant, constantValue = 7, variable = new IntValue { value = -7 } };

        Assert.Equal(half, reference.halfValue);
    }

    sealed class Palette : SingletonDataAsset<Palette>;

    sealed class Ticker : SingletonDataAssetNamespace.SingletonDataAsset<Ticker>
    {
        public List<string> Heard { get; } = [];

        public override void DataAssetAwake() => Heard.Add("loaded");
        public override void ComponentAwake() => Heard.Add("awake");
        public override void ComponentStart() => Heard.Add("start");
        public override void ComponentPhysicsStep() => Heard.Add("physics");
        public override void ComponentFrame() => Heard.Add("frame");
    }
}
