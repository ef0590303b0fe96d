namespace Numbloom.Desktop;

/// <summary>A line for the person who started the game, where they will read it.</summary>
internal static class Complaint
{
    /// <summary>On standard error; from a Windows desktop, where that goes nowhere, in a message box that waits.</summary>
    public static void Tell(string problem)
    {
        Console.Error.WriteLine($"Numbloom: {problem}");
        if (OperatingSystem.IsWindows() && ParentConsole.ErrorsGoNowhere)
            ErrorBox.Show(problem);
    }
}
