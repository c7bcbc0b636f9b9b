using System.Collections.Concurrent;

namespace Vadado.Desktop.Rendering;

/// <summary>Decodes PNGs into premultiplied RGBA on a few low-priority worker threads, pictures
/// needed on screen before pictures fetched ahead. Finished pictures wait in <see cref="Done"/>
/// for the main thread, which alone talks to the graphics device; once disposed, a picture that
/// finishes after is freed here, as are those still waiting.</summary>
internal sealed class PictureDecoder : IDisposable
{
    private readonly ConcurrentQueue<(PictureEntry Entry, Stream Png)> urgent = new();
    private readonly ConcurrentQueue<(PictureEntry Entry, Stream Png)> ahead = new();
    private readonly ConcurrentQueue<NativePixels> uploaded = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly Thread[] workers;
    private readonly Lock handOver = new();
    private volatile bool stopping;

    public PictureDecoder(int workerCount)
    {
        workers = new Thread[workerCount];
        for (var i = 0; i < workerCount; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "picture decoder" };
            workers[i].Start();
        }
    }

    /// <summary>Decoded (or failed) pictures, in the order they finished.</summary>
    public ConcurrentQueue<PictureEntry> Done { get; } = new();

    /// <summary>Set when a picture finishes, so a waiting main thread can wake.</summary>
    public AutoResetEvent Finished { get; } = new(false);

    public void Enqueue(PictureEntry entry, Stream png, bool needed)
    {
        (needed ? urgent : ahead).Enqueue((entry, png));
        work.Release();
    }

    /// <summary>Frees a picture's rows on a worker: giving a few megabytes back to the system
    /// takes about half a millisecond, which the main thread's frame would otherwise pay.</summary>
    public void Free(NativePixels pixels)
    {
        uploaded.Enqueue(pixels);
        work.Release();
    }

    public void Dispose()
    {
        lock (handOver)
        {
            stopping = true;
        }

        // Not joined: the threads are background ones, and a closing app has no use for the
        // sound or picture they may be in the middle of.
        work.Release(workers.Length);
        while (Done.TryDequeue(out var entry))
        {
            entry.FreePixels();
        }

        while (urgent.TryDequeue(out var job) || ahead.TryDequeue(out job))
        {
            job.Png.Dispose();
        }

        while (uploaded.TryDequeue(out var pixels))
        {
            pixels.Dispose();
        }

        Finished.Dispose();
    }

    private void Work()
    {
        while (true)
        {
            work.Wait();
            if (stopping)
            {
                return;
            }

            while (uploaded.TryDequeue(out var pixels))
            {
                pixels.Dispose();
            }

            if (!urgent.TryDequeue(out var job) && !ahead.TryDequeue(out job))
            {
                continue;
            }

            Decode(job.Entry, job.Png);
            lock (handOver)
            {
                if (stopping)
                {
                    job.Entry.FreePixels();
                    return;
                }

                Done.Enqueue(job.Entry);
                Finished.Set();
            }
        }
    }

    private static void Decode(PictureEntry entry, Stream png)
    {
        try
        {
            using (png)
            {
                var pixels = PngPicture.Decode(png);
                entry.Width = pixels.Width;
                entry.Height = pixels.Height;
                entry.Pixels = pixels;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            entry.Failure = $"{e.GetType().Name}: {e.Message}";
        }
    }
}
