/*
 * Checks how a score's text becomes notes, and how mistakes in it are reported. Read puts three
 * fixed lines before a test's own and parses the result from a temporary file, which xunit's new
 * instance per case keeps separate and Dispose deletes.
 */
namespace Pairlane.Sounds.Tests;

public sealed class ScoreTests : IDisposable
{
    readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void Notes_share_their_bar_hold_over_bar_lines_and_follow_the_chords()
    {
        // Times count in bars. F#5 starts at 0.75 and the "-" holds it through half of the next
        // bar, so it lasts 0.25 + 0.5 = 0.75.
        var piece = Read("chords C/E | Am7 G", "tune C5 . - F#5 | - Bb4", "play a lead:tune lead:low");

        Assert.Equal(
            [(72, 0, 0.25), (78, 0.75, 0.75), (70, 1.5, 0.5), (40, 0, 0.5), (48, 0.5, 0.5), (45, 1, 0.5), (43, 1.5, 0.5)],
            piece.Notes.Single().Select(note => (note.Key, note.Start, note.Length)));
    }

    [Theory]
    [InlineData("chords C | Gmaj13", "'Gmaj13' is not a chord.")]
    [InlineData("tune C5 H4", "'H' is not a note name.")]
    [InlineData("tune C5 | | D5", "A bar is empty.")]
    [InlineData("part lead tuba level 0 pan 0", "There is no instrument 'tuba'.")]
    [InlineData("play a lead:tune", "'tune' has 2 bars, the chords 1.")]
    public void A_slip_in_a_score_is_reported_with_its_line(string slip, string complaint)
    {
        var problem = Assert.Throws<FormatException>(() => Read("chords C", "tune C5 | D5", slip));

        Assert.EndsWith($"line 6: {complaint}", problem.Message);
    }

    Piece Read(params string[] lines)
    {
        File.WriteAllLines(path, ["part lead piano level 0 pan 0", "figure low b f", "section a", .. lines]);
        return MusicScore.Read(path);
    }
}
