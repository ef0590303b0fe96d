/*
 * Loads a packaged release into memory so that tests can look at its names, contents and
 * permissions. PathFor works out where the archive for a runtime should be, and Open reads the zip
 * or tar found there. ArchiveFactAttribute asks for the same path, so a test is skipped exactly
 * when its archive is absent.
 */
using System.Formats.Tar;
using System.IO.Compression;

namespace Numbloom.Desktop.Tests;

/// <summary>An archive that scripts/package made in dist/, read whole: each file's bytes and, in a tar, its permissions.</summary>
public sealed class Archive
{
    private readonly Dictionary<string, (byte[] Bytes, UnixFileMode Mode)> files;

    private Archive(Dictionary<string, (byte[], UnixFileMode)> files) => this.files = files;

    public IEnumerable<string> Names => files.Keys;

    /// <summary>
    /// A missing name fails the test with a message that says which file was sought.
    /// </summary>
    public byte[] this[string name] =>
        files.TryGetValue(name, out var file) ? file.Bytes : throw new Xunit.Sdk.XunitException($"No {name}");

    public UnixFileMode ModeOf(string name) => files[name].Mode;

    /// <summary>The archive's path for a runtime, such as dist/Numbloom-1.0.0-win-x64.zip.</summary>
    public static string PathFor(string runtime)
    {
        // Climbs from the test binaries to the folder that holds the solution. If there is none,
        // folder ends as null and the path becomes relative to the working directory.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Numbloom.slnx")))
            folder = folder.Parent;
        var name =
            $"Numbloom-{Application.Version}-{runtime}.{(runtime.StartsWith("win-") ? "zip" : "tar.gz")}";
        return Path.Combine(folder?.FullName ?? "", "dist", name);
    }

    public static Archive Open(string runtime)
    {
        var path = PathFor(runtime);
        var files = new Dictionary<string, (byte[], UnixFileMode)>();
        if (path.EndsWith(".zip"))
        {
            using var zip = ZipFile.OpenRead(path);
            // Folder entries in a zip have an empty Name and are passed over.
            foreach (var entry in zip.Entries.Where(entry => entry.Name != ""))
            {
                using var stream = entry.Open();
                // A zip entry is stored with the default mode, so ModeOf tells something just for
                // a tar.
                files[entry.FullName] = (Read(stream), default);
            }
        }
        else
        {
            using var reader = new TarReader(new GZipStream(File.OpenRead(path), CompressionMode.Decompress));
            // Folders and links are skipped. The bytes are copied at once, because the unzipped
            // stream can't go back after the next entry is read.
            while (reader.GetNextEntry() is { } entry)
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                    files[entry.Name] = (Read(entry.DataStream!), entry.Mode);
        }
        return new(files);
    }

    private static byte[] Read(Stream stream)
    {
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }
}

/// <summary>A test of one runtime's archive, which runs where scripts/package has made it.</summary>
public sealed class ArchiveFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run; otherwise the text is shown as the reason and names the
    /// command that makes the archive.
    /// </summary>
    public ArchiveFactAttribute(string runtime) =>
        Skip = File.Exists(Archive.PathFor(runtime)) ? null : $"Made by: scripts/package {runtime}";
}
