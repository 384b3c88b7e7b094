using System.Collections.Concurrent;

namespace Fendral.Engine;

/// <summary>Runs work on the thread pool and hands its results back at the start of a frame.</summary>
public sealed class BackgroundWork
{
    private readonly ConcurrentQueue<Job> _jobs = new();

    /// <summary>Starts work that must not touch the engine. <paramref name="then"/> runs on the game's thread.</summary>
    public void Run<T>(Func<T> work, Action<T> then)
    {
        var task = Task.Run(work);
        WhenDone(task, () => then(task.GetAwaiter().GetResult()));
    }

    /// <summary>Runs the action on the game's thread once the task has ended, however it ends. Any thread may ask.</summary>
    public void WhenDone(Task task, Action then) => _jobs.Enqueue(new Job(task, then));

    internal void Deliver(bool wait)
    {
        for (var left = _jobs.Count; left > 0 && _jobs.TryDequeue(out var job); left--)
        {
            if (wait)
            {
                Task.WaitAny(job.Task);
            }

            if (job.Task.IsCompleted)
            {
                Runtime.Guard(job.Then, static then => then());
            }
            else
            {
                _jobs.Enqueue(job);
            }
        }
    }

    private sealed record Job(Task Task, Action Then);
}
