namespace Vadado.Game.Audio.Synth;

/// <summary>Plays a score into a seamless loop.</summary>
public static class ScoreRenderer
{
    public static float[] RenderLoop(Score score)
    {
        var samplesPerBeat = Mixer.SampleRate * score.SecondsPerBeat;
        var loop = new float[(int)Math.Round(score.LengthBeats * samplesPerBeat)];
        var send = score.Echo is null ? null : new float[loop.Length];
        var scratch = new float[Mixer.SampleRate];
        for (var i = 0; i < score.Notes.Count; i++)
        {
            var note = score.Notes[i];
            var instrument = note.Instrument;
            var voice = instrument.Voice;
            var start = (int)Math.Round(note.Start * samplesPerBeat) % loop.Length;
            var hold = note.Beats * score.SecondsPerBeat * instrument.Gate;
            var length = Mixer.NoteLength(voice, hold);
            var frequency = Pitch.Hz(note.Midi);
            var seed = (uint)i + 1;
            var echoed = send is not null && instrument.Echo > 0;
            if (!echoed && start + length <= loop.Length)
            {
                NotePlayer.Play(loop.AsSpan(start, length), voice, frequency, hold, note.Velocity, seed);
                continue;
            }

            // Notes that wrap round the end, or feed the echo too, are played aside first.
            if (scratch.Length < length)
            {
                scratch = new float[length];
            }

            var sound = scratch.AsSpan(0, length);
            sound.Clear();
            NotePlayer.Play(sound, voice, frequency, hold, note.Velocity, seed);
            LoopBuffer.Add(loop, start, sound, 1);
            if (echoed)
            {
                LoopBuffer.Add(send, start, sound, (float)instrument.Echo);
            }
        }

        if (send is not null && score.Echo is { } echo)
        {
            var delay = (int)Math.Round(echo.DelayBeats * samplesPerBeat);
            Echo.AddCircular(loop, send, delay, (float)echo.Feedback, echo.Repeats);
        }

        return loop;
    }
}
