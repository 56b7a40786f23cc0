using System.Globalization;

namespace Fourfold.Tests;

/// <summary>Gives a test a player's regional settings; the empty name is the invariant culture.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo outer = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name, predefinedOnly: true);

    public void Dispose() => CultureInfo.CurrentCulture = outer;
}
