using Lintas.Platform.Timing;

namespace Lintas.Platform.Ads;

/// <summary>
/// How the second network and the mediation service answer: on the engine's main thread, through its queue, load
/// results after the simulated latency and the other events at the next drain.
/// </summary>
internal sealed class MainThreadDelivery(MainThreadQueue mainThread, AdSimulation simulation)
{
    private readonly Lock gate = new();
    private readonly List<Action> held = [];

    public void Post(Action work) => mainThread.Post(work);

    public void PostAfterLatency(Action work)
    {
        if (simulation.ManualDelivery)
        {
            lock (gate)
            {
                held.Add(work);
            }

            return;
        }

        var latency = simulation.Latency;
        if (latency <= TimeSpan.Zero)
        {
            mainThread.Post(work);
            return;
        }

        _ = Task.Delay(latency).ContinueWith(_ => mainThread.Post(work), TaskScheduler.Default);
    }

    /// <summary>Hands every held result to the main-thread queue; they run in the next frame.</summary>
    public void DeliverPending()
    {
        Action[] work;
        lock (gate)
        {
            work = [.. held];
            held.Clear();
        }

        foreach (var item in work)
        {
            mainThread.Post(item);
        }
    }
}
