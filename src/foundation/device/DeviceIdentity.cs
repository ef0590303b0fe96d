/*
 * Reads the identifier from its file, or makes a new one and writes it there when the file is
 * missing or blank.
 */
namespace Cobblestep;

/// <summary>The device's identifier: a random value, made once and kept in the data folder.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device-id.txt";

    private static readonly RunLocal<string> OfThisRun = new(ReadOrCreate);

    public static string UniqueIdentifier => OfThisRun.Value;

    private static string ReadOrCreate()
    {
        var path = Path.Combine(Application.DataFolder, FileName);
        var fresh = Guid.NewGuid().ToString("N");
        try
        {
            if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
                return kept;
            SafeFile.WriteText(path, fresh + "\n");
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            // A file failure is logged and the fresh value is still returned, but a later run may
            // then get a different one.
            EngineLog.Error($"Could not keep the device identifier in {path}: {exception.Message}");
        }
        return fresh;
    }
}
