namespace Lintas.Game.Controls;

/// <summary>What the two speed displays share.</summary>
public static class SpeedFormat
{
    /// <summary>km/h with one decimal, right-aligned in five characters, then two line feeds.</summary>
    public const string Composite = "{0,5:0.0}\n\n";
}
