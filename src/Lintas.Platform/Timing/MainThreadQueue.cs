using System.Collections.Concurrent;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Timing;

/// <summary>Callbacks posted from other threads (ad network events), run on the main thread at step 8 of a frame.</summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Log log;

    internal MainThreadQueue(Log log) => this.log = log;

    public void Post(Action callback) => posted.Enqueue(callback);

    internal void Drain()
    {
        // Callbacks posted while draining wait for the next frame, so a callback that posts itself cannot stall the frame.
        for (var remaining = posted.Count; remaining > 0 && posted.TryDequeue(out var callback); remaining--)
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                log.Exception(exception);
            }
        }
    }
}
