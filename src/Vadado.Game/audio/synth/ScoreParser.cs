namespace Vadado.Game.Audio.Synth;

// The score format: plain text, one statement per line. A word starting with '#' begins a
// comment (inside a word '#' is a sharp: F#4).
//
//   tempo 120                     quarter-note beats per minute (default 120)
//   meter 4/4                     beats per bar, for checking bar lines (default 4/4; 6/8 is 3 beats)
//   echo 0.75,0.4,3               echo delay in beats, gain of each repeat, number of repeats
//   instrument NAME key=value …   a voice; the keys:
//       wave=sine|square|pulse|saw|triangle|noise    duty=0.25 (pulse width of square)
//       adsr=A,D,S,R   attack, decay, release in seconds, sustain level 0…1
//       lowpass=HZ  highpass=HZ  q=Q (resonance, 0.707 is flat)
//       volume=0…1   gate=0.9 (share of each length held before the release; >1 overlaps)
//       detune=CENTS  vibrato=RATE,SEMITONES[,DELAY]  sweep=SEMITONES,SECONDS (glide into the note)
//       fm=RATIO,INDEX[,DECAY] (sine only: bells, keys)  echo=SEND (0…1)  hit=PITCH (what 'x' plays)
//   track NAME                    the lines after it are notes for instrument NAME, until the
//                                 next statement; several tracks may share an instrument
//
// Track lines are words:
//   C4 F#3 Bb5    a pitch (C4 is middle C, A4 440 Hz); E4+G4+C5 is a chord; x is the hit; r a rest
//   w h q e s     the length after a note: whole … sixteenth; '.' dots, '3' makes a triplet, '*N'
//                 multiplies, '~' ties (h~e). A note without a length takes the previous one.
//   v=0.7         velocity of the notes that follow
//   |             a bar line: it must fall a whole number of bars after the one before
//   [ … ]x3       repeat the inside three times (']' alone repeats twice); repeats may nest
//
// Every track must come to the same length: that is the loop. Errors name the file and line.

/// <summary>Reads the text score format described above.</summary>
public static class ScoreParser
{
    public static Score Parse(string text, string file)
    {
        var tempo = 120.0;
        var beatsPerBar = 4.0;
        EchoSettings? echo = null;
        var instruments = new Dictionary<string, Instrument>(StringComparer.Ordinal);
        var tracks = new List<TrackReader>();
        TrackReader? track = null;
        var lines = text.Split('\n');
        for (var n = 0; n < lines.Length; n++)
        {
            var at = new ScoreLine(file, n + 1);
            var words = ScoreLine.Words(lines[n]);
            if (words.Length == 0)
            {
                continue;
            }

            switch (words[0])
            {
                case "tempo":
                    tempo = at.Number(Argument(words, at), "tempo", 20, 400);
                    track = null;
                    break;
                case "meter":
                    if (tracks.Count > 0)
                    {
                        throw at.Error("meter must come before the first track");
                    }

                    beatsPerBar = Meter(Argument(words, at), at);
                    break;
                case "echo":
                    var e = at.Numbers(Argument(words, at), "echo", 3, 3);
                    echo = new EchoSettings(e[0], Math.Clamp(e[1], 0, 0.95), (int)Math.Clamp(e[2], 1, 16));
                    track = null;
                    break;
                case "instrument":
                    var instrument = InstrumentReader.Read(words, at);
                    if (!instruments.TryAdd(instrument.Name, instrument))
                    {
                        throw at.Error($"instrument '{instrument.Name}' is defined twice");
                    }

                    track = null;
                    break;
                case "track":
                    if (words.Length != 2 || !instruments.TryGetValue(words[1], out var played))
                    {
                        throw at.Error("a track names one instrument defined above it: track NAME");
                    }

                    track = new TrackReader(played, beatsPerBar, at);
                    tracks.Add(track);
                    break;
                default:
                    if (track is null)
                    {
                        throw at.Error($"'{words[0]}' is not tempo, meter, echo, instrument or track, and no track is open");
                    }

                    track.Read(words, at);
                    break;
            }
        }

        return Build(file, lines.Length, tempo, beatsPerBar, echo, instruments, tracks);
    }

    private static Score Build(string file, int lineCount, double tempo, double beatsPerBar, EchoSettings? echo,
        Dictionary<string, Instrument> instruments, List<TrackReader> tracks)
    {
        if (tracks.Count == 0)
        {
            throw new ScoreFormatException(file, lineCount, "the score has no tracks");
        }

        var first = tracks[0];
        foreach (var t in tracks)
        {
            t.Finish();
            if (Math.Abs(t.Beats - first.Beats) > 1e-6)
            {
                throw t.At.Error($"track '{t.Name}' lasts {t.Beats:0.###} beats but the first track lasts {first.Beats:0.###}");
            }
        }

        if (first.Beats <= 0)
        {
            throw first.At.Error("the tracks hold no notes");
        }

        var notes = tracks.SelectMany(t => t.Notes).OrderBy(n => n.Start).ToList();
        var used = instruments.Values.Where(i => notes.Exists(n => ReferenceEquals(n.Instrument, i))).ToList();
        return new Score(file, tempo, beatsPerBar, echo, used, notes, first.Beats);
    }

    private static string Argument(string[] words, ScoreLine at) =>
        words.Length == 2 ? words[1] : throw at.Error($"{words[0]} takes one value");

    private static double Meter(string text, ScoreLine at)
    {
        var slash = text.IndexOf('/', StringComparison.Ordinal);
        if (slash < 0)
        {
            return at.Number(text, "meter", 1, 32);
        }

        var top = at.Number(text[..slash], "meter", 1, 32);
        var bottom = at.Number(text[(slash + 1)..], "meter", 1, 32);
        return top * 4 / bottom;
    }
}
