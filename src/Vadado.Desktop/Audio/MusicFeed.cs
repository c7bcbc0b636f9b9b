using System.Collections.Concurrent;
using Vadado.Platform.Audio;

namespace Vadado.Desktop.Audio;

/// <summary>
/// Makes a streamed clip's 16-bit sound on its own low-priority thread, a stretch ahead of
/// where it is heard: the main thread takes stretches as the device asks for them and hands the
/// buffers back. A piece that does not loop ends after one time round.
/// </summary>
internal sealed class MusicFeed : IDisposable
{
    /// <summary>Samples in one stretch (about 93 ms).</summary>
    public const int StretchSamples = 4096;

    /// <summary>Stretches kept made ahead of the device's queue (about 0.75 s).</summary>
    private const int Ahead = 8;

    private readonly ConcurrentQueue<byte[]> ready = new();
    private readonly ConcurrentBag<byte[]> free = [];
    private readonly SemaphoreSlim room = new(0);
    private readonly AudioClip clip;
    private readonly GainCache gains;
    private readonly bool loop;
    private volatile bool stopping;
    private volatile bool finished;
    private volatile string? failure;

    public MusicFeed(AudioClip clip, bool loop, GainCache gains)
    {
        this.clip = clip;
        this.loop = loop;
        this.gains = gains;
        new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "music feed" }.Start();
    }

    /// <summary>Stretches made and not yet taken.</summary>
    public int ReadyCount => ready.Count;

    /// <summary>Every stretch of a piece that does not loop has been made.</summary>
    public bool Finished => finished;

    /// <summary>Why the piece could not be made, once it could not.</summary>
    public string? Failure => failure;

    /// <summary>The next stretch, 16-bit; give it back with <see cref="Return"/> once the device
    /// has copied it.</summary>
    public bool TryTake(out byte[] stretch) => ready.TryDequeue(out stretch!);

    public void Return(byte[] stretch)
    {
        free.Add(stretch);
        room.Release();
    }

    public void Dispose()
    {
        stopping = true;
        room.Release();
    }

    private void Work()
    {
        try
        {
            var stream = clip.OpenStream!();
            var gain = gains.Get(clip, stream);
            var samples = new float[StretchSamples];
            var left = loop ? long.MaxValue : stream.Length;
            while (!stopping && left > 0)
            {
                if (ready.Count >= Ahead)
                {
                    room.Wait();
                    continue;
                }

                var n = (int)Math.Min(samples.Length, left);
                var part = samples.AsSpan(0, n);
                stream.Read(part, gain);
                if (!free.TryTake(out var bytes) || bytes.Length != 2 * n)
                {
                    bytes = new byte[2 * n];
                }

                Pcm.Write(part, bytes);
                ready.Enqueue(bytes);
                left -= n;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failure = $"{e.GetType().Name}: {e.Message}";
        }
        finally
        {
            finished = true;
        }
    }
}
