using System.Diagnostics;
using Lintas.Platform.Logging;

namespace Lintas.Platform.Ads;

/// <summary>
/// The mobile-ads network's own thread: load results after their latency and the ads' events run on it, in due
/// order. The thread starts when there is work and ends when there is none, so an idle engine holds no thread.
/// </summary>
internal sealed class AdEventThread(AdSimulation simulation, Log log)
{
    private readonly object gate = new();
    private readonly List<(long Due, Action Work)> queue = [];
    private Thread? worker;

    public void Post(Action work, TimeSpan delay)
    {
        lock (gate)
        {
            queue.Add((Stopwatch.GetTimestamp() + (long)(delay.TotalSeconds * Stopwatch.Frequency), work));
            if (simulation.ManualDelivery)
            {
                return;
            }

            if (worker is null)
            {
                worker = new Thread(RunWhileBusy) { IsBackground = true, Name = "Mobile ads" };
                worker.Start();
            }
            else
            {
                Monitor.PulseAll(gate);
            }
        }
    }

    /// <summary>Runs everything posted so far on a thread of its own, whatever its due time, and waits for it.</summary>
    public void DeliverPending()
    {
        List<Action> work;
        lock (gate)
        {
            work = queue.OrderBy(static item => item.Due).Select(static item => item.Work).ToList();
            queue.Clear();
        }

        var thread = new Thread(() => work.ForEach(Run)) { IsBackground = true, Name = "Mobile ads" };
        thread.Start();
        thread.Join();
    }

    private void RunWhileBusy()
    {
        while (true)
        {
            Action work;
            lock (gate)
            {
                while (true)
                {
                    if (queue.Count == 0 || simulation.ManualDelivery)
                    {
                        worker = null;
                        return;
                    }

                    var next = Earliest();
                    var wait = queue[next].Due - Stopwatch.GetTimestamp();
                    if (wait <= 0)
                    {
                        work = queue[next].Work;
                        queue.RemoveAt(next);
                        break;
                    }

                    Monitor.Wait(gate, TimeSpan.FromSeconds((double)wait / Stopwatch.Frequency));
                }
            }

            Run(work);
        }
    }

    private int Earliest()
    {
        var best = 0;
        for (var i = 1; i < queue.Count; i++)
        {
            if (queue[i].Due < queue[best].Due)
            {
                best = i;
            }
        }

        return best;
    }

    private void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            log.Exception(e);
        }
    }
}
