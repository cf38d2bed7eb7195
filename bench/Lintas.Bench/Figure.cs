namespace Lintas.Bench;

/// <summary>One measured figure beside its target, and its share of the 60 Hz frame budget where it is a time.</summary>
internal sealed record Figure(string Name, double Value, string Unit, string Target, bool IsTime)
{
    public const double FrameBudgetMs = 1000.0 / 60.0;

    public override string ToString()
    {
        var ratio = IsTime ? $"{Value / FrameBudgetMs:P1}" : "";
        return $"{Name,-44} {Value,9:0.###} {Unit,-2} {Target,12}  {ratio}";
    }
}
