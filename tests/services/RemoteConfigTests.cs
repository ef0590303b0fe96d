/*
 * Tests how tuning values are fetched from an address or a file, laid over built-in defaults and
 * kept for later starts. A test sets Deployment.Current, awaits GameConfigs.Initialize and reads
 * the values, along with the errors the engine logged. Starts that share a TemporaryFolder also
 * share the values last accepted. Config produces sources of an exact size for the length limit,
 * and other tests cover broken, hostile and stalled sources.
 */
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Http.Features;
using Tamberlyn.Common;
using Tamberlyn.QZ.Client.Util;

namespace Numbloom.Services.Tests;

public class RemoteConfigTests
{
    [Fact]
    public void Fetched_values_override_the_defaults_and_hold_at_a_start_without_the_source()
    {
        using var server = StandInServer.Start();
        using var folder = new TemporaryFolder();
        // The reply mixes a number, a number written as text, text that is no number and an
        // unknown key. The first two are taken as 20 and 2.5, the hour stays at its default of 17,
        // and the unknown key does no harm.
        server.Fail(
            Fault.Reply(
                """{"MasteryThreshold":20,"PromptInterval":"2.5","NotificationHour":"tea time","Other":{}}"""
            )
        );
        // The first start gets the good reply and the second only HTML, so the second can reach
        // the same values only through what the first left in the folder.
        for (var start = 0; start < 2; start++)
        {
            using var engine = new TestEngine(folder.Path);
            Deployment.Current = new() { RemoteConfig = server.APIEndpoint };
            // Kept values are not visible until Initialize has run, so the default shows at the
            // second start too.
            Assert.Equal(10, GameConfigs.MasteryThreshold);
            engine.Await(GameConfigs.Initialize());
            Assert.Equal(
                (20, 2.5, 17),
                (GameConfigs.MasteryThreshold, GameConfigs.PromptInterval, GameConfigs.NotificationHour)
            );
            engine.Loop.Quit();
            server.Fail(Fault.Html);
        }
    }

    /// <summary>
    /// The second case lacks just its closing brace, yet the 9 before it is not used: a source
    /// counts as a whole or not at all. A missing file, given as null, is logged as one error like
    /// a malformed one.
    /// </summary>
    [Theory]
    [InlineData("""{"MaxFrustration":9}""", 9, 0)]
    [InlineData("""{"MaxFrustration":9""", 12, 1)]
    [InlineData("[9]", 12, 1)]
    [InlineData(null, 12, 1)]
    public void A_file_is_a_source_too_and_a_bad_one_leaves_the_defaults(
        string? content,
        long value,
        int errors
    )
    {
        using var engine = new TestEngine();
        AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());
        var path = Path.Combine(engine.DataFolder, "tuning.json");
        if (content is not null)
            File.WriteAllText(path, content);
        Deployment.Current = new() { RemoteConfig = path };

        engine.Await(GameConfigs.Initialize());
        Assert.Equal((value, errors), (GameConfigs.MaxFrustration, engine.Log.Errors.Count()));
    }

    /// <summary>
    /// The limit itself is still accepted and one byte more is refused, for files and addresses
    /// alike.
    /// </summary>
    [Theory]
    [InlineData("address", 1L << 30, false)]
    [InlineData("address", 64L << 20, false)]
    [InlineData("address", RemoteConfig.MaxBytes + 1L, false)]
    [InlineData("address", RemoteConfig.MaxBytes, true)]
    [InlineData("address", 100, true)]
    [InlineData("sparse file", 1L << 30, false)]
    [InlineData("file", RemoteConfig.MaxBytes + 1L, false)]
    [InlineData("file", RemoteConfig.MaxBytes, true)]
    public void A_source_longer_than_any_real_configuration_is_malformed_and_read_no_further(
        string kind,
        long bytes,
        bool taken
    )
    {
        using var server = StandInServer.Start();
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "tuning.json");
        File.WriteAllText(path, """{"MaxFrustration":9}""");
        // This first start stores 9 for MaxFrustration, so that a refused source can be told apart
        // from an accepted one below.
        using (var engine = new TestEngine(folder.Path))
        {
            Deployment.Current = new() { RemoteConfig = path };
            engine.Await(GameConfigs.Initialize());
            engine.Loop.Quit();
        }

        if (kind != "address")
        {
            using var file = File.Create(path);
            // For the sparse file only the opening chunk is written; otherwise the chunks already
            // add up to the full length and SetLength changes nothing.
            foreach (var chunk in kind == "sparse file" ? Config(bytes).Take(1) : Config(bytes))
                file.Write(chunk.Span);
            // A sparse file goes on in zeros that take no room on the disk.
            file.SetLength(bytes);
        }
        server.Fail(
            new Fault(async context =>
            {
                // The client hangs up once it has read too much, so a failed write is expected
                // then; an error for another reason still surfaces.
                var stop = context.RequestAborted;
                try
                {
                    foreach (var chunk in Config(bytes))
                        await context.Response.Body.WriteAsync(chunk, stop);
                }
                catch (Exception) when (stop.IsCancellationRequested) { }
            })
        );

        using (var engine = new TestEngine(folder.Path))
        {
            AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());
            Deployment.Current = new() { RemoteConfig = kind == "address" ? server.APIEndpoint : path };
            // This counter includes memory already freed, so reading a huge source piece by piece
            // into garbage would show up as well as holding it whole.
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            engine.Await(GameConfigs.Initialize());
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

            // An accepted source replaces the stored one instead of merging with it:
            // MaxFrustration, missing from the new one, returns to 12. A refused one leaves the
            // stored 9, the default 10 and one logged error.
            Assert.Equal(
                taken ? (20, 12, 0) : (10, 9, 1),
                (GameConfigs.MasteryThreshold, GameConfigs.MaxFrustration, engine.Log.Errors.Count())
            );
            Assert.InRange(allocated, 0, 64 << 20);
        }
    }

    [Theory]
    [InlineData("file")]
    [InlineData("address")]
    public void What_a_broken_source_wrote_reaches_the_log_cut_short_and_on_one_line(string kind)
    {
        using var server = StandInServer.Start();
        using var engine = new TestEngine { ExpectsExceptions = true };
        AppLoggerFactory.Factory.AddProvider(new EngineLoggerProvider());
        ExceptionLogger.Init();
        // A line break followed by a fake log entry, a terminal escape and half a million letters
        // test line splitting, control characters and length in one go.
        var forged = $"a\n2026-01-01 00:00:00 Error: forged line\u001b[2J{new string('k', 500_000)}";
        var path = Path.Combine(engine.DataFolder, "tuning.json");
        // A key round a fault, and a refusal's reason, are quoted by what reports them.
        File.WriteAllText(path, $$"""{"MaxFrustration":9,{{JsonSerializer.Serialize(forged)}}:tru}""");
        server.Fail(
            new Fault(context =>
            {
                context.Response.StatusCode = 404;
                // An HTTP reason phrase cannot hold a line break, so it becomes a blank here, and
                // the text is cut to 60,000 characters.
                context.Features.Get<IHttpResponseFeature>()!.ReasonPhrase = forged.Replace('\n', ' ')[
                    ..60_000
                ];
                return Task.CompletedTask;
            })
        );
        Deployment.Current = new() { RemoteConfig = kind == "file" ? path : server.APIEndpoint };

        engine.Await(GameConfigs.Initialize());
        var log = engine.Log.AsWritten();
        Assert.Single(engine.Log.Exceptions);
        Assert.InRange(log.Length, 1, 8192);
        Assert.DoesNotContain(
            log.Split('\n'),
            line => line.StartsWith("2026-01-01", StringComparison.Ordinal)
        );
        Assert.DoesNotContain('\u001b', log);
        // The file gave 9 before its fault, but the default stays.
        Assert.Equal(12, GameConfigs.MaxFrustration);
    }

    [Fact]
    public void A_slow_source_is_given_up_on()
    {
        using var server = StandInServer.Start();
        using var engine = new TestEngine();
        server.Fail(Fault.StallInBody);
        // Built directly rather than through GameConfigs so that the timeout can be shortened for
        // the test.
        var config = new RemoteConfig(GameConfigs.GetDefaultConfigs())
        {
            Timeout = TimeSpan.FromSeconds(0.3),
        };

        var fetch = config.FetchAndActivate(server.APIEndpoint);
        // Waits for completion only, because the fetch is expected to end without success and its
        // outcome is checked on the next line.
        engine.Await(() => fetch.IsCompleted);
        Assert.Equal((false, 10), (fetch.IsCompletedSuccessfully, config.GetNumber("MasteryThreshold")));
    }

    /// <summary>
    /// A JSON object of exactly so many bytes, made as it is read: one known key, then an unknown one that runs on.
    /// </summary>
    private static IEnumerable<ReadOnlyMemory<byte>> Config(long bytes)
    {
        var head = "{\"MasteryThreshold\":20,\"Padding\":\""u8.ToArray();
        var padding = new byte[64 * 1024];
        Array.Fill(padding, (byte)'a');
        yield return head;
        // The 2 is for the closing quote and brace. The head takes 34 bytes, so a size of 100
        // leaves 100 - 34 - 2 = 64 bytes of padding. Sizes under 36 cannot be met. The same buffer
        // is yielded repeatedly, which keeps the generator's own allocations small.
        for (var left = bytes - head.Length - 2; left > 0; left -= padding.Length)
            yield return padding.AsMemory(0, (int)Math.Min(left, padding.Length));
        yield return "\"}"u8.ToArray();
    }
}
