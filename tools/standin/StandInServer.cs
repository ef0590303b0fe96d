using System.Collections.Concurrent;
using System.Collections.Immutable;
using System.Net;
using Cobblestep;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Hosting;
using Network.DTOs;

namespace Numbloom.StandIn;

/// <summary>A game server on a loopback port, with everything in memory and every kind of bad day on request.</summary>
public sealed partial class StandInServer : IDisposable
{
    private readonly WebApplication host;
    private readonly ConcurrentQueue<ReceivedRequest> requests = new();
    private readonly ConcurrentDictionary<Route, Fault> faults = new();
    private readonly ConcurrentDictionary<Route, Task> holds = new();
    private ImmutableList<APIMessage> demands = [];

    private StandInServer(int port)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, port));
        host = builder.Build();
        host.Run(Handle);
        // On another thread, because a test's own would resume only when it steps a frame.
        Task.Run(() => host.StartAsync()).GetAwaiter().GetResult();
        WebRoot = host.Urls.Single() + "/";
    }

    public string WebRoot { get; }
    public string APIEndpoint => WebRoot + "api/";

    /// <summary>This server as an entry of a <see cref="Deployment"/>.</summary>
    public DeployedEnvironment Deployed => new(APIEndpoint, WebRoot);
    public IReadOnlyList<ReceivedRequest> Requests => [.. requests];

    /// <param name="port">By default a free one.</param>
    public static StandInServer Start(int port = 0) => new(port);

    public int CountOf(Route route) => requests.Count(request => request.Route == route);

    /// <summary>From now on these routes, or all if none is named, answer with the fault.</summary>
    public void Fail(Fault fault, params Route[] routes)
    {
        foreach (var route in routes is [] ? Enum.GetValues<Route>() : routes)
            faults[route] = fault;
    }

    /// <summary>From now on every served reply carries such a message, for instance an upgrade demand.</summary>
    public void Demand(APIMessageType type) => demands = demands.Add(APIMessage.Create(type, $"{type}"));

    /// <summary>Ends all faults and demands.</summary>
    public void Recover()
    {
        faults.Clear();
        demands = [];
    }

    /// <summary>Keeps the route's requests waiting until the returned action is called.</summary>
    public Action Hold(Route route)
    {
        var released = new TaskCompletionSource();
        holds[route] = released.Task;
        return () => released.TrySetResult();
    }

    /// <summary>Blocks until the process is interrupted.</summary>
    public void WaitForShutdown() => host.WaitForShutdown();

    /// <summary>Drops open connections at once. Later ones are refused.</summary>
    public void Dispose() => Task.Run(() => host.DisposeAsync().AsTask()).GetAwaiter().GetResult();

    private async Task Handle(HttpContext context)
    {
        var request = context.Request;
        if (!Paths.TryGetValue($"{request.Method} {request.Path}", out var route))
        {
            await context.Response.WriteAsync(ServePage(context));
            return;
        }

        using var reader = new StreamReader(request.Body);
        var body = await reader.ReadToEndAsync(context.RequestAborted);
        var target = context.Features.GetRequiredFeature<IHttpRequestFeature>().RawTarget;
        var headers = request.Headers.ToDictionary(header => header.Key, header => header.Value.ToString());
        requests.Enqueue(new(route, target, headers, body));

        await holds.GetValueOrDefault(route, Task.CompletedTask).WaitAsync(context.RequestAborted);
        if (faults.TryGetValue(route, out var fault))
        {
            await fault.Answer(context);
            return;
        }

        var reply = Serve(route, request.Query, body);
        reply.Messages = [.. reply.Messages ?? [], .. demands];
        context.Response.StatusCode = reply.Success
            ? StatusCodes.Status200OK
            : StatusCodes.Status400BadRequest;
        context.Response.ContentType = "application/json; charset=utf-8";
        await context.Response.WriteAsync(WireJson.Write(reply));
    }
}
