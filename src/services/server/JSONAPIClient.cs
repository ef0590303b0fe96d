using System.Net;
using System.Text;
using System.Text.Json;

namespace Cobblestep.Services;

/// <summary>
/// JSON over HTTP for one base address. Every reply is read as an envelope whatever its status, and every
/// failure becomes an envelope too, so no operation throws.
/// </summary>
public class JSONAPIClient
{
    /// <summary>
    /// The most bytes that a reply may unpack to; a longer one fails as a broken one does. The largest real
    /// reply, a full island's saved game, is about 0.6 MB of text and under 1 MB once escaped into its envelope,
    /// so this leaves room for saves many times as large, while a reply that never ends costs the game some tens
    /// of megabytes and not all its memory.
    /// </summary>
    public const int MaxReplyBytes = 8 * 1024 * 1024;

    private const string Tag = nameof(JSONAPIClient);

    public JSONAPIClient(string baseUrl) => Client = BuildHttpClient(baseUrl);

    /// <summary>Its time-out covers a whole exchange, the reply's body included.</summary>
    public HttpClient Client { get; }

    protected virtual string GenericConnectionError =>
        "The API server is not responding. Check your internet connection and try again.";

    public virtual async Task<APIResponse> Post(string path, object? data)
    {
        ClientLog.Info(Tag, $"POST {path}");
        try
        {
            return await DoRequest<APIResponse>(path, HttpMethod.Post, data);
        }
        catch (Exception exception)
        {
            return new() { Messages = CreateErrorResponseAndLogException<object>(exception).Messages };
        }
    }

    public virtual Task<APIResponse<M>> Post<M>(string path, object? data) =>
        Request<M>(path, HttpMethod.Post, data);

    /// <param name="reading">How the reply is read, when not as every other one is.</param>
    public virtual Task<APIResponse<M>> Get<M>(
        string pathWithQueryParams,
        JsonSerializerOptions? reading = null
    ) => Request<M>(pathWithQueryParams, HttpMethod.Get, null, reading);

    protected virtual HttpClient BuildHttpClient(string baseUrl)
    {
        var address = new Uri(baseUrl.TrimEnd('/') + "/");
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.GZip | DecompressionMethods.Deflate,
            UseProxy = !address.IsLoopback,
        };
        return new HttpClient(handler, disposeHandler: false)
        {
            BaseAddress = address,
            Timeout = TimeSpan.FromSeconds(10),
            DefaultRequestHeaders =
            {
                Accept = { new("application/json") },
                AcceptEncoding = { new("gzip"), new("deflate") },
            },
        };
    }

    protected virtual string SanitizePath(string path) => path.TrimStart('/');

    protected virtual APIResponse<M> CreateErrorResponseAndLogException<M>(Exception e)
    {
        ClientLog.Warn(Tag, "Exception while calling DoRequest", e);
        return new() { Messages = [APIMessage.CreateError(GenericConnectionError)] };
    }

    protected virtual HttpContent? CreateRequestBodyContent(object? data) =>
        data is null ? null : new StringContent(WireJson.Write(data), Encoding.UTF8, "application/json");

    protected virtual HttpRequestMessage CreateRequest(string path, HttpMethod method, object? data) =>
        new(method, new Uri(SanitizePath(path), UriKind.Relative))
        {
            Content = CreateRequestBodyContent(data),
        };

    /// <summary>One exchange, made off the main thread. An empty reply gives the default envelope.</summary>
    protected virtual async Task<M> DoRequest<M>(
        string path,
        HttpMethod method,
        object? data,
        JsonSerializerOptions? reading = null
    )
        where M : struct
    {
        using var request = CreateRequest(path, method, data);
        if (await Task.Run(() => Exchange<M>(request, reading ?? WireJson.Options)) is { } envelope)
            return envelope;

        var problem = $"Failed to parse JSON for path:{path} and data:{data?.GetType()}";
        ClientLog.Warn(Tag, "Failed to parse JSON", new InvalidDataException(problem));
        ClientLog.Warn(Tag, "Failed to parse JSON", new InvalidDataException($"{problem}, responseObj:"));
        return default;
    }

    private async Task<APIResponse<M>> Request<M>(
        string path,
        HttpMethod method,
        object? data,
        JsonSerializerOptions? reading = null
    )
    {
        ClientLog.Info(Tag, $"{method}<{typeof(M).Name}> {path}");
        try
        {
            return await DoRequest<APIResponse<M>>(path, method, data, reading);
        }
        catch (Exception exception)
        {
            return CreateErrorResponseAndLogException<M>(exception);
        }
    }

    private async Task<M?> Exchange<M>(HttpRequestMessage request, JsonSerializerOptions reading)
        where M : struct
    {
        using var deadline = new CancellationTokenSource(Client.Timeout);
        using var reply = await Client.SendAsync(
            request,
            HttpCompletionOption.ResponseHeadersRead,
            deadline.Token
        );
        // Counted as unpacked, since the handler undoes gzip and deflate.
        await using var body = await reply.Content.ReadAsStreamAsync(deadline.Token);
        return await JsonBody.Read<M>(new CappedStream(body, MaxReplyBytes), reading, deadline.Token);
    }
}
