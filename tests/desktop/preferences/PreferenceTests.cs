/*
 * Runs the preference store on real SQLite files and checks what a later start reads after
 * ordinary use, kills, damage, a full disk or another program at the same file. One call of Play
 * stands for one start of the game, and the files in Folder carry the state to the next. Settling
 * a start that read its records whole leaves the values found at its opening as the copy to fall
 * back on, so a value set in one start is in the copy only after the next. Notices gathers what is
 * reported.
 */
using System.Diagnostics;
using SQLite;

namespace Pairlane.Desktop.Tests;

public class PreferenceTests : FolderTest
{
    string Database => PathOf(PreferenceFile.Name);

    [Fact]
    public void Values_keep_their_type_and_deletions_last()
    {
        Dictionary<string, object?> values = new()
        {
            ["digits"] = "007",
            ["number"] = int.MinValue,
            ["empty"] = "",
            ["'; DROP TABLE preferences; --"] = "Grüße 💎\n\"?\"",
            ["deleted"] = null,
        };
        // Both keys get an int first, so that the second start has to turn an integer into text
        // and remove a value, not merely add some.
        Play(store => store["deleted"] = store["digits"] = 7);
        Play(store => values.ToList().ForEach(pair => store[pair.Key] = pair.Value));

        // A third start reads, so the values come from the file and not from the memory of the
        // store that set them. The deleted key reads as null.
        Play(store => Assert.Equal(values, values.Keys.ToDictionary(key => key, key => store[key])));
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_value_that_the_store_cannot_keep_is_refused_before_anything_changes_and_saving_goes_on()
    {
        object[] refused = [new List<int> { 1 }, true, 1.5, 'x', DateTime.UnixEpoch, new byte[] { 1 }, new object()];
        Play(store =>
        {
            store["kept"] = "before";
            foreach (var value in refused)
            {
                Assert.Throws<ArgumentException>(() => store["kept"] = value);
                // The tuple assigns from left to right: "other" is already 1 when the second
                // assignment throws, and Together does not take it back. Hence the 1 expected
                // below.
                Assert.Throws<ArgumentException>(() => store.Together(() => (store["other"], store["kept"]) = (1, value)));
            }
            Assert.Equal(("before", 1), (store["kept"], store["other"]));
            store["after"] = 2;
        });

        Play(store => Assert.Equal(("before", 1, 2), (store["kept"], store["other"], store["after"])));
        Assert.Empty(Notices);
    }

    [Fact]
    public void What_the_game_never_stores_reads_as_it_is_stored_and_is_set_aside_so()
    {
        Play(store => store["small"] = 1);
        using (var meddler = new SQLiteConnection(Database))
        {
            // 2^40 and int.MinValue - 1 do not fit an int, and a NULL is not the same as a missing
            // row. They must read as long and DBNull.
            meddler.Execute("INSERT INTO preferences VALUES ('big', 1099511627776), ('low', -2147483649), ('none', NULL)");
        }

        Play(store =>
        {
            Assert.Equal((1, 1099511627776L, -2147483649L, DBNull.Value),
                (store["small"], store["big"], store["low"], store["none"]));
            // What was read can be written back unchanged, so long and DBNull are taken here. The
            // shell then prints the NULL as nothing after the last bar.
            foreach (var key in (string[])["big", "low", "none"]) store[$"{key}.aside"] = store[key];
        });

        Assert.Equal(["big.aside|integer|1099511627776", "low.aside|integer|-2147483649", "none.aside|null|"],
            Run("sqlite3", Database, "SELECT key, typeof(value), value FROM preferences WHERE key LIKE '%.aside' ORDER BY key")
                .Split('\n'));
    }

    [Fact]
    public void A_value_that_was_set_survives_a_kill_at_any_moment() => KillWhileSaving("save", (store, confirmed) =>
    {
        // The kill can fall between a save and the line that confirms it, so the count may be one
        // ahead. The record is checked apart from the count and may be at the other of the two
        // steps.
        Assert.InRange((int)store["count"]!, confirmed, confirmed + 1);
        Assert.Contains(store["record"], new[] { Child.Record(confirmed), Child.Record(confirmed + 1) });
    });

    [Fact]
    public void Values_set_together_survive_a_kill_together() => KillWhileSaving("save together", (store, confirmed) =>
    {
        var count = (int)store["count"]!;
        Assert.InRange(count, confirmed, confirmed + 1);
        // Here the record must belong to the very count that was read; any other would mean that
        // only half of a group was kept.
        Assert.True(Child.Record(count) == (string?)store["record"], $"The record does not go with the count {count}.");
    });

    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("header overwritten")]
    [InlineData("schema overwritten")]
    [InlineData("middle overwritten")]
    public void A_damaged_file_is_kept_and_the_copy_from_the_last_good_start_takes_its_place(string damage)
    {
        // After the second start the file holds record 1 only in its copy and record 2 in itself,
        // so reading 1 below proves that the copy was used.
        Play(store => store["record"] = Child.Record(1));
        Play(store => store["record"] = Child.Record(2));
        var bytes = File.ReadAllBytes(Database);
        // SQLite's header is the first 100 bytes and the schema follows in the same page; the last
        // case spares that page and spoils those after it. The file needs at least 16,000 bytes,
        // or the ranges throw.
        bytes = damage switch
        {
            "emptied" => [],
            "cut short" => bytes[..10_000],
            "header overwritten" => Overwritten(bytes, ..100),
            "schema overwritten" => Overwritten(bytes, 100..4096),
            _ => Overwritten(bytes, 4096..16_000),
        };
        File.WriteAllBytes(Database, bytes);

        Play(store => Assert.Equal(Child.Record(1), store["record"]));
        // A second start must find the restored file in order: a further notice would fail
        // Assert.Single.
        Play(store => Assert.Equal(Child.Record(1), store["record"]));

        Assert.Contains("preferences.damaged-1.db", Assert.Single(Notices));
        Assert.Equal(bytes, File.ReadAllBytes(PathOf("preferences.damaged-1.db")));
    }

    [Fact]
    public void Only_a_start_that_read_every_record_whole_leaves_its_copy_to_fall_back_on()
    {
        Play(store => store["record"] = Child.Record(1));
        Play(store => store["record"] = Child.Record(2));
        // This start is settled as not read whole, so the copy left by the second start stays,
        // with record 1. Had it been replaced, record 2 would come back.
        Play(store => store["record"] = Child.Record(3), readWhole: false);
        File.WriteAllText(Database, "damaged");

        Play(store => Assert.Equal(Child.Record(1), store["record"]));

        Assert.Contains("copy from the last good start", Assert.Single(Notices));
        Assert.Equal([PreferenceFile.BackupName, "preferences.damaged-1.db", PreferenceFile.Name],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void The_values_of_the_copy_from_the_last_good_start_can_be_read_and_a_missing_value_reads_as_a_stored_null()
    {
        Play(store => store["record"] = "first");
        Play(store => store["record"] = "second");
        Play(store => store["record"] = "third", readWhole: false);
        // The row stays with a NULL in it, so "record" reads as DBNull, while BackedUp still finds
        // "first" in the copy and gives null for "other", which was never set.
        using (var meddler = new SQLiteConnection(Database)) meddler.Execute("UPDATE preferences SET value = NULL");

        Play(store => Assert.Equal((DBNull.Value, "first", null),
            (store["record"], store.BackedUp("record"), store.BackedUp("other"))));
        Assert.Equal([PreferenceFile.BackupName, PreferenceFile.Name], Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_value_backed_up_is_in_the_copy_to_fall_back_on_whichever_copy_the_start_leaves(bool readWhole)
    {
        Play(store => (store["paid"], store["other"]) = ("no", 1));
        Play(store => store["other"] = 2);
        Play(store =>
        {
            (store["paid"], store["other"]) = ("yes", 3);
            // BackUp puts this one value into the present copy at once, and it must also be in the
            // copy that settling leaves. "other" tells them apart: 1 in the older copy, 2 in the
            // one from this start, 3 only in the file itself.
            store.BackUp("paid");
            Assert.Equal(("yes", 1), (store.BackedUp("paid"), store.BackedUp("other")));
        }, readWhole);
        File.WriteAllText(Database, "damaged");

        Play(store => Assert.Equal(("yes", readWhole ? 2 : 1), (store["paid"], store["other"])));
        Assert.Empty(Directory.GetFiles(Folder, "*-journal"));
    }

    [Fact]
    public void When_the_copy_is_damaged_too_both_are_kept_and_the_game_starts_afresh()
    {
        // Neither text is a database, so there is nothing to fall back on. One notice covers both
        // files, and the second start adds none.
        File.WriteAllText(Database, "first");
        File.WriteAllText(PathOf(PreferenceFile.BackupName), "second");

        Play(store => store["gems"] = 5);
        Play(store => Assert.Equal(5, store["gems"]));

        Assert.Contains("afresh", Assert.Single(Notices));
        Assert.Equal(["first", "second"], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void Only_the_three_latest_damaged_files_are_kept()
    {
        foreach (var damage in (string[])["first", "second", "third", "fourth", "fifth"])
        {
            File.WriteAllText(Database, damage);
            Play(store => store["gems"] = 5);
        }

        // Sorting by name has to give the order of age, so a newer damaged file needs a name that
        // sorts later.
        Assert.Equal(["third", "fourth", "fifth"], Directory.GetFiles(Folder, "*damaged*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_failing_save_is_reported_once_and_made_up_for_when_saving_works_again()
    {
        Play(store =>
        {
            store.SavingFailed += Notices.Add;
            using var meddler = new SQLiteConnection(Database);
            // With the table renamed, setting a and b cannot be saved, yet only one notice comes.
            // Once the table is back, the save of c brings them along: 1 + 2 + 3 = 6.
            meddler.Execute("ALTER TABLE preferences RENAME TO elsewhere");
            (store["a"], store["b"]) = (1, 2);
            meddler.Execute("ALTER TABLE elsewhere RENAME TO preferences");
            store["c"] = 3;
            Assert.Equal(6, meddler.ExecuteScalar<int>("SELECT sum(value) FROM preferences"));
        });

        Assert.Contains("cannot be saved", Assert.Single(Notices));
    }

    [Fact]
    public void Another_program_that_reads_the_file_while_the_game_has_it_open_takes_none_of_its_writes_away()
    {
        Play(store => store["a"] = 1);

        // Opened without Play, since the store has to stay open while the other process reads. The
        // value c is set after that process has come and gone, and must still be counted.
        using var store = PreferenceFile.Open(Folder, Notices.Add, _ => { });
        store["b"] = 2;
        Assert.Equal("2", Count());
        store["c"] = 3;

        Assert.Equal("3", Count());
        Assert.True(File.Exists(Database + "-wal"));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("quit")]
    [InlineData("wait")]
    public void After_the_disk_was_full_all_that_was_left_unsaved_is_saved_by_the_next_write_the_quit_or_on_its_own(string end)
    {
        using var saver = new Child(Child.FillTheDiskThen + end, Folder);
        // The child reports the last count it set and the number of failures it was told of. A
        // line with more or fewer than two numbers gives zeros, which the check for one failure
        // rejects.
        var (last, told) = saver.ReadLine()!.Split(' ').Select(int.Parse).ToArray() is [var number, var failures]
            ? (number, failures)
            : default;
        if (end == "wait")
        {
            // No time is promised here, only that it comes with no further change; the minute only ends a test that fails.
            Assert.True(SpinWait.SpinUntil(() => Run("sqlite3", "-cmd", ".timeout 10000", Database,
                "SELECT value FROM preferences WHERE key = 'count'") == $"{last}", TimeSpan.FromMinutes(1)),
                "What was left unsaved is never saved.");
        }
        // A kill leaves the child no chance to save on its way out, so what is found afterwards
        // was saved by the further write or while waiting.
        if (end != "quit") saver.Signal("KILL");
        saver.End();

        Assert.Equal(1, told);
        Play(store => Assert.Equal((last, Child.Record(last), end == "write" ? 1 : null),
            (store["count"], store["record"], store["after"])));
    }

    /// <summary>
    /// Kills a saving child twelve times, 0 to 99 ms after its first line, and lets check compare
    /// the file with the last number the child confirmed. The folder is kept between rounds, so a
    /// child starts from what the last kill left. The fixed seed gives the same pauses in every
    /// test run.
    /// </summary>
    void KillWhileSaving(string role, Action<PreferenceStore, int> check)
    {
        var random = new Random(1);
        for (var round = 0; round < 12; round++)
        {
            using var saver = new Child(role, Folder);
            var first = saver.ReadLine();
            Thread.Sleep(random.Next(100));
            saver.Signal("KILL");
            var (_, output, error) = saver.End();
            // The first line was read already, and End gives the rest. If 5 came first and then 6
            // and 7, the result is 7; with no further output it is 5.
            var confirmed = int.Parse($"{first}\n{output}".Trim().Split('\n')[^1]);

            Assert.Empty(error);
            Play(store => check(store, confirmed));
        }
        Assert.Empty(Notices);
    }

    [Fact]
    public void The_index_of_the_log_has_every_block_before_the_game_writes_through_its_map()
    {
        Play(store => store["gems"] = 5);
        var index = Database + "-shm";
        using var reader = Process.Start(new ProcessStartInfo("sqlite3", [Database])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        reader.StandardInput.WriteLine("SELECT count(*) FROM preferences;");
        // Waiting for the answer makes sure that the shell has the database open before the index
        // is changed. It runs on until its input is closed below.
        Assert.Equal("1", reader.StandardOutput.ReadLine());

        // The reader keeps the index as it is. On a file system of blocks smaller than a page, SQLite leaves holes such as
        // these, where a write through the map on a full disk kills the process.
        Run("fallocate", "--punch-hole", "--offset", "4096", "--length", "28672", index);
        // 4096 + 28672 = 32768, so the hole leaves just the first block of the 32 KB. Opening the
        // store has to fill the others before any value is set.
        Assert.Equal(4096, Allocated(index));
        Play(store => Assert.True(Allocated(index) >= 32768));

        reader.StandardInput.Close();
        reader.WaitForExit();
    }

    // Asked of another process, as a handle of this one would take SQLite's locks on the file away when closed.
    static long Allocated(string file) => long.Parse(Run("stat", "--format=%b", file)) * 512;

    /// <summary>
    /// The output is read to its end before the wait, because a program that fills the pipe would
    /// otherwise never exit. A nonzero exit code fails the test.
    /// </summary>
    static string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output.Trim();
    }

    // As the shell that comes with SQLite reads it: it takes the log away when it believes itself the last to use the file.
    string Count() => Run("sqlite3", Database, "SELECT count(*) FROM preferences");

    /// <summary>
    /// Fills the range in place and returns the same array, not a copy.
    /// </summary>
    static byte[] Overwritten(byte[] bytes, Range range)
    {
        bytes.AsSpan(range).Fill(0xAB);
        return bytes;
    }

    /// <summary>
    /// Settle comes after the use and before the store is closed. If the use throws, the store is
    /// closed without being settled.
    /// </summary>
    void Play(Action<PreferenceStore> use, bool readWhole = true)
    {
        using var store = PreferenceFile.Open(Folder, Notices.Add, _ => { });
        use(store);
        PreferenceFile.Settle(Folder, readWhole);
    }
}
