/*
 * Holds two kinds of work for the frame loop: routines, polled by ResumeRoutines, and callbacks,
 * queued by Post and run by RunPosted. FrameLoop installs it as the thread's
 * SynchronizationContext, so the rest of an awaiting method arrives through Post. The queue and
 * its event accept other threads, but the routine list has no lock and belongs to the main thread.
 */
using System.Collections.Concurrent;

namespace Numbloom.Engine;

/// <summary>Resumes routines, and brings every <c>await</c> back to the main thread.</summary>
internal sealed class Scheduler : SynchronizationContext
{
    private static readonly RunLocal<Scheduler> OfRun = new(() => new Scheduler());

    private readonly List<Routine> routines = [];
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly ManualResetEventSlim hasPosted = new();

    public static new Scheduler Current => OfRun.Value;

    public override void Post(SendOrPostCallback d, object? state)
    {
        posted.Enqueue((d, state));
        hasPosted.Set();
    }

    public override SynchronizationContext CreateCopy() => this;

    public void Add(Routine routine) => routines.Add(routine);

    /// <summary>
    /// Marks them finished but leaves the list alone, so a routine may cause this call while
    /// ResumeRoutines is looping.
    /// </summary>
    public void StopRoutinesOf(Component host)
    {
        foreach (var routine in routines)
            if (routine.Host == host)
                routine.Stop();
    }

    public void ResumeRoutines()
    {
        // By index, because a resumed routine may start another and so lengthen the list, which
        // would break a foreach.
        for (var i = 0; i < routines.Count; i++)
            routines[i].Resume();
        routines.RemoveAll(static routine => routine.IsFinished);
    }

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next call.</summary>
    public void RunPosted()
    {
        // Reset comes before the count: a callback posted after it sets the event again, so the
        // next wait wakes at once.
        hasPosted.Reset();
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    public bool WaitForPosted(TimeSpan limit) => hasPosted.Wait(limit);
}
