/*
 * Adds the version to each request and looks through each reply's messages for an upgrade demand,
 * which it reports through the callback before the caller receives the reply. Transport stays with
 * the base class, which turns a failure into a reply with an error message, so failed calls pass
 * through the same check.
 */
using System.Text.Json;
using Cobblestep.NativeInterfaces;

namespace Cobblestep.Services;

/// <summary>Tells the game server which version is calling, and passes on its demands for an upgrade.</summary>
public sealed class GameServerAPIClient : JSONAPIClient
{
    private readonly Action? onUpgradeRequired;

    public GameServerAPIClient(string baseUrl, Action? onUpgradeRequired = null)
        : base(baseUrl)
    {
        this.onUpgradeRequired = onUpgradeRequired;
        ClientVersion = $"Numbloom{DeviceInfoManager.Instance.DeviceInfo.Platform} {Application.Version}";
        ClientLog.Info(nameof(GameServerAPIClient), ClientVersion);
    }

    public string ClientVersion { get; }

    protected override string GenericConnectionError =>
        "The game server is not responding. Check your internet connection and try again.";

    public override async Task<APIResponse> Post(string path, object? data)
    {
        var reply = await base.Post(path, data);
        ProcessMessages(reply.Messages);
        return reply;
    }

    public override Task<APIResponse<M>> Post<M>(string path, object? data) =>
        Inspect(base.Post<M>(path, data));

    public override Task<APIResponse<M>> Get<M>(
        string pathWithQueryParams,
        JsonSerializerOptions? reading = null
    ) => Inspect(base.Get<M>(pathWithQueryParams, reading));

    protected override HttpRequestMessage CreateRequest(string path, HttpMethod method, object? data)
    {
        var request = base.CreateRequest(path, method, data);
        // The base constructor builds the HttpClient before ClientVersion is set, so the header
        // goes on each request and not among the client's defaults.
        request.Headers.Add("Api-Version", ClientVersion);
        return request;
    }

    private async Task<APIResponse<M>> Inspect<M>(Task<APIResponse<M>> request)
    {
        var reply = await request;
        ProcessMessages(reply.Messages);
        return reply;
    }

    private void ProcessMessages(List<APIMessage>? messages)
    {
        // Without messages this compares null with true, which is false. Several demands in one
        // reply invoke the callback once, but the next such reply invokes it again.
        if (messages?.Exists(message => message.Type == APIMessageType.UpgradeRequired) == true)
            onUpgradeRequired?.Invoke();
    }
}
