using System.Collections.Concurrent;
using System.Diagnostics;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>
/// Makes clips' 16-bit sound on two low-priority threads, sounds asked for by a source before
/// those made ahead. Long sounds are kept once made in a cache folder, so later runs read them
/// instead of synthesising them again; the cache is keyed by the build of the game that made
/// them, so changed music is never heard stale.
/// </summary>
internal sealed class SoundMaker : IDisposable
{
    /// <summary>Sounds this long or longer (about 6 s) are worth a file.</summary>
    private const int CacheFromBytes = 512 << 10;

    private readonly ConcurrentQueue<(AudioClip Clip, TaskCompletionSource<byte[]> Done)> urgent = new();
    private readonly ConcurrentQueue<(AudioClip Clip, TaskCompletionSource<byte[]> Done)> ahead = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly Thread[] workers;
    private readonly DiagnosticLog log;
    private readonly string? cacheFolder;
    private readonly string buildKey;
    private volatile bool stopping;
    private volatile bool aheadAllowed;

    public SoundMaker(DiagnosticLog log, string? cacheFolder, string buildKey)
    {
        this.log = log;
        this.cacheFolder = cacheFolder;
        this.buildKey = buildKey;
        workers = new Thread[2];
        for (var i = 0; i < workers.Length; i++)
        {
            workers[i] = new Thread(Work) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "sound maker" };
            workers[i].Start();
        }
    }

    /// <summary>Starts making the clip's sound; the job finishes with its 16-bit samples.</summary>
    public TaskCompletionSource<byte[]> Make(AudioClip clip, bool needed)
    {
        var done = new TaskCompletionSource<byte[]>(TaskCreationOptions.RunContinuationsAsynchronously);
        (needed ? urgent : ahead).Enqueue((clip, done));
        work.Release();
        return done;
    }

    /// <summary>Lets the jobs made ahead begin (the first frame is on screen).</summary>
    public void AllowAhead()
    {
        aheadAllowed = true;
        work.Release(workers.Length);
    }

    /// <summary>Moves a job made ahead to the front: a source wants it now.</summary>
    public void Hurry(AudioClip clip, TaskCompletionSource<byte[]> job)
    {
        urgent.Enqueue((clip, job));
        work.Release();
    }

    public void Dispose()
    {
        stopping = true;
        // Not joined: the threads are background ones, and a closing app has no use for the
        // sound or picture they may be in the middle of.
        work.Release(workers.Length);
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

            var fromAhead = false;
            if (!urgent.TryDequeue(out var job))
            {
                if (!aheadAllowed || !TakeAhead(out job))
                {
                    continue;
                }

                fromAhead = true;
            }

            // A hurried job sits in both queues; whichever turn comes first makes it.
            if (!job.Done.Task.IsCompleted && Claim(job.Done))
            {
                try
                {
                    job.Done.TrySetResult(MakeNow(job.Clip));
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    job.Done.TrySetException(e);
                }

                claimed.TryRemove(job.Done, out _);
            }

            if (fromAhead)
            {
                EndAhead();
            }
        }
    }

    private readonly ConcurrentDictionary<TaskCompletionSource<byte[]>, bool> claimed = new();
    private int makingAhead;

    /// <summary>One sound ahead at a time: a long one's samples are large while it is made.</summary>
    private bool TakeAhead(out (AudioClip Clip, TaskCompletionSource<byte[]> Done) job)
    {
        job = default;
        if (Interlocked.CompareExchange(ref makingAhead, 1, 0) != 0)
        {
            return false;
        }

        if (ahead.TryDequeue(out job))
        {
            return true;
        }

        Volatile.Write(ref makingAhead, 0);
        return false;
    }

    private bool Claim(TaskCompletionSource<byte[]> job) => claimed.TryAdd(job, true);

    /// <summary>The sound ahead is made: the next may go.</summary>
    private void EndAhead()
    {
        Volatile.Write(ref makingAhead, 0);
        if (!ahead.IsEmpty)
        {
            work.Release();
        }
    }

    private byte[] MakeNow(AudioClip clip)
    {
        var started = Stopwatch.GetTimestamp();
        var file = cacheFolder is null ? null : Path.Combine(cacheFolder, $"{clip.Name}.{clip.SampleRate}.{buildKey}.pcm");
        if (file is not null && TryRead(file) is { } cached)
        {
            log.Write($"sound '{clip.Name}' read from the cache in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
            return cached;
        }

        var pcm = Pcm.From(clip.RenderUncached());
        log.Write($"sound '{clip.Name}' made off the main thread in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
        if (file is not null && pcm.Length >= CacheFromBytes)
        {
            TryWrite(file, clip.Name, pcm);
        }

        return pcm;
    }

    private static byte[]? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? File.ReadAllBytes(file) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private void TryWrite(string file, string name, byte[] pcm)
    {
        try
        {
            Directory.CreateDirectory(cacheFolder!);
            foreach (var old in Directory.EnumerateFiles(cacheFolder!, $"{name}.*.pcm"))
            {
                File.Delete(old);
            }

            // Written aside and renamed, so a run cut short never leaves half a sound behind.
            var temporary = file + ".part";
            File.WriteAllBytes(temporary, pcm);
            File.Move(temporary, file, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"sound '{name}' could not be cached ({e.Message})");
        }
    }
}
