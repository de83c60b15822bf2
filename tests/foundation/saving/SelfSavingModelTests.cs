/*
 * Checks how self-saving models find, move and delete their records by seeding and reading the raw
 * text in Stored. Diary has a full key, kMoved+Diary, and an older one, kDiary. Load picks up a
 * record under the old key; TryLoad does not.
 */
using static Moved;

namespace Pairlane.Foundation.Tests;

public class SelfSavingModelTests : FoundationTest
{
    const string OldEntry = """{"entry":"old"}""";

    [Fact]
    public void A_saved_model_comes_back_with_its_hook_run()
    {
        var progress = Progress.Load(false, null);
        progress.levelComplete["1-2"] = true;
        progress.Save();

        var loaded = Progress.Load(false, null);

        Assert.Equal("""{"levelComplete":{"1-2":true}}""", Stored["kProgress"]);
        // The first Load finds nothing stored, so its hook count stays 0; the second reads the
        // record and runs the hook once.
        Assert.Equal((0, 1, true), (progress.PostLoads, loaded.PostLoads, loaded.levelComplete["1-2"]));
    }

    [Theory, InlineData(null, "old"), InlineData("kOther", "")]
    public void A_record_under_the_old_key_moves_without_waiting_for_a_save(string? key, string entryRead)
    {
        Stored["kDiary"] = OldEntry;

        // Asking for kOther yields an empty diary, yet the old record still moves to the full key.
        Assert.Equal(entryRead, Diary.Load(false, key).entry);

        Assert.Equal(new("kMoved+Diary", OldEntry), Assert.Single(Stored));
    }

    [Fact]
    public void The_full_key_wins_over_the_old_one_and_is_all_that_TryLoad_reads()
    {
        Stored["kDiary"] = OldEntry;
        Assert.False(Diary.TryLoad(false, out _));

        new Diary { entry = "new" }.Save();

        Assert.Equal("new", Diary.Load().entry);
        Assert.True(Diary.TryLoad(false, out var diary) && diary.entry == "new");
        Assert.Equal(["kMoved+Diary"], Stored.Keys);
    }

    [Fact]
    public void Delete_remembers_a_key_given_to_a_save_but_not_to_a_load()
    {
        var diary = new Diary();
        diary.Save();
        diary.Save(false, "slot1");
        diary.Save(false, "slot2");

        // Takes slot2, the last key saved to. The loaded model remembers no key, so its
        // Delete(null) leaves slot1 alone.
        diary.Delete(null);
        Diary.Load(false, "slot1").Delete(null);

        Assert.Equal(["slot1"], Stored.Keys);
    }

    [Fact]
    public void The_clear_text_of_a_sensitive_model_never_reaches_the_log()
    {
        UseDebugBuild();

        new Diary { entry = "my secret" }.Save(true, null);
        Assert.True(Diary.TryLoad(true, out var diary) && diary.entry == "my secret");
        // The JSON breaks off inside the string, so parsing fails, and that failure must not quote
        // the text either.
        Stored["kMoved+Diary"] = """{"entry":"my secret""".Compress();
        Diary.Load(true, null);

        Assert.Equal(2, Infos.Count(line => line == "sensitive model kMoved+Diary"));
        Assert.DoesNotContain(run.Machine.Log, line => line.Text.Contains("secret"));
    }
}
