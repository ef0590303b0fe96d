namespace Numbloom.Desktop;

/// <summary>Why the game cannot start, in one line that tells a person what to do about it.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 2;

    /// <summary>
    /// The data folder's log, once it is open. A game started from the desktop has no terminal, and the log is
    /// where a parent is told to look.
    /// </summary>
    public static ILogHandler? Log { get; set; }

    public int Report()
    {
        var problem = Message.ReplaceLineEndings(" ");
        Log?.LogFormat(LogType.Error, null, "{0}", problem);
        Complaint.Tell(problem);
        return ExitCode;
    }
}
