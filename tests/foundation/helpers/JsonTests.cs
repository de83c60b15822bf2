/*
 * Checks the JSON helpers: tolerant reading, converters, and the readable dump with the reflection
 * code that collects an object's members. Logged messages are asserted through Warnings and Errors
 * from FoundationTest. The length at which the dump cuts strings is kept between calls, so the
 * order of calls matters in the tests that use it. The nested shapes serve the converter tests,
 * and Shelf those on members.
 */
using Larkspin.JsonConverters;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pairlane.Foundation.Tests;

public class JsonTests : FoundationTest
{
    [Fact]
    public void Reading_and_populating_warn_instead_of_throwing()
    {
        var purse = new Purse();

        // Members absent from the JSON keep their values, so limit stays 9.
        Assert.True("""{"gems":1}""".TryPopulateObject(purse) && purse is { gems: 1, limit: 9 });
        Assert.False("".TryPopulateObject(purse) || "{oops".TryPopulateObject(purse));
        Assert.Null(StringExtension.DeserializeObject<Purse>(null));
        // Three unusable inputs give only two warnings, so one of them is turned down silently.
        Assert.Equal(2, Warnings.Length);
    }

    [Fact]
    public void One_member_is_read_with_or_without_a_converter()
    {
        var json = JObject.Parse("""{"day":1}""");

        // A missing member gives the default of the requested type instead of an error.
        Assert.Equal((1, 0), (json.ToObject<int>("day"), json.ToObject<int>("missing")));
        Assert.Equal(new DateTime(2017, 1, 2), json.ToObject<DateTime>("day", new DaysDateTimeConverter2017()));
    }

    [Fact]
    public void A_creation_converter_reads_through_its_factory_and_writes_by_the_normal_rules()
    {
        const string json = """[{"Radius":2,"Inner":{"Radius":1,"Inner":null}},null]""";
        var converter = new ShapeConverter();

        // The result is just what Create returned, so the inner ring in the JSON is not read. A
        // null element stays null.
        Assert.Equal([new Ring(2, null), null], JsonConvert.DeserializeObject<IShape?[]>(json, converter));
        Assert.Equal(json, JsonConvert.SerializeObject(new IShape?[] { new Ring(2, new Ring(1, null)), null }, converter));

        var text = new StringWriter();
        // The serializer passed in lists the same converter, so WriteJson must write the ring
        // without being called again for it endlessly.
        converter.WriteJson(new JsonTextWriter(text), new Ring(1, null), new JsonSerializer { Converters = { converter } });
        Assert.Equal("""{"Radius":1,"Inner":null}""", text.ToString());
    }

    [Fact]
    public void A_dump_opens_up_the_global_types_and_leaves_nulls_out()
    {
        var purse = new Purse { owner = "Ada Lovelace", limit = null, opened = Clock.UtcNow, spare = [new Chore()] };

        // Lines are trimmed and joined, so indentation is not checked. The argument 4 cuts the
        // owner to four characters plus three dots, and limit disappears because it is null.
        Assert.Equal(
            """{"gems": 5,"owner": "Ada ...","favourite": "Coin.Gold","opened": 03/10/2026 12:00:00 (local),"""
            + """
            "notes": {"Gold": {"Key": "Coin.Gold","Value": "rare"}},"pockets": ["left"],"spare": [{}],"first": {},"second": {}}
            """,
            string.Concat(purse.ToPrettyString(4).Split('\n', StringSplitOptions.TrimEntries)));
    }

    [Fact]
    public void The_cut_length_lasts_for_the_run_and_a_dictionary_is_dumped_whole()
    {
        var purse = new Purse { owner = new string('x', 51) };
        // 53 is the 50 characters kept plus three dots. This requires that a length set by another
        // test does not carry over.
        Assert.Equal(53, Owner().Length);

        Assert.Contains(purse.owner, new Dictionary<int, string> { [1] = purse.owner }.ToPrettyString(3));
        Assert.Equal(53, Owner().Length);

        // Called for its side effect: 0 turns cutting off, and the later ToDictionary call follows
        // it. The dictionary dump above left the length as it was.
        purse.ToPrettyString(0);
        Assert.Equal(purse.owner, Owner());

        string Owner() => ObjectToDictionaryHelper.ToDictionary<string>(purse)["owner"];
    }

    [Fact]
    public void Fields_come_before_properties_and_other_objects_pass_through()
    {
        var shelf = new Shelf();

        var members = ObjectToDictionaryHelper.ToDictionary(shelf);

        Assert.Equal(["coins", "ring", "gems"], members.Keys);
        Assert.Same(shelf.coins, members["coins"]);
        Assert.Same(shelf.ring, members["ring"]);
        Assert.Throws<ArgumentNullException>("source", () => ObjectToDictionaryHelper.ToDictionary(null));
    }

    [Fact]
    public void A_member_is_set_by_its_name_and_kind_on_the_objects_own_type()
    {
        var shelf = new Shelf();

        // Only the name and the kind of member are taken from the anonymous type, and the property
        // is then looked up on Shelf. The next call fails because gems is a field in Purse but a
        // property here.
        ObjectToDictionaryHelper.SetValue(new { gems = 0 }.GetType().GetProperty("gems")!, shelf, 8);

        Assert.Equal(8, shelf.gems);
        Assert.Throws<MissingFieldException>(() => ObjectToDictionaryHelper.SetValue(typeof(Purse).GetField("gems")!, shelf, 1));
        // A Type is a MemberInfo but neither field nor property, so this gives null and logs the
        // one error counted below.
        Assert.Null(ObjectToDictionaryHelper.GetValue(typeof(Shelf), shelf));
        Assert.Single(Errors);
    }

    interface IShape;

    sealed record Ring(int Radius, IShape? Inner) : IShape;

    sealed class ShapeConverter : JsonCreationConverter<IShape>
    {
        protected override IShape Create(Type objectType, JObject jObject) => new Ring(jObject.ToObject<int>("Radius"), null);
    }

    sealed class Shelf
    {
        public int gems { get; set; }
        public Coin[] coins = [Coin.Gold];
        public Ring ring = new(1, null);
    }
}
