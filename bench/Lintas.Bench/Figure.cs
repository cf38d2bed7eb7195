using System.Globalization;

namespace Lintas.Bench;

/// <summary>One measured figure beside its target, and its share of the 60 Hz frame budget where it is a time.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Target, bool IsTime)
{
    public const double FrameBudgetMs = 1000.0 / 60.0;

    /// <summary>Marks a figure's line on the standard output of a benchmark run in a process of its own.</summary>
    private const string LinePrefix = "figure\t";

    /// <summary>The figures a child process wrote with <see cref="ToLine"/>, among whatever else it wrote.</summary>
    public static IEnumerable<Figure> Parse(string output) =>
        from line in output.Split('\n')
        where line.StartsWith(LinePrefix, StringComparison.Ordinal)
        let fields = line.TrimEnd('\r').Split('\t')
        select new Figure(fields[1], double.Parse(fields[2], CultureInfo.InvariantCulture), fields[3], fields[4], bool.Parse(fields[5]));

    public string ToLine() =>
        string.Join('\t', LinePrefix.TrimEnd('\t'), Name, Value.ToString("R", CultureInfo.InvariantCulture), Unit, Target, IsTime);

    public override string ToString()
    {
        var ratio = IsTime ? $"{Value / FrameBudgetMs:P1}" : "";
        return $"{Name,-52} {Value,9:0.###} {Unit,-2} {Target,12}  {ratio}";
    }
}
