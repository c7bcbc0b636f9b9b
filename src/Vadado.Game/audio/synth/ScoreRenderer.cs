namespace Vadado.Game.Audio.Synth;

/// <summary>Plays a score into a seamless loop.</summary>
public static class ScoreRenderer
{
    public static float[] RenderLoop(Score score)
    {
        var samplesPerBeat = Mixer.SampleRate * score.SecondsPerBeat;
        var loopLength = (int)Math.Round(score.LengthBeats * samplesPerBeat);
        var dry = new Mixer(loopLength + Mixer.SampleRate * 4);
        var send = score.Echo is null ? null : new Mixer(loopLength + Mixer.SampleRate * 4);
        var scratch = new float[Mixer.SampleRate];
        for (var i = 0; i < score.Notes.Count; i++)
        {
            var note = score.Notes[i];
            var instrument = note.Instrument;
            var voice = instrument.Voice;
            var start = (int)Math.Round(note.Start * samplesPerBeat);
            var hold = note.Beats * score.SecondsPerBeat * instrument.Gate;
            var frequency = Pitch.Hz(note.Midi);
            var seed = (uint)i + 1;
            if (send is null || instrument.Echo <= 0)
            {
                dry.AddAt(start, voice, frequency, hold, note.Velocity, seed);
                continue;
            }

            // An echoed note is played once, then laid into both the dry mix and the echo send.
            var length = Mixer.NoteLength(voice, hold);
            if (scratch.Length < length)
            {
                scratch = new float[length];
            }

            var sound = scratch.AsSpan(0, length);
            sound.Clear();
            NotePlayer.Play(sound, voice, frequency, hold, note.Velocity, seed);
            Mixer.AddInto(dry.Region(start, length), sound, 1);
            Mixer.AddInto(send.Region(start, length), sound, (float)instrument.Echo);
        }

        var loop = dry.ToLoop(loopLength);
        if (send is not null && score.Echo is { } echo)
        {
            var delay = (int)Math.Round(echo.DelayBeats * samplesPerBeat);
            Echo.AddCircular(loop, send.ToLoop(loopLength), delay, (float)echo.Feedback, echo.Repeats);
        }

        return loop;
    }
}
