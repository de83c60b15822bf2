/*
 * Checks reading packaged files and reading and writing the player's own files. The constructor
 * makes a folder for packaged files and restarts the run with it, and Package puts files there for
 * a test to load. Packaged files can be read in three interchangeable ways, and loading adds
 * cleaning, unpacking and parsing on top of the plain read. Loads finish in later frames, so the
 * tests use Await, which plays frames until the result is there.
 */
using static Pairlane.Foundation.FileIOExtension;

namespace Pairlane.Foundation.Tests;

public class FileIOTests : FoundationTest
{
    readonly string packaged;

    public FileIOTests()
    {
        // The space, # and % have a meaning of their own in a URL, so a reader that makes one from
        // this path must escape them.
        packaged = Path.Combine(run.Machine.DataFolder, "packaged #1 100%");
        // Writing a file does not create its folder, so the one that Package needs is made here.
        Directory.CreateDirectory(Path.Combine(packaged, "Achievement"));
        run.Restart(machine => machine.AssetFolder = packaged);
    }

    [Fact]
    public void A_packaged_file_arrives_in_exactly_the_next_frame()
    {
        Package("Achievement/Targets.json", "[1,5]");
        // Between the constructor and the test, xunit puts its own context in front of the run's. A frame undoes that.
        run.Step();

        var loading = FileIO.StreamingAssets.LoadObject<int[]>("Achievement", "Targets.json");
        Assert.False(loading.IsCompleted);
        run.Step();

        Assert.True(loading.IsCompleted);
        Assert.Equal([1, 5], run.Await(loading)!);
        Assert.Empty(Errors);
    }

    [Fact]
    public void Toggling_goes_round_three_readers_that_all_read_the_same()
    {
        Package("word.txt", "café");
        List<(ReadType, Type)> seen = [];

        // Four turns on three readers show the return to the first. GetRequest therefore meets the
        // missing file twice, which gives two web request errors, and the other two once each,
        // which gives two warnings.
        for (var turn = 0; turn < 4; turn++)
        {
            seen.Add((FileIO.GetStreamingAssetsReadType(), FileIO.StreamingAssets.GetType()));
            Assert.Equal("café", run.Await(FileIO.StreamingAssets.Read("word.txt")));
            Assert.Null(run.Await(FileIO.StreamingAssets.Read("missing.txt")));
            FileIO.ToggleStreamingAssetsReadType();
        }

        Assert.Equal(
        [
            (ReadType.GetRequest, typeof(FileIOGetRequest)), (ReadType.ReadToEnd, typeof(FileIOReadToEnd)),
            (ReadType.ReadAllText, typeof(FileIOReadAllText)), (ReadType.GetRequest, typeof(FileIOGetRequest)),
        ], seen);
        Assert.Equal(Enumerable.Repeat($"file does NOT exist: {Path.Combine(packaged, "missing.txt")}", 2), Warnings);
        Assert.Equal(2, Errors.Count(line => line.StartsWith("WebRequest Error: ")));
        // Toggling the reader of packaged files leaves the one for the player's files alone.
        Assert.Equal(ReadType.ReadAllText, FileIO.GetPersistentDataReadType());
    }

    /// <summary>
    /// The last two cases are numbers outside the enum, above and below, as a stored setting might
    /// hold. Both lead to the first reader, so no value can get stuck.
    /// </summary>
    [Theory]
    [InlineData(ReadType.GetRequest, ReadType.ReadToEnd)]
    [InlineData(ReadType.ReadToEnd, ReadType.ReadAllText)]
    [InlineData(ReadType.ReadAllText, ReadType.GetRequest)]
    [InlineData((ReadType)7, ReadType.GetRequest)]
    [InlineData((ReadType)(-1), ReadType.GetRequest)]
    public void A_read_type_that_is_none_of_the_three_advances_to_the_first(ReadType readType, ReadType next) =>
        Assert.Equal(next, FileIOExtension.ToggleReadType(readType));

    /// <summary>
    /// White space at the ends goes first and the zero-width characters after it, so the spaces
    /// next to [1] in the first case survive. For compressed text, a data header up to the comma is
    /// dropped, and an empty remainder gives null.
    /// </summary>
    [Theory]
    [InlineData(" \n\u200B\uFEFF [1] \u200B\t", false, " [1] ")]
    [InlineData("  \u200B\uFEFF", false, "")]
    [InlineData("AmFiYw==\n", true, "abc")]
    [InlineData("data:application/octet-stream;base64,AmFiYw==", true, "abc")]
    [InlineData("data:text/plain;base64,", true, null)]
    public void A_loaded_text_is_cleaned_and_unpacked(string content, bool compressed, string? text)
    {
        Package("file", content);

        Assert.Equal(text, run.Await(FileIO.StreamingAssets.LoadObject("file", compressed)));
    }

    [Fact]
    public void A_missing_or_malformed_file_loads_as_nothing_but_damaged_compression_is_the_callers_to_handle()
    {
        Package("bad.json", "[1,");

        Assert.Null(run.Await(FileIO.StreamingAssets.LoadObject<int[]>("missing.json")));
        Assert.Null(run.Await(FileIO.StreamingAssets.LoadObject<int[]>("bad.json")));
        // The text "[1," is not valid Base64. Unlike the parsing failure above, this exception is
        // not turned into null but passes through to the caller.
        Assert.Throws<FormatException>(() => run.Await(FileIO.StreamingAssets.LoadObject("bad.json", compressed: true)));

        Assert.Equal("missing.json: content is null", Warnings[0]);
        Assert.EndsWith("in deserializing:[1,", Warnings[1]);
    }

    [Fact]
    public void Writing_replaces_or_appends_in_the_players_folder()
    {
        FileIO.PersistentData.Write("notes", "a long first draft");
        // The second text is shorter than the first, so any remains of the draft would show if the
        // file were overwritten without being cut off.
        FileIO.PersistentData.Write("notes", "one");
        FileIO.PersistentData.Write("notes", " two", append: true);

        Assert.Equal("one two", File.ReadAllText(Path.Combine(run.Machine.DataFolder, "notes")));
        Assert.Equal("one two", run.Await(FileIO.PersistentData.Read("notes")));
    }

    void Package(string name, string content) => File.WriteAllText(Path.Combine(packaged, name), content);
}
