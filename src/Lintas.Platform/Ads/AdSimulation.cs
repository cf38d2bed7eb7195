namespace Lintas.Platform.Ads;

/// <summary>
/// How the stand-in networks behave: the share of loads that get an ad, how long a load takes, and whether results
/// wait for <see cref="AdNetworks.DeliverPending"/> (tests) instead of arriving by themselves.
/// </summary>
public sealed class AdSimulation
{
    private readonly Lock gate = new();
    private Random random = new();
    private double fillRate;

    internal AdSimulation(double fillRate, TimeSpan latency)
    {
        FillRate = fillRate;
        Latency = latency;
    }

    /// <summary>The share of loads that get an ad, clamped to 0..1.</summary>
    public double FillRate
    {
        get => fillRate;
        set => fillRate = Math.Clamp(value, 0.0, 1.0);
    }

    public TimeSpan Latency { get; set; }

    /// <summary>While set, load results and the mobile network's events wait until delivered by hand.</summary>
    public bool ManualDelivery { get; set; }

    /// <summary>Makes the sequence of fill decisions repeatable.</summary>
    public void Seed(int seed)
    {
        lock (gate)
        {
            random = new Random(seed);
        }
    }

    /// <summary>One fill decision; loads complete on the networks' own threads too, hence the lock.</summary>
    internal bool Fills()
    {
        lock (gate)
        {
            return random.NextDouble() < fillRate;
        }
    }
}
