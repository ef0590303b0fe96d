/*
 * Runs a program with both output streams redirected and kills its whole process tree on Dispose.
 * Standard error is read in the background from the start, while standard output is left to
 * ReadLine and WaitForExit, which share one reader. Signal runs kill in a second, short-lived
 * ChildProcess.
 */
using System.Diagnostics;

namespace Numbloom.Testing;

/// <summary>A program started by a test, which does not outlive it.</summary>
public class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">The X display it may use; it never inherits the developer's own.</param>
    public ChildProcess(string? display, string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;

    public string? ReadLine() => process.StandardOutput.ReadLine();

    public void Signal(string name)
    {
        using var kill = new ChildProcess(null, "sh", "-c", $"kill -s {name} {process.Id}");
        kill.WaitForExit();
    }

    /// <summary>SIGKILL, without the delay of <see cref="Signal"/>.</summary>
    public void Kill() => process.Kill();

    public (int Code, string Output, string Errors) WaitForExit()
    {
        // Reading starts before the wait, as a child that fills the pipe would otherwise block and
        // never exit. It yields only what ReadLine has not taken.
        var output = process.StandardOutput.ReadToEndAsync();
        // After a timeout the program keeps running until Dispose.
        if (!process.WaitForExit(Patience))
            throw new TimeoutException($"{process.StartInfo.FileName} did not end.");
        return (process.ExitCode, output.Result, errors.Result);
    }

    public virtual void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        GC.SuppressFinalize(this);
    }
}
