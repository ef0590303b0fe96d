namespace Numbloom.Desktop;

/// <summary>The folder that holds a child's progress, claimed by this process until it is disposed.</summary>
internal sealed class DataFolder : IDisposable
{
    private const string LockName = "numbloom.lock";
    private const string LogName = "numbloom.log";
    private const long LongestLog = 1 << 20;

    private readonly FileStream claim;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // A folder may be read-only although the files in it are not, and saving makes new ones.
        File.Create(Inside($"{Guid.NewGuid():N}.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        claim = Claim();

        var log = new FileInfo(LogPath);
        if (log is { Exists: true, Length: > LongestLog })
            File.Move(log.FullName, Inside($"{LogName}.old"), overwrite: true);
        Log = new StreamWriter(
            new FileStream(log.FullName, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0)
        );
    }

    public static string Default =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Numbloom"
        );

    public string Path { get; }
    public string LogPath => Inside(LogName);
    public TextWriter Log { get; }

    public static DataFolder Open(string path)
    {
        try
        {
            return new DataFolder(path);
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFileFailure(exception))
        {
            throw new StartupException($"Cannot write to the data folder '{path}': {exception.Message}");
        }
    }

    // The log stays open: another thread may still have something to say while the process ends.
    public void Dispose() => claim.Dispose();

    private string Inside(string name) => System.IO.Path.Combine(Path, name);

    // The system lets go of the lock when the process ends, however it ends.
    private FileStream Claim()
    {
        try
        {
            return new FileStream(Inside(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartupException($"Another copy is already running on the data folder '{Path}'.");
        }
    }
}
