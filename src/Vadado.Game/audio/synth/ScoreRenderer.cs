/*
 * Mixes the plan's notes in order into one loop buffer, and those with an echo send into a second
 * one, which is then added back once per repeat, shifted round the loop. ScoreStream must match
 * this sample for sample, so the order of the additions matters.
 */
namespace Vadado.Game.Audio.Synth;

/// <summary>Plays a score into a seamless loop.</summary>
public static class ScoreRenderer
{
    public static float[] RenderLoop(Score score) => RenderLoop(new LoopPlan(score));

    public static float[] RenderLoop(LoopPlan plan)
    {
        var loop = new float[plan.Length];
        var send = plan.HasEcho ? new float[loop.Length] : null;
        var scratch = new float[Mixer.SampleRate];
        for (var i = 0; i < plan.Notes.Count; i++)
        {
            var note = plan.Notes[i];
            var echoed = send is not null && note.EchoSend > 0;
            if (!echoed && note.Start + note.Length <= loop.Length)
            {
                note.Play(loop.AsSpan(note.Start, note.Length));
                continue;
            }

            // Notes that wrap round the end, or feed the echo too, are played aside first.
            if (scratch.Length < note.Length)
            {
                scratch = new float[note.Length];
            }

            var sound = scratch.AsSpan(0, note.Length);
            // Play adds to what is there, and scratch still holds the previous note.
            sound.Clear();
            note.Play(sound);
            LoopBuffer.Add(loop, note.Start, sound, 1);
            if (echoed)
            {
                LoopBuffer.Add(send, note.Start, sound, note.EchoSend);
            }
        }

        if (send is not null)
        {
            for (var r = 0; r < plan.EchoShifts.Count; r++)
            {
                var shift = plan.EchoShifts[r];
                var gain = plan.EchoGains[r];
                // The shift wraps: with a loop of 10 and a shift of 3, loop[3..10] takes
                // send[0..7] here and loop[0..3] takes send[7..10] next.
                Mixer.AddInto(loop.AsSpan(shift), send.AsSpan(0, loop.Length - shift), gain);
                Mixer.AddInto(loop.AsSpan(0, shift), send.AsSpan(loop.Length - shift), gain);
            }
        }

        return loop;
    }
}
