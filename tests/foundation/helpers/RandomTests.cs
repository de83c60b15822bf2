/*
 * Checks the two random generators and the helpers built on them. Since results vary, Outcomes
 * repeats a draw 2000 times and the tests compare the distinct results with the full set of
 * allowed ones, which catches both missing and stray values. Tests that need a known sequence seed
 * EngineRandom through InitState instead.
 */
namespace Pairlane.Foundation.Tests;

public class RandomTests : FoundationTest
{
    /// <summary>
    /// The values are out of order and skip 2, which separates ascending order from declaration
    /// order and leaves an undefined value to try.
    /// </summary>
    enum Suit { Spades = 3, Hearts = 0, Clubs = 1 }

    [Fact]
    public void Picks_reach_every_candidate_and_nothing_else()
    {
        Assert.Equal([1, 2], Outcomes(() => SystemRandom.Range(1, 3)));
        Assert.Equal([1, 2], Outcomes(() => EngineRandom.Range(1, 3)));
        // The second bound is excluded even when it is the lower one, so -3 is never drawn.
        Assert.Equal([-2, -1], Outcomes(() => EngineRandom.Range(-1, -3)));
        Assert.Equal([4, 5, 6], Outcomes(() => Enumerable.Range(4, 3).RandomOne()));
        Assert.Equal([0], Outcomes(() => Array.Empty<int>().RandomOne()));
        Assert.Equal([Suit.Hearts, Suit.Spades], Outcomes(() => Utility.RandomEnum(except: Suit.Clubs)));
        // The characters run from code 33 to 125; with 93 candidates each is expected about 21
        // times in 2000 draws.
        Assert.Equal(Enumerable.Range(33, 93), Outcomes(() => (int)Utility.RandomString(1).Single()));
    }

    [Fact]
    public void Both_shuffles_reach_every_order()
    {
        string[] orders = ["abc", "acb", "bac", "bca", "cab", "cba"];
        // This sequence is created once and shuffles anew at each enumeration, whereas the array
        // version below works in place.
        var lazy = ExtensionMethods.Shuffle("abc");

        Assert.Equal(orders, Outcomes(() => string.Concat(lazy)));
        Assert.Equal(orders, Outcomes(() =>
        {
            char[] letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return new string(letters);
        }));
    }

    [Fact]
    public void Seeding_repeats_the_engines_sequence_whatever_the_other_generator_does()
    {
        List<int> first = [.. Enumerable.Range(0, 20)], second = [.. first];

        EngineRandom.InitState(7);
        first.Shuffle();
        EngineRandom.InitState(7);
        // A draw from the other generator must not advance the seeded one, or the second shuffle
        // would differ.
        SystemRandom.RandomBoolean();
        second.Shuffle();

        Assert.Equal(first, second);
    }

    [Fact]
    public void The_engines_float_range_reaches_both_ends()
    {
        // The first draw after this seed is the generator's highest.
        EngineRandom.InitState(24_917_099);
        // Unlike the integer range, the float range includes its upper end.
        Assert.Equal(0.7f, EngineRandom.Range(0.1f, 0.7f));

        Assert.Equal([2f], Outcomes(() => EngineRandom.Range(2f, 2f)));
        Assert.All(Enumerable.Range(0, 1000).Select(_ => EngineRandom.Range(-1f, 3f)), value => Assert.InRange(value, -1f, 3f));
    }

    [Theory, InlineData(0, 0), InlineData(2, 0), InlineData(5, 3)]
    public void Random_removal_leaves_at_least_two(int count, int most)
    {
        Assert.Equal(Enumerable.Range(0, most + 1), Outcomes(RemoveSome));

        int RemoveSome()
        {
            List<int> list = [.. Enumerable.Range(0, count)], told = [];
            // The callback must run before the item leaves the list, while the index still points
            // to it. Otherwise -1 is recorded and the comparison below fails.
            var removed = list.RandomRemove((index, item) => told.Add(list[index] == item ? item : -1));
            Assert.Equal(Enumerable.Range(0, count), list.Concat(told).Order());
            return removed;
        }
    }

    [Fact]
    public void Random_places_keep_inside_their_shape()
    {
        var box = new Bounds(new(0, 10, 20), new(4, 14, 24));
        var axes = new Vector2(3, 0.5f);

        // A radius of 1 shrinks the box from 10–14 to 11–13 on this axis, leaving the whole parts
        // 11 and 12.
        Assert.Equal([11, 12], Outcomes(() => (int)box.RandomPoint(radius: 1).Y));
        Assert.Equal([21, 22], Outcomes(() => (int)box.RandomPosition(radius: 1).Z));
        Assert.Equal([0], Outcomes(() => box.RandomPoint().Z));
        // Dividing by the axes turns the ellipse back into a unit circle, and multiplying by 4
        // sorts the points into four rings.
        Assert.Equal([0, 1, 2, 3], Outcomes(() => (int)((EngineRandom.InsideUnitCircle(axes) / axes).Length() * 4)));
        Assert.Equal([1970, 1971], Outcomes(() => new DateTime(1972, 1, 1).RandomDateTime().Year));
    }

    [Fact]
    public void Enumerations_are_walked_in_ascending_order_and_other_types_not_at_all()
    {
        Assert.Equal([Suit.Hearts, Suit.Clubs, Suit.Spades], Utility.EnumEnumerable<Suit>());
        // The last member wraps round to the first, and an undefined value comes back unchanged.
        Assert.Equal([Suit.Clubs, Suit.Hearts, (Suit)2], new[] { Suit.Hearts, Suit.Spades, (Suit)2 }.Select(Utility.ToggleEnum));
        Assert.Equal((0, null, 0), (Utility.EnumCount<int>(), Utility.EnumEnumerable<int>(), Utility.RandomEnum<int>()));
        Assert.Equal(PlatformType.iOS, Utility.EnumToEnum<PlatformType>(DeviceType.iOS));
        Assert.Throws<ArgumentException>(() => Utility.EnumToEnum<PlatformType>(DeviceType.Android));
    }

    static T[] Outcomes<T>(Func<T> draw) => [.. Enumerable.Range(0, 2000).Select(_ => draw()).Distinct().Order()];
}
