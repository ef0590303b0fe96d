using System.Text;

namespace Numbloom.Engine;

/// <summary>Replaces files so that a crash, a power cut or a full disk leaves the old one whole.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text) =>
        Write(path, file => file.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Writes a temporary file, flushes it to disk and renames it over the old one. The stream is not buffered,
    /// so what is written to it goes to the file at once.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, 0))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (ArgumentOutOfRangeException exception)
        {
            // This is how the runtime reports a file-size limit.
            throw new IOException($"There is no room for {path}.", exception);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>A free name beside <paramref name="path"/> under which to keep what could not be read.</summary>
    public static string UnreadableName(string path) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => Path.ChangeExtension(path, $"unreadable-{n}{Path.GetExtension(path)}"))
            .First(name => !Path.Exists(name));

    /// <summary>Whether the file system, rather than the program, is at fault.</summary>
    public static bool IsFileFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;
}
