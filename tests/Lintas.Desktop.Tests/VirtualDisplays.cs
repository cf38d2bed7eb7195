namespace Lintas.Desktop.Tests;

/// <summary>
/// The tests that run the game under xvfb-run, one after another: two "xvfb-run -a" started together can pick the
/// same free display number, and the one that loses has no display to open its window on.
/// </summary>
[CollectionDefinition(Name)]
public sealed class VirtualDisplays
{
    public const string Name = "Virtual displays";
}
