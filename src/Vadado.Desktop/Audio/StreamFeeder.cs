using Microsoft.Xna.Framework.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>Hands a streamed piece to the device a stretch at a time, keeping a few queued.</summary>
internal static class StreamFeeder
{
    /// <summary>Stretches of a streamed piece queued on the device (about 0.56 s): the still
    /// loop's 20 frames a second, or a slow frame that builds a scene, never let it run dry.</summary>
    private const int QueuedStretches = 6;

    /// <summary>Keeps a streamed voice's device queue topped up, starting it once the first
    /// stretches are made; false once it has ended or cannot be made.</summary>
    public static bool Feed(Voice voice, MusicFeed feed, bool paused, DiagnosticLog log)
    {
        if (feed.Failure is { } failure)
        {
            log.Write($"sound '{voice.Clip.Name}' could not be made ({failure})");
            return false;
        }

        var instance = (DynamicSoundEffectInstance?)voice.Instance;
        if (instance is null)
        {
            if (paused || (feed.ReadyCount < 2 && !feed.Finished))
            {
                return true;
            }

            try
            {
                instance = new DynamicSoundEffectInstance(voice.Clip.SampleRate, AudioChannels.Mono);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                log.Write($"sound '{voice.Clip.Name}' could not be played ({SoundDevice.Describe(e)})");
                return false;
            }

            voice.Instance = instance;
            instance.Volume = SoundDevice.Volume(voice.Source.EffectiveVolume);
            Submit(voice, instance, feed);
            instance.Play();
            return true;
        }

        Submit(voice, instance, feed);
        instance.Volume = SoundDevice.Volume(voice.Source.EffectiveVolume);
        return !(feed.Finished && feed.ReadyCount == 0 && instance.PendingBufferCount == 0);
    }

    private static void Submit(Voice voice, DynamicSoundEffectInstance instance, MusicFeed feed)
    {
        while (instance.PendingBufferCount < QueuedStretches && feed.TryTake(out var stretch))
        {
            // The device copies the samples, so the buffer goes straight back to the feed.
            instance.SubmitBuffer(stretch);
            feed.Return(stretch);
            voice.Submitted++;
        }
    }
}
