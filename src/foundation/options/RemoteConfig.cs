using System.Globalization;

namespace Cobblestep;

/// <summary>Numbers by key, over built-in defaults.</summary>
internal sealed class RemoteConfig(IReadOnlyDictionary<string, object> defaults)
{
    public double GetNumber(string key) => Convert.ToDouble(defaults[key], CultureInfo.InvariantCulture);
}
