using System.Globalization;

namespace Lintas.Game.Tests.Trip;

/// <summary>Runs the code of a using block under a culture of the test's choosing, then puts the old one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
