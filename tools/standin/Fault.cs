using System.IO.Compression;
using Microsoft.AspNetCore.Http;
using Network.DTOs;

namespace Numbloom.StandIn;

/// <summary>A way to answer a request without serving it.</summary>
public sealed class Fault(Func<HttpContext, Task> answer)
{
    private const string HalfAnEnvelope = """{"Success":true,"Messages":[""";

    /// <summary>A proper envelope that says no.</summary>
    public static Fault Refusal { get; } =
        Reply(
            WireJson.Write(new APIResponse { Messages = [APIMessage.CreateError("Refused.")] }),
            status: 500
        );
    public static Fault Html { get; } = Reply("<html><body>Bad gateway</body></html>", status: 502);
    public static Fault Empty { get; } = Reply("");
    public static Fault CutOff { get; } = Reply(HalfAnEnvelope);
    public static Fault WrongTypes { get; } = Reply("""{"Success":"yes","Messages":7,"Data":[]}""");

    /// <summary>Drops the connection, which is as good as being down.</summary>
    public static Fault Disconnect { get; } =
        new(context =>
        {
            context.Abort();
            return Task.CompletedTask;
        });

    public static Fault StallBeforeHeaders { get; } = new(UntilAbandoned);

    public static Fault StallInBody { get; } =
        new(async context =>
        {
            await context.Response.WriteAsync(HalfAnEnvelope);
            await context.Response.Body.FlushAsync();
            await UntilAbandoned(context);
        });

    public static Fault Reply(string body, int status = 200) =>
        new(context =>
        {
            context.Response.StatusCode = status;
            return context.Response.WriteAsync(body);
        });

    public static Fault Reply(byte[] body, string? contentEncoding = null) =>
        new(async context =>
        {
            context.Response.Headers.ContentEncoding = contentEncoding;
            await context.Response.Body.WriteAsync(body);
        });

    /// <summary>
    /// A successful envelope of so many bytes, nearly all of them in a member that no reader knows, packed as it
    /// is made and sent. Gigabytes of it cost the stand-in little, and end when the reader stops.
    /// </summary>
    /// <param name="contentEncoding">"gzip" or "deflate".</param>
    public static Fault Bloated(long unpackedBytes, string contentEncoding = "gzip") =>
        new(async context =>
        {
            var head = "{\"Success\":true,\"Padding\":\""u8.ToArray();
            var tail = "\"}"u8.ToArray();
            var padding = new byte[64 * 1024];
            Array.Fill(padding, (byte)'a');
            var stop = context.RequestAborted;
            context.Response.Headers.ContentEncoding = contentEncoding;
            try
            {
                var body = context.Response.Body;
                await using Stream packed = contentEncoding is "deflate"
                    ? new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true)
                    : new GZipStream(body, CompressionLevel.Fastest, leaveOpen: true);
                await packed.WriteAsync(head, stop);
                for (var left = unpackedBytes - head.Length - tail.Length; left > 0; left -= padding.Length)
                    await packed.WriteAsync(padding.AsMemory(0, (int)Math.Min(left, padding.Length)), stop);
                await packed.WriteAsync(tail, stop);
            }
            catch (Exception) when (stop.IsCancellationRequested) { }
        });

    internal Task Answer(HttpContext context) => answer(context);

    private static Task UntilAbandoned(HttpContext context) =>
        Task.Delay(Timeout.Infinite, context.RequestAborted);
}
