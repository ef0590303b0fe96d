/*
 * Hosts a StandInServer for use from a terminal. Main turns the optional argument into a port and
 * failures into exit codes, while Serve adds the sample accounts and then blocks, so the server
 * lives until the process is interrupted.
 */
using Network.DTOs.Simulation;

namespace Numbloom.StandIn;

/// <summary>Runs the stand-in by hand, with a sample family and store.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        ushort port = 5080;
        // Without an argument the pattern doesn't match and 5080 stands. "70000" overflows a
        // ushort, so it ends in the usage line just as a word would.
        if (args.Length > 1 || (args is [var text] && !ushort.TryParse(text, out port)))
        {
            Console.Error.WriteLine("Usage: Numbloom.StandIn [PORT]");
            return 2;
        }

        try
        {
            Serve(port);
            return 0;
        }
        catch (Exception error) when (error is IOException or System.Net.Sockets.SocketException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    private static void Serve(int port)
    {
        using var server = StandInServer.Start(port);
        var parent = server.AddParent("parent@example.org", "FAMILY", "Ada", "Ben");
        server.StartingStore =
        [
            StoreItems.Gold(250, cost: 3),
            StoreItems.Entity(GenericEntityType.Panda, cost: 5),
            StoreItems.Entity(GenericEntityType.Unicorn, cost: 20),
        ];
        // Only the JSON goes to standard output, so redirecting that gives a usable file.
        Console.WriteLine(
            $$"""{ "Live": { "APIEndpoint": "{{server.APIEndpoint}}", "WebRoot": "{{server.WebRoot}}" } }"""
        );
        Console.Error.WriteLine(
            $"That is your deployment file. The parent is {parent.Email}, code {parent.Code}. Ctrl+C stops."
        );
        server.WaitForShutdown();
    }
}
