using System.Collections.Concurrent;
using System.Diagnostics;
using Vadado.Platform.Audio;
using Vadado.Platform.Services;

namespace Vadado.Desktop.Audio;

/// <summary>
/// Makes clips' 16-bit sound on two low-priority threads, sounds asked for by a source before
/// those made ahead. For a streamed clip a job made ahead finds only its level (kept by the gain
/// cache for later runs) and gives no samples.
/// </summary>
internal sealed class SoundMaker : IDisposable
{
    private readonly ConcurrentQueue<(AudioClip Clip, TaskCompletionSource<byte[]> Done)> urgent = new();
    private readonly ConcurrentQueue<(AudioClip Clip, TaskCompletionSource<byte[]> Done)> ahead = new();
    private readonly SemaphoreSlim work = new(0);
    private readonly Thread[] workers;
    private readonly DiagnosticLog log;
    private readonly GainCache gains;
    private volatile bool stopping;
    private volatile bool aheadAllowed;

    public SoundMaker(DiagnosticLog log, GainCache gains)
    {
        this.log = log;
        this.gains = gains;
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
        ThreadPool.UnsafeQueueUserWorkItem(_ => gains.RemoveOldSounds(), null);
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
                    job.Done.TrySetResult(MakeNow(job.Clip, fromAhead));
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

    /// <summary>The clip's 16-bit sound; made ahead, a streamed clip's is only its level (its
    /// sound is made as it plays), but one asked for whole (a one-shot) is made whole.</summary>
    private byte[] MakeNow(AudioClip clip, bool ahead)
    {
        if (ahead && clip.OpenStream is { } open)
        {
            gains.Get(clip, open());
            return [];
        }

        var started = Stopwatch.GetTimestamp();
        var pcm = Pcm.From(clip.RenderUncached());
        log.Write($"sound '{clip.Name}' made off the main thread in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
        return pcm;
    }
}
