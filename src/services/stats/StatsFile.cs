namespace Cobblestep.Services;

/// <summary>A queue's file in the data folder: one JSON record on each line.</summary>
internal static class StatsFile
{
    public static string? ImportantName(string? name) =>
        name?.Insert(name.Length - Path.GetExtension(name).Length, "Important");

    /// <summary>A file that cannot be read counts as empty.</summary>
    public static List<string> Read(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return [];
        try
        {
            return [.. File.ReadLines(PathOf(name)).Where(line => !string.IsNullOrWhiteSpace(line))];
        }
        catch (Exception error) when (SafeFile.IsFileFailure(error) || error is ArgumentException)
        {
            return [];
        }
    }

    public static void Write(string name, List<string> lines) =>
        SafeFile.WriteText(PathOf(name), string.Concat(lines.Select(line => line + "\n")));

    private static string PathOf(string name) => Path.Combine(Application.DataFolder, name);
}
