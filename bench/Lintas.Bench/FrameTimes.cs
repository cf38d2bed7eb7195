/*
 * Collects samples and sorts a copy of them when a percentile is first read, keeping that copy
 * until the next Add.
 */
namespace Lintas.Bench;

/// <summary>Frame times in milliseconds, and where they fall.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> times = [];
    private double[]? sorted;

    public int Count => times.Count;

    public double P50 => Sorted[Sorted.Length / 2];

    /// <summary>
    /// With 600 samples this is index 594; with none it throws.
    /// </summary>
    public double P99 => Sorted[Sorted.Length * 99 / 100];

    public double Worst => Sorted[^1];

    private double[] Sorted => sorted ??= [.. times.Order()];

    public void Add(double milliseconds)
    {
        times.Add(milliseconds);
        sorted = null;
    }
}
