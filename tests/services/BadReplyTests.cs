/*
 * Runs the client against a local StandInServer that is told to misbehave, and checks that calls
 * return an envelope instead of throwing. Each test starts the server, connects a client through
 * Connected, sets the fault with Fail and then awaits a call. The two tables give each fault a
 * name, and the theories pass only the names. Failures must end in an unsuccessful envelope, while
 * oddities must still be read normally.
 */
using System.IO.Compression;
using System.Text;

namespace Numbloom.Services.Tests;

public class BadReplyTests
{
    private const string NotResponding =
        "The game server is not responding. Check your internet connection and try again.";
    /// <summary>
    /// The unknown member must be ignored, and the × is not ASCII, so text decoded with the wrong
    /// encoding does not compare equal.
    /// </summary>
    private const string Greeting = """{"success":true,"extra":[1],"data":"3 × 4"}""";

    /// <summary>
    /// A null message means that the envelope is unsuccessful but its Messages stay null, as for an
    /// empty body. The status 500 case keeps the server's own message.
    /// </summary>
    private static readonly Dictionary<string, (Fault Fault, string? Message)> Failures = new()
    {
        ["dropped connection"] = (Fault.Disconnect, NotResponding),
        ["no headers"] = (Fault.StallBeforeHeaders, NotResponding),
        ["stalled body"] = (Fault.StallInBody, NotResponding),
        ["HTML"] = (Fault.Html, NotResponding),
        ["cut off"] = (Fault.CutOff, NotResponding),
        ["wrong types"] = (Fault.WrongTypes, NotResponding),
        ["broken gzip"] = (Fault.Reply([1, 2, 3, 4], "gzip"), NotResponding),
        ["empty"] = (Fault.Empty, null),
        ["null"] = (Fault.Reply("null"), null),
        ["envelope with status 500"] = (Fault.Refusal, "Refused."),
        ["unpacks to 512 MB"] = (Fault.Bloated(512L << 20), NotResponding),
    };

    /// <summary>
    /// GetBytes adds no byte order mark by itself, so it is put in front of the text as a
    /// character.
    /// </summary>
    private static readonly Dictionary<string, Fault> Oddities = new()
    {
        ["status 404"] = Fault.Reply(Greeting, status: 404),
        ["gzip"] = Fault.Reply(Gzip(Greeting), "gzip"),
        ["UTF-8 mark"] = Fault.Reply(Encoding.UTF8.GetBytes('\uFEFF' + Greeting)),
        ["UTF-16 mark"] = Fault.Reply(Encoding.Unicode.GetBytes('\uFEFF' + Greeting)),
    };

    public static TheoryData<string> FailureNames => [.. Failures.Keys];
    public static TheoryData<string> OddityNames => [.. Oddities.Keys];

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void A_failure_becomes_an_unsuccessful_envelope(string failure)
    {
        var (fault, message) = Failures[failure];
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // Checks the client's normal limit before the stalling cases shorten it.
        Assert.Equal(TimeSpan.FromSeconds(10), run.Client.WebAPI.Client.Timeout);
        // These two never complete, so each of the calls below would otherwise wait the full ten
        // seconds.
        if (fault == Fault.StallBeforeHeaders || fault == Fault.StallInBody)
            run.Client.WebAPI.Client.Timeout = TimeSpan.FromSeconds(0.5);
        server.Fail(fault);

        // One call expects typed data and the other a plain envelope, so both kinds of reply are
        // checked against the same fault.
        var typed = run.Await(run.Client.GetNumbloomGameData(Guid.Empty));
        var plain = run.Await(run.Client.PostStats(Guid.Empty, []));

        List<APIMessage>? expected = message is null ? null : [APIMessage.CreateError(message)];
        Assert.False(typed.Success || plain.Success);
        Assert.Equal(expected, typed.Messages);
        Assert.Equal(expected, plain.Messages);
    }

    [Fact]
    public void A_refused_connection_becomes_an_error_envelope()
    {
        // Without using, because the server has to stop partway: the client needs it running to be
        // set up, and then must find nobody listening.
        var server = StandInServer.Start();
        using var run = new Connected(server);
        server.Dispose();
        Assert.Equal([APIMessage.CreateError(NotResponding)], run.Await(run.Client.Hello()).Messages);
    }

    [Theory]
    [MemberData(nameof(OddityNames))]
    public void An_envelope_is_read_whatever_its_status_case_or_encoding(string oddity)
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        server.Fail(Oddities[oddity]);
        Assert.Equal(new() { Success = true, Data = "3 × 4" }, run.Await(run.Client.Hello()));
    }

    [Theory]
    [InlineData("gzip", 0, true)]
    [InlineData("gzip", 1, false)]
    [InlineData("deflate", 0, true)]
    [InlineData("deflate", 1, false)]
    public void A_reply_is_read_if_it_unpacks_to_no_more_than_the_limit(string packing, int beyond, bool read)
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // The limit is on the unpacked size and includes the limit itself: exactly MaxReplyBytes
        // is read, and one byte more is refused.
        server.Fail(Fault.Bloated(JSONAPIClient.MaxReplyBytes + beyond, packing));

        var reply = run.Await(run.Client.Hello());

        Assert.Equal(read, reply.Success);
        Assert.Equal(read ? null : [APIMessage.CreateError(NotResponding)], reply.Messages);
    }

    private static byte[] Gzip(string text)
    {
        var packed = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are taken; without that the end
        // of the data would be missing. ToArray still works on the closed MemoryStream.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }
}
