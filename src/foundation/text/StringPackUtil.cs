using System.Globalization;

namespace Tamberlyn.Common.Localization;

/// <summary>Localised texts by pack and key. The game installs no loader, so it always gets the default.</summary>
public static class StringPackUtil
{
    private static readonly RunLocal<IStringLoader?> StringLoader = new();

    public static CultureInfo DefaultCulture { get; } = CultureInfo.CurrentCulture;

    public static string Get(string pack, string key, CultureInfo? cultureInfo, string defaultString) =>
        ValidateStringLoader()
            ? StringLoader.Value!.Get(pack, key, cultureInfo ?? DefaultCulture, defaultString)
            : defaultString;

    public static bool ValidateStringLoader()
    {
        if (StringLoader.Value is not null)
            return true;
        Console.Error.WriteLine("StringPackUtil Error: stringLoader is null");
        return false;
    }
}

/// <summary>A source of localised texts.</summary>
public interface IStringLoader
{
    string Get(string packName, string key, CultureInfo locale, string defaultString);
}
