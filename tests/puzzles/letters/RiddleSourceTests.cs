/*
 * Checks which riddle entries the letter games accept and what they say when they refuse one. Most
 * tests write a single entry into a ScratchSources file, build the table through Catalogue.Tables
 * or LettertwineTable.Deal, and look for the reason in the SourceException. The entry has to lie
 * under the path that the table reads, such as glossorama/grades/1.txt or lettertwine/4x4.txt.
 * Giveaways.In and Riddle.RefuseRepeats are called directly, on values made in memory.
 */
namespace Pairlane.Puzzles.Tests;

public class RiddleSourceTests
{
    /// <summary>
    /// Case is ignored and a hit inside a longer word counts, so "HEAR" gives away "ear". A shared
    /// stem counts too, as with "baking" for "baker". Pieces scattered over several words do not:
    /// "car" and "pet" leave "carpet" hidden.
    /// </summary>
    [Theory]
    [InlineData("ear", "You HEAR with it", true)]
    [InlineData("baker", "Up early, baking", true)]
    [InlineData("berry", "Small berries", true)]
    [InlineData("swimming", "Swim for it", true)]
    [InlineData("glasses", "Two bits of glass", true)]
    [InlineData("piano", "It has keys but no locks", false)]
    [InlineData("carpet", "Not for a car or a pet", false)]
    public void A_clue_gives_its_answer_away_by_holding_it_or_a_plain_form_of_it(string answer, string clue, bool givesAway) =>
        Assert.Equal(givesAway, Giveaways.In(clue, answer).Any());

    /// <summary>
    /// An entry can pass one rule and fail the next. "Paris" has a fitting length, so its capital
    /// is what gets it refused, and "honey hive sting hive" has the four words asked for but
    /// repeats one. The single good bee entry fails only because the table has 640 levels to fill.
    /// </summary>
    [Theory]
    [InlineData("glossorama", "ox | It pulls a plow", ":1: \"ox\" is not 3 to 12 letters")]
    [InlineData("glossorama", "Paris | A city of light", ":1: \"Paris\" is not 3 to 12 letters")]
    [InlineData("glossorama", "encyclopedias | Heavy reading", ":1: \"encyclopedias\" is not 3 to 12 letters")]
    [InlineData("glossorama", "bee | One of the bees", ":1: \"bees\" gives away \"bee\"")]
    [InlineData("glossorama",
        "bore | Someone who goes on and on and on and on and on and on and on and on and on and on and then on",
        ":1: the clue has more than 90 characters")]
    [InlineData("glossorama", "bee | A striped worker", "640 levels to fill, but 1 entries")]
    [InlineData("quadrivo", "bee | honey hive sting", ":1: expected 4 clue words")]
    [InlineData("quadrivo", "bee | honey hive sting hive", ":1: \"hive\" is listed twice")]
    public void A_bad_riddle_is_refused_with_its_reason(string game, string entry, string reason)
    {
        using var scratch = new ScratchSources(($"{game}/grades/1.txt", entry));

        Assert.Contains(reason, Assert.Throws<SourceException>(() => Catalogue.Tables[game](scratch.Sources)).Message);
    }

    /// <summary>
    /// The count adds up the letters of the listed words, not of the answer: honey and hive make 5
    /// + 4 = 9, and adding sting and buzz makes 18. Honey with honeycomb makes 14, which fits, so
    /// that entry gets as far as the search for a grid.
    /// </summary>
    [Theory]
    [InlineData("bee | honey hive | Busy as a _.", "the grid takes 13 to 16 letters, not 9")]
    [InlineData("bee | honey hive sting buzz | Busy as a _.", "the grid takes 13 to 16 letters, not 18")]
    [InlineData("bee | honey hive sting | A busy one.", "the hint needs one \"_\"")]
    [InlineData("bee | honey hive sting | A _ is a _.", "the hint needs one \"_\"")]
    [InlineData("bee | honey hive queen's | Busy as a _.", "\"queen's\" is not 3 to 12 letters")]
    [InlineData("bee | honey honeycomb | Busy as a _.", "found no fair grid")]
    public void A_bad_grid_entry_is_refused_with_its_reason(string entry, string reason)
    {
        using var scratch = new ScratchSources(("lettertwine/4x4.txt", entry));

        var error = Assert.Throws<SourceException>(() => LettertwineTable.Deal(scratch.Sources, size: 4, levels: 1));

        Assert.StartsWith($"lettertwine/4x4.txt:1: {reason}", error.Message);
    }

    /// <summary>
    /// A traced word can be followed backwards over the same tiles, so "nap" yields "pan" wherever
    /// it is laid, and no new layout can help. "Leaf" is no reversal: "flea" needs its f beside the
    /// l, in a word that fills the whole 2 by 2 grid.
    /// </summary>
    [Theory]
    [InlineData(2, "bed | nap | Time for _.", "\"nap\" can always be read as \"pan\"")]
    [InlineData(2, "tree | leaf | Up a _.", "\"leaf\" can always be read as \"flea\"")]
    [InlineData(4, "belt | waist loop buckle | Fasten your _.", "\"loop\" can always be read as \"pool\"")]
    [InlineData(3, "ocean | deep wave | The Pacific is the largest _.", "\"deep\" can always be read as \"peed\"")]
    [InlineData(4, "diamond | gem carat sparkle | He's a _ in the rough.", "\"gem\" can always be read as \"meg\"")]
    public void A_word_that_every_grid_lets_the_player_read_as_another_is_refused(int size, string entry, string reason)
    {
        using var scratch = new ScratchSources(($"lettertwine/{size}x{size}.txt", entry));

        var error = Assert.Throws<SourceException>(() => LettertwineTable.Deal(scratch.Sources, size, levels: 1));

        Assert.Equal($"lettertwine/{size}x{size}.txt:1: {reason}", error.Message);
    }

    /// <summary>
    /// Plow, crops and barn have 4 + 5 + 4 = 13 letters, the fewest that a grid of 16 tiles takes.
    /// Null from Other means that no other common words clear the dealt grid.
    /// </summary>
    [Fact]
    public void The_weaver_lays_words_again_until_no_other_words_clear_their_grid()
    {
        using var scratch = new ScratchSources(("lettertwine/4x4.txt", "farmer | plow crops barn | The _ is up before the rooster."));

        var (_, grid) = Assert.Single(LettertwineTable.Deal(scratch.Sources, size: 4, levels: 1));

        Assert.Null(new Readings(scratch.Sources.Vocabulary.Common).Other(grid, ["plow", "crops", "barn"]));
    }

    [Fact]
    public void A_repeated_answer_names_both_of_its_places()
    {
        Riddle At(string file) => new("bee", [], "A striped worker", new SourceLine(file, 7, ""));

        var error = Assert.Throws<SourceException>(() => Riddle.RefuseRepeats([At("easy.txt"), At("hard.txt")]));

        Assert.Equal("hard.txt:7: \"bee\" is already the answer at easy.txt:7", error.Message);
    }
}
