/*
 * Runs the same checks on three kinds of model holder, a plain controller, an asset and a
 * singleton, which share IModelHolder. A holder reads its model from the store when the model is
 * first asked for and writes it on Save, ResetModel or a PostLoadProcessing that changed
 * something. Tests compare the raw text under "kPurse", or read it back through another holder.
 * Vault covers the compressed form.
 */
namespace Pairlane.Foundation.Tests;

public class HolderTests : FoundationTest
{
    const string Undone = """{"ProcessedAt":null,"DidItAt":null}""";

    public static TheoryData<string> Kinds => ["controller", "asset", "singleton"];

    [Fact]
    public void A_model_is_stored_as_plain_json_under_its_full_name()
    {
        var holder = new Controller();
        holder.model.opened = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);

        holder.Save(true);

        // Fields follow declaration order. An enum is written as a number when it is a value
        // (favourite is 1) but by name when it is a dictionary key (Gold). Changing either would
        // alter the stored form.
        Assert.Equal(
            """{"gems":5,"owner":"nobody","limit":9,"favourite":1,"opened":"2026-01-02T03:04:05Z","notes":{"Gold":"rare"},"""
            + $$"""
            "pockets":["left"],"spare":[],"first":{{Undone}},"second":{{Undone}}}
            """,
            Stored["kPurse"]);
    }

    [Fact]
    public void Saving_and_loading_change_nothing()
    {
        // Each value guards a trap: null must override the default 9, the list must replace "left"
        // and not add to it, and text that looks like a date must stay text.
        var saved = new Purse { limit = null, pockets = ["left", "right"], owner = "2026-01-02T03:04:05Z" };

        saved.Save(false);

        Assert.Equal(saved.ToString(), new Controller().model.ToString());
    }

    [Theory, MemberData(nameof(Kinds))]
    public void A_holder_writes_only_when_asked_and_only_what_it_has_read(string kind)
    {
        var holder = Holder(kind);
        // The model has not been read yet, so there is nothing to write. Saving defaults here
        // could overwrite a record that was never loaded.
        holder.Save(true);
        holder.model.gems = 7;
        Assert.Empty(Stored);

        holder.Save(true);
        // Needed for the singleton, which would otherwise return the same object with its value
        // still in memory.
        run.Restart();

        Assert.Equal(7, Holder(kind).model.gems);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Resetting_stores_a_new_model_at_once_or_deletes_the_record(string kind)
    {
        var holder = Holder(kind);

        holder.ResetModel(new Purse { gems = 40 });
        Assert.StartsWith("""{"gems":40,""", (string)Stored["kPurse"]);

        // Null removes the record, and the holder then gives a model with its defaults, here 5
        // gems.
        holder.ResetModel(null);
        Assert.Equal(5, holder.model.gems);
        Assert.Empty(Stored);
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Processing_runs_the_repair_and_every_task_and_saves_only_a_change(string kind)
    {
        // The negative gems make PostLoad report a change, and neither task has a completion time,
        // so the repair and both tasks have work to do.
        Stored["kPurse"] = """{"gems":-3,"unknown":1}""";
        var holder = Holder(kind);

        Assert.True(holder.PostLoadProcessing(true));
        Assert.Equal((0, 1, 1), (holder.model.gems, holder.model.first.Runs, holder.model.second.Runs));
        Assert.EndsWith("""
            "second":{"ProcessedAt":1773144000,"DidItAt":1773144000}}
            """, (string)Stored["kPurse"]);

        // Emptying the store makes any write by the second, unchanged pass visible.
        Stored.Clear();
        Assert.False(holder.PostLoadProcessing(true));
        Assert.Empty(Stored);
        // Repeating the processing logs warnings for the singleton kind but not for the other two.
        Assert.Equal(kind == "singleton" ? 4 : 0, Warnings.Length);
    }

    [Fact]
    public void Loading_tells_the_log_what_it_found()
    {
        UseDebugBuild();
        // Reading the property is what triggers the load. The second load needs a new controller,
        // because this one now holds its model.
        _ = new Controller().model;
        Stored["kPurse"] = "{}";
        _ = new Controller().model;

        Assert.Equal(
        [
            "loading model kPurse(False): ", "kPurse - no saved data was found. New model was created",
            "loading model kPurse(False): {}", "Successfully loaded model:kPurse", "kPurse - data was successfully deserialized",
        ], Infos);
    }

    [Fact]
    public void A_sensitive_holder_stores_the_compressed_form()
    {
        var holder = new Vault();
        holder.model.owner = "Ada";

        holder.Save(false);

        Assert.Equal(holder.model.ToString(), ((string)Stored["kPurse"]).Decompress());
        Assert.Equal("Ada", new Vault().model.owner);
        // The hook receives the argument of Save, and false did not prevent the write checked
        // above.
        Assert.Equal([false], holder.Conditions);
    }

    /// <summary>
    /// Controllers and assets are new on each call and share nothing but the store; the singleton
    /// is the same object for the whole run.
    /// </summary>
    static IModelHolder<Purse> Holder(string kind) =>
        kind switch { "controller" => new Controller(), "asset" => new Asset(), _ => Single.Instance };

    sealed class Controller : ModelController<Controller, Purse>;

    sealed class Asset : ModelAsset<Asset, Purse>;

    sealed class Single : ModelSingleton<Single, Purse>;

    sealed class Vault : ModelController<Vault, Purse>
    {
        public List<bool> Conditions { get; } = [];
        protected override bool sensitiveModel => true;

        protected override void ConditionalPreSave(bool condition) => Conditions.Add(condition);
    }
}
