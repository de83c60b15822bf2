/*
 * Checks the collection helpers on small in-memory lists, dictionaries and object graphs,
 * comparing results with literals. Each test builds its own data, and logged messages are read
 * back through Warnings, inherited from FoundationTest. Knot is the self-referring type that the
 * deep clone test copies.
 */
namespace Pairlane.Foundation.Tests;

public class CollectionTests : FoundationTest
{
    /// <summary>
    /// The list is recorded at each wait and once more after the last. For abc and ax that gives
    /// abc, as a already matches, then axc, then ax once the surplus c is cut after the final wait.
    /// An empty master clears the list before its single wait, so two empty strings join into one
    /// space.
    /// </summary>
    [Theory]
    [InlineData("abc", "ax", "abc axc ax")]
    [InlineData("a", "xbc", "x xb xbc xbc")]
    [InlineData("abc", "", " ")]
    public void A_list_is_brought_into_line_one_element_per_wait(string start, string master, string stages)
    {
        List<char> list = [.. start];
        List<string> seen = [];

        for (var steps = list.SyncList([.. master]); steps.MoveNext();) seen.Add(string.Concat(list));

        Assert.Equal(stages, string.Join(' ', [.. seen, string.Concat(list)]));
    }

    [Fact]
    public void Absent_and_empty_sequences_are_harmless()
    {
        foreach (var nothing in (int[]?[])[null, []])
        {
            Assert.True(nothing.IsNullOrEmpty());
            Assert.False(nothing.IndexCheck(0, out _));
            Assert.Null(nothing.ToString(","));
            Assert.Empty(nothing.ToVector2());
            // An empty array passes for the count 0, while null fails even for 0.
            Assert.Equal(nothing is not null, nothing.ValidateCount(0));
        }
    }

    [Fact]
    public void Elements_are_found_by_index_and_plotted_from_one()
    {
        int[] values = [5, 9];

        Assert.Equal([null, 5, 9, null], Enumerable.Range(-1, 4).Select(i => values.IndexCheck(i, out var at) ? at : (int?)null));
        Assert.Equal([new(1, 5), new(2, 9)], values.ToVector2());
    }

    [Fact]
    public void A_type_check_wants_the_exact_type_and_the_predicates_consent()
    {
        var error = new IOException();

        Assert.True(error.TypeCheck(new IOException()));
        Assert.False(error.TypeCheck(new IOException(), _ => false));
        // FileNotFoundException derives from IOException, so a consenting predicate does not make
        // up for a subclass.
        Assert.False(error.TypeCheck(new FileNotFoundException(), _ => true));
    }

    [Fact]
    public void A_deep_clone_has_the_same_shape_and_shares_nothing()
    {
        var original = new Knot([1]);
        original.Ties[original] = [new Knot([2]), original];
        original.Grid[1, 1] = original;

        var clone = original.DeepClone();
        original.Secret[0] = 99;

        Assert.NotSame(original, clone);
        // Finding clone under itself needs a dictionary rehashed for the new knots, because Knot
        // compares by reference. The value 1 shows that the 99 written to the original stayed
        // there.
        Assert.Equal([[2], [1]], clone.Ties[clone].Select(knot => knot.Secret));
        Assert.True(clone.Ties[clone].Contains(clone) && clone.Grid[1, 1] == clone);
        Assert.Throws<NotSupportedException>(() => new List<Action> { ClearLog }.DeepClone());
    }

    [Fact]
    public void Merging_keeps_the_order_of_keys_and_lets_a_chooser_settle_shared_ones()
    {
        Dictionary<char, int> left = new() { ['a'] = 1, ['b'] = 5 }, right = new() { ['b'] = 3, ['c'] = 4 }, empty = [];

        Assert.Equal("[a, 1] [b, 5] [c, 4]", left.Merge(right).ToString(" "));
        Assert.Equal("[a, 1] [b, 3] [c, 4]", left.Merge(right, values => values.Last()).ToString(" "));
        // When one side is empty the other dictionary itself comes back, not a copy, so writing to
        // the result changes that input.
        Assert.Same(left, left.Merge(empty));
        Assert.Same(right, empty.Merge(right));
    }

    [Fact]
    public void Adding_a_range_keeps_existing_entries_and_warns()
    {
        Dictionary<char, int> source = new() { ['a'] = 9 }, added = new() { ['b'] = 2, ['a'] = 1 };

        source.AddRange(added);
        source.AddRange(null);

        // The expected entries are listed in another order, which this equality ignores.
        Assert.True(DictionaryMethods.Equals(source, new Dictionary<char, int> { ['b'] = 2, ['a'] = 9 }));
        Assert.False(DictionaryMethods.Equals(source, added));
        Assert.Equal(["collection contains duplicate KeyValuePair: [a, 1]", "AddRange collection is null"], Warnings);
    }

    [Fact]
    public void A_read_only_view_follows_its_dictionary_and_refuses_every_write()
    {
        Dictionary<char, int> source = [];
        var view = new ReadOnlyDictionary<char, int>(source);
        // Filled only after the view was made, so the view must read through to its source.
        source['a'] = 1;
        KeyValuePair<char, int> entry = new('a', 1);
        Action[] writes =
        [
            () => view['a'] = 2, () => view.Add('b', 2), () => view.Add(entry),
            () => view.Remove('a'), () => view.Remove(entry), view.Clear,
        ];

        Assert.All(writes, write => Assert.Throws<NotSupportedException>(write));
        Assert.Equal((1, 1, -1), (view.Count, view.ValueAtOrDefault('a'), view.ValueAtOrDefault('b', -1)));
    }

    sealed class Knot(List<int> secret)
    {
        public List<int> Secret => secret;
        public Dictionary<Knot, HashSet<Knot>> Ties { get; } = [];
        public Knot?[,] Grid { get; } = new Knot?[2, 2];
    }
}
