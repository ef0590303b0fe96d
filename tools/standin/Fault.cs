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

    internal Task Answer(HttpContext context) => answer(context);

    private static Task UntilAbandoned(HttpContext context) =>
        Task.Delay(Timeout.Infinite, context.RequestAborted);
}
