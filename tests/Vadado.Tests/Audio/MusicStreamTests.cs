/*
 * Compares ScoreStream, which produces music in pieces, with ScoreRenderer.RenderLoop, which
 * renders the whole loop at once. The samples must be equal, with no tolerance. The tests cover
 * the game's own scores past the end of the loop, the gain of a finished clip, and a small score
 * with long notes and an echo read in uneven pieces.
 */
using Vadado.Game.Audio;
using Vadado.Game.Audio.Music;
using Vadado.Game.Audio.Synth;

namespace Vadado.Tests.Audio;

/// <summary>Music streamed a stretch at a time is the whole render, sample for sample, round
/// and round the loop.</summary>
public sealed class MusicStreamTests
{
    public static TheoryData<string> Music => RenderedKit.Names(Clips.IsMusic);

    [Theory]
    [MemberData(nameof(Music))]
    public void A_streamed_score_is_its_render_and_goes_on_into_its_start(string name)
    {
        // The score's name is the clip's name without its prefix, so "bgm_menu" loads "menu".
        var plan = new LoopPlan(MusicScores.Load(name["bgm_".Length..]));
        var whole = ScoreRenderer.RenderLoop(plan);
        // The 5000 extra samples run past the end of the loop and must repeat its beginning.
        var heard = new float[whole.Length + 5000];
        new ScoreStream(plan).Read(heard);

        AssertSame(whole, heard.AsSpan(0, whole.Length));
        AssertSame(whole.AsSpan(0, 5000), heard.AsSpan(whole.Length));
    }

    [Fact]
    public void A_streamed_piece_plays_at_the_level_of_its_whole_render()
    {
        var clip = new SoundKit().Get(Clips.bgm_horror)!;
        var stream = clip.OpenStream!();
        var heard = new float[stream.Length];
        // The gain is measured before the read starts, and measuring must not move the stream from
        // its first sample.
        stream.Read(heard, stream.MeasureGain());

        AssertSame(clip.RenderUncached(), heard);
    }

    [Fact]
    public void Notes_longer_than_the_loop_and_an_echo_come_out_the_same_in_stretches_of_any_size()
    {
        // At 240 quarter notes a minute the single bar lasts one second, while the pad's release
        // is 2.5 seconds, so its tail runs past the end of the loop more than once.
        var score = ScoreParser.Parse(
            """
            tempo 240
            meter 4/4
            echo 0.75,0.5,3
            instrument pad wave=triangle adsr=0.01,0.3,0.6,2.5 volume=0.3 gate=1 echo=0.4
            instrument tick wave=square adsr=0.002,0.05,0,0.05 volume=0.2 gate=0.5
            track pad
            | C4+G4 h E4 q r q |
            track tick
            | C6 e r e C6 e r e C6 e r e r q |
            """, "test");
        var plan = new LoopPlan(score);
        var whole = ScoreRenderer.RenderLoop(plan);
        var stream = new ScoreStream(plan);

        // Three full rounds and 123 samples more, so the last read ends in the middle of a loop.
        var heard = new float[(3 * whole.Length) + 123];
        // Pieces of 1 and 37 samples mix with sizes just below, at and above 4096, so the borders
        // fall in different places in each round.
        var sizes = new[] { 1, 4095, 4096, 4097, 10_000, 37 };
        for (int at = 0, k = 0; at < heard.Length; k++)
        {
            // The last piece is cut to what is left of the buffer.
            var n = Math.Min(sizes[k % sizes.Length], heard.Length - at);
            stream.Read(heard.AsSpan(at, n));
            at += n;
        }

        for (var pass = 0; pass < 3; pass++)
        {
            // The first round must match too, so tails that wrap round from the loop's end have to
            // sound from the very start.
            AssertSame(whole, heard.AsSpan(pass * whole.Length, whole.Length));
        }
    }

    private static void AssertSame(ReadOnlySpan<float> expected, ReadOnlySpan<float> actual)
    {
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
        {
            // Stops at the first difference and prints both values with enough digits to tell
            // neighbouring floats apart.
            if (expected[i] != actual[i])
            {
                Assert.Fail($"sample {i} differs: {expected[i]:R} rendered, {actual[i]:R} streamed");
            }
        }
    }
}
