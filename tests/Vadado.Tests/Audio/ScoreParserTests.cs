/*
 * Checks the score text format from both ends: a valid score must become notes with the right
 * starts, lengths and pitches, and a broken one must stop with an error that names its place. Each
 * test hands ScoreParser.Parse a whole score and a file name. The name matters only for errors,
 * where it opens the message.
 */
using Vadado.Game.Audio.Synth;

namespace Vadado.Tests.Audio;

public sealed class ScoreParserTests
{
    [Fact]
    public void Reads_lengths_chords_ties_and_nested_repeats()
    {
        const string text = """
            tempo 90
            meter 3/4
            instrument keys wave=square duty=0.25 adsr=0.01,0.1,0.5,0.2 lowpass=2000 volume=0.5
            track keys
            | C4 q E4 G4 | C4+E4+G4 h. |  # a chord takes one slot
            [ [ D4 e F#4 ]x3 | ] Bb3 h~q |
            """;

        // Lengths carry over, so E4 and G4 take C4's quarter. The inner group lasts 1 beat and
        // plays three times, and the outer one, with no count, plays twice: 2 x 3 x 2 = 12 notes
        // over beats 6 to 12. Bb3 (MIDI 58) then ties 2 + 1 beats and ends the score at 15.
        var score = ScoreParser.Parse(text, "test.score");

        Assert.Equal(90, score.Tempo);
        Assert.Equal(3, score.BeatsPerBar);
        Assert.Equal(15, score.LengthBeats);
        var notes = score.Notes;
        Assert.Equal(3 + 3 + 12 + 1, notes.Count);
        Assert.Equal([0.0, 1, 2, 3, 3, 3], notes.Take(6).Select(n => n.Start));
        var last = notes[^1];
        Assert.Equal((12.0, 3.0, 58), (last.Start, last.Beats, last.Midi));
        Assert.Equal(Waveform.Square, last.Instrument.Voice.Wave);
    }

    [Theory]
    [InlineData("track keys\nC4 q H4 q", 3, "'H4'")]
    [InlineData("track keys\nC4 q D4 q\n| E4 h. |", 4, "bar line")]
    [InlineData("track keys\n[ C4 w |", 3, "never closed")]
    [InlineData("track drums\nC4 w", 2, "instrument")]
    [InlineData("track keys\nC4 w\ntrack keys\nC4 h", 4, "lasts 2 beats")]
    [InlineData("instrument pad wave=sine loudness=3\ntrack pad\nC4 w", 2, "loudness")]
    [InlineData("track keys\nC4 q q", 3, "no note before it")]
    public void Bad_line_is_named_by_file_and_number(string body, int line, string problem)
    {
        var text = "instrument keys wave=sine\n" + body;

        var error = Assert.Throws<ScoreFormatException>(() => ScoreParser.Parse(text, "bad.score"));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"bad.score:{line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Problem, StringComparison.Ordinal);
    }
}
