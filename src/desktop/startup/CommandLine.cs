/*
 * Declares the options, parses the arguments, and either starts the game through the callback or
 * prints the help or version. Parse errors are thrown as a StartupException, which carries the
 * first of them, before any action runs. Run returns the exit code of whichever action ran.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Numbloom.Desktop;

/// <summary>
/// DeploymentFile and Size are null when their options are absent, while DataFolder then holds the
/// default folder.
/// </summary>
internal sealed record LaunchOptions(
    string DataFolder,
    string? DeploymentFile,
    (int Width, int Height)? Size
);

/// <summary>The program's options, and their help.</summary>
internal static class CommandLine
{
    private const int LargestSide = 16384;

    /// <summary>Answers --help and --version itself; otherwise hands the options to <paramref name="play"/>.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            HelpName = "DIR",
            Description = "Where progress and the log are kept",
            DefaultValueFactory = _ => DataFolder.Default,
        };
        var deployment = new Option<string>("--deployment")
        {
            HelpName = "FILE",
            Description = "The server addresses, in place of deployment.json beside the program",
        };
        // The arity of exactly one is what lets ParseSize read the first token without checking
        // that it exists.
        var size = new Option<(int, int)?>("--size")
        {
            HelpName = "WxH",
            Description = "The size of the window, such as 1280x720",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var command = new RootCommand("A maths game for children from kindergarten to third grade.")
        {
            dataFolder,
            deployment,
            size,
        };
        // Like --help, --version should answer whatever else is on the line.
        command.Options.OfType<VersionOption>().Single().Validators.Clear();
        command.SetAction(given =>
            play(new(given.GetRequiredValue(dataFolder), given.GetValue(deployment), given.GetValue(size)))
        );

        // Without a response file replacer, an argument that begins with @ is taken literally.
        var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var error, ..])
            throw new StartupException($"{error.Message} Try --help.");
        // With the default handler off, an exception from the callback reaches Run's caller
        // instead of being printed here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// Both limits are inclusive: 640x480 and 1280X720 pass, while 639x480, 1280 and 1280x720x2
    /// fail.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var (smallestWidth, smallestHeight) = GameWindow.SmallestSize;
        if (
            argument.Tokens[0].Value.Split('x', 'X') is [var across, var down]
            && int.TryParse(across, out var width)
            && int.TryParse(down, out var height)
            && width >= smallestWidth
            && height >= smallestHeight
            && Math.Max(width, height) <= LargestSide
        )
            return (width, height);
        argument.AddError(
            $"--size takes a size such as 1280x720, of at least {smallestWidth}x{smallestHeight}."
        );
        // The error added above makes Run throw, so the callback sees a null size only when the
        // option was not given.
        return null;
    }
}
