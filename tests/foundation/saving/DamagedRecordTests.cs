/*
 * Checks that damaged saved records cost the player as little as possible. Each test puts a text
 * in the store, loads a model from it, and compares the model with the text written back. Whatever
 * cannot be read comes from the backup where that reads, and otherwise from the model's defaults;
 * the damaged text is kept under the key with ".unreadable" added. The player is told once in a
 * run, and SavedRecord.AllReadWhole stays false until a restart. Random tests at the end feed
 * arbitrary values and bytes through the same path.
 */
using System.Text;
using CsCheck;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pairlane.Foundation.Tests;

public class DamagedRecordTests : FoundationTest
{
    /// <summary>
    /// The parameter is an object because a stored value need not be text, as 12345 shows. Empty
    /// text, blanks and "null" count as damage, not as a missing record, and so does sound JSON
    /// with more text after it.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("  ")]
    [InlineData("")]
    [InlineData(12345)]
    [InlineData("[1]")]
    [InlineData("""{"gems":900,"owner":"Ad""")]
    [InlineData("""{"gems":900} and more""")]
    public void An_unreadable_record_gives_a_fresh_model_that_takes_its_place_and_the_player_is_told(object damaged)
    {
        Stored["kPurse"] = damaged;

        Assert.False(Purse.Load(out var purse, sensitive: false));

        Assert.Equal(purse.ToString(), Stored["kPurse"]);
        // The damaged value is kept unchanged, type included, so the integer stays an integer.
        Assert.Equal(damaged, Stored["kPurse.unreadable"]);
        Assert.Equal(["deSerializedModel is null"], Errors);
        Assert.Single(Warnings, IsTold);
    }

    /// <summary>
    /// Each row gives a member, its damaged JSON and the JSON expected after loading, where null
    /// stands for the member's default. Dictionaries keep a damaged entry with a default value, so
    /// "1-2":"x" becomes false, but drop a key that is no Coin, such as Silver. Lists drop damaged
    /// elements, so [4,"x",5] becomes [4,5]. Nested objects are mended member by member: pearls
    /// falls back to 1 while tags stays.
    /// </summary>
    public static TheoryData<string, string, string?> DamagedMembers => new()
    {
        { "since", "\"not a date\"", null }, { "since", "5", null }, { "since", "{}", null }, { "since", "null", null },
        { "since", "\"\"", null }, { "gems", "\"lots\"", null }, { "gems", "1e30", null }, { "gems", "99999999999", null },
        { "gems", "[1]", null }, { "gems", "{}", null }, { "gems", "null", null }, { "coins", "1e30", null },
        { "coins", "99999999999999999999", null }, { "coins", "\"many\"", null }, { "open", "\"yes\"", null },
        { "open", "[]", null }, { "open", "null", null }, { "volume", "\"loud\"", null }, { "volume", "{}", null },
        { "favourite", "\"Silver\"", null }, { "favourite", "[1]", null }, { "owner", "{}", null }, { "owner", "[1]", null },
        { "levels", "[1, 2]", null }, { "levels", "7", null }, { "levels", "\"all\"", null },
        {
            "levels", """{"1-1":true,"1-2":"x","1-3":[],"1-4":null,"1-5":true,"1-6":""}""",
            """{"1-1":true,"1-2":false,"1-3":false,"1-4":false,"1-5":true,"1-6":false}"""
        },
        { "counts", """{"Gold":3,"Silver":1,"Copper":"x"}""", """{"Gold":3,"Copper":0}""" },
        { "counts", """{"Gold":null,"Copper":{}}""", """{"Gold":0,"Copper":0}""" },
        { "marks", """[4,"x",null,[1],{},1e30,5]""", "[4,5]" }, { "marks", "{}", null },
        { "steps", "[6,null,true]", "[6]" }, { "steps", "\"6\"", null },
        { "pouch", "[1]", null }, { "pouch", "5", null },
        { "pouch", """{"pearls":"x","tags":["old",{}]}""", """{"pearls":1,"tags":["old"]}""" },
        { "chore", """{"ProcessedAt":1700000000,"DidItAt":true}""", """{"ProcessedAt":1700000000,"DidItAt":null}""" },
        { "chore", """{"ProcessedAt":"1e30","DidItAt":1700000000}""", """{"ProcessedAt":null,"DidItAt":1700000000}""" },
        { "chore", "7", null }, { "owner", Nested(70), null },
        { "levels", $$"""{"1-1":true,"1-2":{{Nested(70)}}}""", """{"1-1":true,"1-2":false}""" },
        { "marks", $"[4,{Nested(70)},5]", "[4,5]" },
        { "pouch", $$"""{"pearls":{{Nested(70)}},"tags":["old"]}""", """{"pearls":1,"tags":["old"]}""" },
    };

    /// <summary>
    /// Expected and stored records start equal and differ in the one member under test, so a change
    /// to any other member fails the comparison.
    /// </summary>
    [Theory, MemberData(nameof(DamagedMembers))]
    public void A_member_that_cannot_be_read_takes_its_default_and_every_other_member_keeps_its_value(
        string member, string damaged, string? mended)
    {
        // Every value here differs from Ledger's default, so a member that was wrongly reset shows
        // up. Members stand in Ledger's declaration order because the check below compares text.
        var kept = JObject.Parse("""
            {"gems":40,"coins":12345678901,"open":true,"volume":0.5,"favourite":1,"owner":"Ada","since":"2025-02-03T04:05:06Z",
            "levels":{"1-1":true,"1-2":true},"counts":{"Gold":3},"marks":[4,5],"steps":[6],"pouch":{"pearls":9,"tags":["old"]},
            "chore":{"ProcessedAt":1700000000,"DidItAt":1700000000}}
            """);
        var stored = (JObject)kept.DeepClone();
        stored[member] = Json(damaged);
        Stored["kLedger"] = stored.ToString(Formatting.None);
        // The default is taken from a serialized new Ledger, so the table need not repeat it and
        // follows a changed initializer.
        kept[member] = mended is null ? JObject.Parse(new Ledger().ToString())[member] : JToken.Parse(mended);

        Assert.True(Ledger.Load(out var ledger, sensitive: false));

        Assert.Equal(kept.ToString(Formatting.None), ledger.ToString());
        // The mended record replaces the stored one at once, while the damaged text stays
        // available beside it.
        Assert.Equal((ledger.ToString(), stored.ToString(Formatting.None)), (Stored["kLedger"], Stored["kLedger.unreadable"]));
        Assert.Single(Warnings, IsTold);
        Assert.False(SavedRecord.AllReadWhole);
    }

    /// <summary>
    /// Columns are the member, its damaged value, the backup's value and the expected result. A
    /// damaged dictionary entry is looked up in the backup by key: "1-2" becomes true if the backup
    /// has it so, and false if the backup lacks it or is damaged there too. Sound backup entries
    /// such as "1-3" are not merged in. A list that partly reads just loses its bad elements; one
    /// that does not read at all is taken from the backup. The key "a b.c" guards against treating
    /// a key as a path.
    /// </summary>
    public static TheoryData<string, string, string, string> DamagedMembersInTheBackup => new()
    {
        { "gems", "\"lots\"", "30", "30" }, { "gems", "[1]", "30", "30" }, { "gems", Nested(70), "30", "30" },
        { "gems", "\"lots\"", "\"many\"", "0" }, { "gems", "null", "30", "30" },
        { "levels", """{"1-1":true,"1-2":"x"}""", """{"1-2":true}""", """{"1-1":true,"1-2":true}""" },
        { "levels", """{"1-1":true,"1-2":"x"}""", """{"1-3":true}""", """{"1-1":true,"1-2":false}""" },
        { "levels", """{"1-1":true,"1-2":null}""", """{"1-2":true}""", """{"1-1":true,"1-2":true}""" },
        { "levels", """{"1-1":true,"1-2":"x"}""", """{"1-2":"y"}""", """{"1-1":true,"1-2":false}""" },
        { "levels", "7", """{"1-2":true}""", """{"1-2":true}""" },
        { "levels", $$"""{"1-1":true,"1-2":{{Nested(70)}}}""", """{"1-2":true}""", """{"1-1":true,"1-2":true}""" },
        { "levels", """{"1-1":true,"a b.c":"x"}""", """{"a b.c":true}""", """{"1-1":true,"a b.c":true}""" },
        { "marks", """[4,"x",5]""", "[7,8,9]", "[4,5]" }, { "marks", "\"x\"", "[7,8,9]", "[7,8,9]" },
        { "pouch", """{"pearls":"x","tags":["new"]}""", """{"pearls":3,"tags":[]}""", """{"pearls":3,"tags":["new"]}""" },
    };

    [Theory, MemberData(nameof(DamagedMembersInTheBackup))]
    public void A_member_that_cannot_be_read_takes_its_value_in_the_backup_where_the_backup_reads(
        string member, string damaged, string backedUp, string mended)
    {
        // The two records disagree in every member, so a backup value that replaces a sound one is
        // caught.
        var stored = JObject.Parse("""{"gems":40,"coins":3,"levels":{"1-1":true},"marks":[4,5],"pouch":{"pearls":9,"tags":["new"]}}""");
        var backup = JObject.Parse("""{"gems":20,"coins":1,"levels":{"1-2":true},"marks":[7],"pouch":{"pearls":1,"tags":[]}}""");
        (stored[member], backup[member]) = (Json(damaged), Json(backedUp));
        Stored["kLedger"] = stored.ToString(Formatting.None);
        Stored.Backup["kLedger"] = backup.ToString(Formatting.None);
        stored[member] = JToken.Parse(mended);

        Assert.True(Ledger.Load(out var ledger, sensitive: false));

        var read = JObject.Parse(ledger.ToString());
        // The loaded model writes all its members, including those absent from this record.
        // Picking out the stored names, in stored order, keeps those defaults out of the
        // comparison.
        Assert.Equal(stored.ToString(Formatting.None), new JObject(stored.Properties().Select(kept => read.Property(kept.Name))).ToString(Formatting.None));
        Assert.Equal(ledger.ToString(), Stored["kLedger"]);
        Assert.Single(Warnings, IsTold);
    }

    /// <summary>
    /// In these rows zero gems means that neither record reads, which is why each readable backup
    /// holds a non-zero number. The third backup is itself partly damaged: its gems are used and
    /// its coins fall back to 0.
    /// </summary>
    [Theory]
    [InlineData("", """{"gems":30}""", 30)]
    [InlineData(12345, """{"gems":30}""", 30)]
    [InlineData("not json", """{"gems":30,"coins":"x"}""", 30)]
    [InlineData("[1]", "not json either", 0)]
    [InlineData("", 7, 0)]
    public void A_record_that_cannot_be_read_at_all_takes_the_backup_where_the_backup_reads(
        object damaged, object backedUp, int gems)
    {
        Stored["kLedger"] = damaged;
        Stored.Backup["kLedger"] = backedUp;

        // Load returns true for a model recovered from the backup and false for a fresh one, so
        // callers cannot take true to mean that the main record was sound.
        Assert.Equal(gems != 0, Ledger.Load(out var ledger, sensitive: false));

        Assert.Equal((gems, 0L), (ledger.gems, ledger.coins));
        Assert.Equal((ledger.ToString(), damaged), (Stored["kLedger"], Stored["kLedger.unreadable"]));
        Assert.Single(Warnings, IsTold);
        Assert.False(SavedRecord.AllReadWhole);
    }

    [Fact]
    public void A_self_saving_model_takes_its_backup_too_and_runs_its_repair_on_it()
    {
        Stored["kProgress"] = "";
        Stored.Backup["kProgress"] = """{"levelComplete":{"1-1":true}}""";

        var progress = Progress.Load(false, null);

        // PostLoads of 1 shows that the repair ran once, on the model that was recovered.
        Assert.Equal(("1-1", 1), (string.Join(" ", progress.levelComplete.Keys), progress.PostLoads));
        Assert.Equal("", Stored["kProgress.unreadable"]);
    }

    [Fact]
    public void Nesting_as_deep_as_the_reader_allows_is_read_whole()
    {
        // The outer object takes one level, so DepthLimit - 1 lists reach the limit exactly. The
        // unknown member is skipped without counting as damage.
        Stored["kLedger"] = $$"""{"gems":3,"unknown":{{Nested(NullSafeJson.DepthLimit - 1)}}}""";

        Assert.Equal(3, Ledger.Load(false).gems);
        Assert.True(SavedRecord.AllReadWhole);
    }

    [Fact]
    public void A_damaged_entry_costs_a_self_saving_model_only_that_entry_and_the_player_is_told_once_in_a_run()
    {
        Stored["kProgress"] = """{"levelComplete":{"1-1":true,"1-2":"won","1-3":true}}""";
        Stored["kLedger"] = """{"gems":"lots","coins":3}""";

        var progress = Progress.Load(false, null);
        var ledger = Ledger.Load(false);
        // This load finds the record already mended by the first one, so it has nothing new to
        // report.
        Progress.Load(false, null);

        Assert.Equal(("1-1 1-2 1-3", 1), (string.Join(" ", progress.levelComplete.Keys), progress.PostLoads));
        Assert.Equal((0, 3), (ledger.gems, ledger.coins));
        Assert.Equal("""{"levelComplete":{"1-1":true,"1-2":false,"1-3":true}}""", Stored["kProgress"]);
        Assert.Single(Warnings, IsTold);
        // The log names the key and the path of the lost entry, apart from the one message to the
        // player.
        Assert.Contains("kProgress has values that cannot be read, which take their defaults: levelComplete.1-2", Warnings);
        run.Restart();
        // The restart begins a new run, which has read nothing damaged yet.
        Assert.True(SavedRecord.AllReadWhole);
    }

    [Fact]
    public void Only_the_latest_damaged_text_of_a_record_is_kept()
    {
        // Each load overwrites the record, so the damaged text must be put back every time. The
        // fourth text is valid JSON with a damaged member; it is kept as well, until the last one
        // displaces it.
        foreach (var damaged in (string[])["{one", "{one", "{two", """{"levelComplete":[]}""", "{one"])
        {
            Stored["kProgress"] = damaged;
            Progress.Load(false, null);
        }

        // Two keys after five damaged loads show that the kept copy is overwritten and does not
        // pile up.
        Assert.Equal(["kProgress", "kProgress.unreadable"], Stored.Keys.Order());
        Assert.Equal("{one", Stored["kProgress.unreadable"]);
        Assert.Equal("DeserializeObject failed: {one", Errors[0]);
        Assert.EndsWith(" in deserializing:{one", Warnings[0]);
    }

    [Fact]
    public void A_whole_record_is_read_without_a_word()
    {
        Stored["kProgress"] = """{"levelComplete":{"1-1":true},"unknown":[null]}""";
        // A null in a reference or nullable member is not damage, so nothing is reported and no
        // copy is kept. A null in a plain number, bool or date is damage, as the rows in
        // DamagedMembers show.
        Stored["kPurse"] = """{"owner":null,"limit":null,"pockets":[null,"hip"],"opened":null}""";

        Progress.Load(false, null);
        Purse.Load(false);

        Assert.True(SavedRecord.AllReadWhole);
        Assert.Empty(Warnings);
        Assert.Equal(["kProgress", "kPurse"], Stored.Keys.Order());
    }

    [Fact]
    public void Nulls_cost_only_the_members_that_hold_them()
    {
        Stored["kPurse"] = """
            {"gems":900,"owner":null,"notes":{"Copper":null},"pockets":[null,"hip"],"spare":[null],"first":null,"second":""}
            """;

        var purse = Purse.Load(false);

        // Null members fall back to their initializers: owner is "nobody" and both tasks are new.
        // Null entries are dropped, so notes keeps its default Gold entry and spare is empty,
        // while pockets becomes just "hip" without the default "left".
        Assert.Equal(new Purse { gems = 900, pockets = ["hip"] }.ToString(), purse.ToString());
    }

    [Fact]
    public void A_null_number_keeps_its_default_and_spares_the_rest()
    {
        Stored["kPurse"] = """{"gems":null,"owner":"Grace"}""";

        Assert.Equal(new Purse { owner = "Grace" }.ToString(), Purse.Load(false).ToString());
    }

    [Fact]
    public void Any_value_in_any_member_gives_a_usable_model()
    {
        // Reading the field names by reflection brings a field added to Purse into the test by
        // itself.
        var fields = typeof(Purse).GetFields().Select(field => field.Name);
        // The extra names reach Progress, a dictionary key, a task's member and the two metadata
        // names that Newtonsoft.Json can treat specially.
        var name = Gen.OneOf<string>([.. fields, "levelComplete", "Gold", "DidItAt", "$ref", "$type"]);
        var scalar = Gen.OneOf<string>("null", "undefined", "\"\"", "\"x\"", "-1", "1.5", "1e999", "NaN", "true", "[]", "{}");
        var value = Gen.OneOf(scalar, scalar.Select(inner => $"[{inner}]"), Gen.Select(name, scalar, Member));

        // One thread, because every sample clears and refills the same store.
        Gen.Select(name, value, Member).Sample(text => AssertUsable(text, sensitive: false), iter: 3000, threads: 1);

        static string Member(string name, string value) => $$"""{"{{name}}":{{value}}}""";
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Any_bytes_give_a_usable_model(bool sensitive)
    {
        var sound = Encoding.UTF8.GetBytes(sensitive ? new Purse().ToString().Compress() : new Purse().ToString());
        // Overwriting a single byte of a sound record gives near misses that get further into the
        // reader than random bytes do.
        var scratched = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, byte[] (at, junk) =>
            [.. sound[..at], junk, .. sound[(at + 1)..]]);
        var raw = Gen.OneOf(Gen.Byte.Array, scratched).Select(Encoding.UTF8.GetString);

        // Base64 of random bytes passes the first decoding step, so with a sensitive model the
        // damage reaches the decompressor.
        Gen.OneOf(raw, Gen.Byte.Array.Select(Convert.ToBase64String))
            .Sample(text => AssertUsable(text, sensitive), iter: 1000, threads: 1);
    }

    // The tree of a JSON text, however deep it nests.
    static JToken Json(string text) => JToken.ReadFrom(new JsonTextReader(new StringReader(text)) { MaxDepth = null });

    /// <summary>Lists within lists, so many deep.</summary>
    static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Picks out the message meant for the player; the log may hold other, more detailed warnings
    /// for the same damage.
    /// </summary>
    static bool IsTold(string warning) => warning.Contains("saved progress was damaged");

    /// <summary>
    /// Usable means that the model loads without throwing, has no nulls where game code would read
    /// text, can be changed and saved, and then loads again as sound. Both model kinds get the same
    /// text because they load through different base classes.
    /// </summary>
    void AssertUsable(string text, bool sensitive)
    {
        // Without this, a record or damaged copy left by the previous sample could affect the next
        // one.
        Stored.Clear();
        Stored["kPurse"] = Stored["kProgress"] = text;

        var purse = Purse.Load(sensitive);
        purse.PostLoadProcessing();
        var progress = Progress.Load(sensitive, null);

        Assert.DoesNotContain(null, (object?[])[purse.owner, .. purse.notes.Values, .. purse.pockets]);
        // Writing an entry fails if loading left the dictionary null.
        progress.levelComplete["1-1"] = true;
        purse.Save(sensitive);
        progress.Save(sensitive, null);
        Assert.True(Purse.Load(out _, sensitive) && Progress.TryLoad(sensitive, out _));
    }
}
