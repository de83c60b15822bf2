using System.Text;
using CsCheck;

namespace Pairlane.Foundation.Tests;

public class DamagedRecordTests : FoundationTest
{
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("  ")]
    [InlineData("[1]")]
    [InlineData("""{"gems":900,"owner":"Ad""")]
    [InlineData("""{"gems":"many"}""")]
    [InlineData("""{"gems":99999999999}""")]
    [InlineData("""{"first":{"DidItAt":true}}""")]
    [InlineData("""{"first":{"DidItAt":"1e30"}}""")]
    public void An_unreadable_record_gives_a_fresh_model_and_outlives_the_next_save(string damaged)
    {
        Stored["kPurse"] = damaged;

        Assert.False(Purse.Load(out var purse, sensitive: false));
        purse.Save(false);

        Assert.Equal(new Purse().ToString(), Stored["kPurse"]);
        Assert.Equal(damaged, Stored["kPurse.unreadable"]);
        Assert.Equal(["deSerializedModel is null"], Errors);
    }

    [Fact]
    public void Each_different_damaged_text_is_kept_once()
    {
        foreach (var damaged in (string[])["{one", "{one", "{two", "{one"])
        {
            Stored["kProgress"] = damaged;
            Assert.Equal(0, Progress.Load(false, null).PostLoads);
        }

        Assert.Equal(["kProgress", "kProgress.unreadable", "kProgress.unreadable2"], Stored.Keys.Order());
        Assert.Equal(("{one", "{two"), (Stored["kProgress.unreadable"], Stored["kProgress.unreadable2"]));
        Assert.Equal("DeserializeObject failed: {one", Errors[0]);
        Assert.EndsWith(" in deserializing:{one", Warnings[0]);
    }

    [Fact]
    public void Nulls_cost_only_the_members_that_hold_them()
    {
        Stored["kPurse"] = """
            {"gems":900,"owner":null,"notes":{"Copper":null},"pockets":[null,"hip"],"spare":[null],"first":null,"second":""}
            """;

        var purse = Purse.Load(false);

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
        var fields = typeof(Purse).GetFields().Select(field => field.Name);
        var name = Gen.OneOf<string>([.. fields, "levelComplete", "Gold", "DidItAt", "$ref", "$type"]);
        var scalar = Gen.OneOf<string>("null", "undefined", "\"\"", "\"x\"", "-1", "1.5", "1e999", "NaN", "true", "[]", "{}");
        var value = Gen.OneOf(scalar, scalar.Select(inner => $"[{inner}]"), Gen.Select(name, scalar, Member));

        Gen.Select(name, value, Member).Sample(text => AssertUsable(text, sensitive: false), iter: 3000, threads: 1);

        static string Member(string name, string value) => $$"""{"{{name}}":{{value}}}""";
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Any_bytes_give_a_usable_model(bool sensitive)
    {
        var sound = Encoding.UTF8.GetBytes(sensitive ? new Purse().ToString().Compress() : new Purse().ToString());
        var scratched = Gen.Select(Gen.Int[0, sound.Length - 1], Gen.Byte, byte[] (at, junk) =>
            [.. sound[..at], junk, .. sound[(at + 1)..]]);
        var raw = Gen.OneOf(Gen.Byte.Array, scratched).Select(Encoding.UTF8.GetString);

        Gen.OneOf(raw, Gen.Byte.Array.Select(Convert.ToBase64String))
            .Sample(text => AssertUsable(text, sensitive), iter: 1000, threads: 1);
    }

    void AssertUsable(string text, bool sensitive)
    {
        Stored.Clear();
        Stored["kPurse"] = Stored["kProgress"] = text;

        var purse = Purse.Load(sensitive);
        purse.PostLoadProcessing();
        var progress = Progress.Load(sensitive, null);

        Assert.DoesNotContain(null, (object?[])[purse.owner, .. purse.notes.Values, .. purse.pockets]);
        progress.levelComplete["1-1"] = true;
        purse.Save(sensitive);
        progress.Save(sensitive, null);
        Assert.True(Purse.Load(out _, sensitive) && Progress.TryLoad(sensitive, out _));
    }
}
