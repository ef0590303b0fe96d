namespace Numbloom.Desktop;

/// <summary>Why the game cannot start, in one line that tells a person what to do about it.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    public const int ExitCode = 2;

    public int Report()
    {
        Console.Error.WriteLine($"Numbloom: {Message.ReplaceLineEndings(" ")}");
        return ExitCode;
    }
}
