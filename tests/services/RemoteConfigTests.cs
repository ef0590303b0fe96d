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
        server.Fail(
            Fault.Reply(
                """{"MasteryThreshold":20,"PromptInterval":"2.5","NotificationHour":"tea time","Other":{}}"""
            )
        );
        for (var start = 0; start < 2; start++)
        {
            using var engine = new TestEngine(folder.Path);
            Deployment.Current = new() { RemoteConfig = server.APIEndpoint };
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

    [Fact]
    public void A_slow_source_is_given_up_on()
    {
        using var server = StandInServer.Start();
        using var engine = new TestEngine();
        server.Fail(Fault.StallInBody);
        var config = new RemoteConfig(GameConfigs.GetDefaultConfigs())
        {
            Timeout = TimeSpan.FromSeconds(0.3),
        };

        var fetch = config.FetchAndActivate(server.APIEndpoint);
        engine.Await(() => fetch.IsCompleted);
        Assert.Equal((false, 10), (fetch.IsCompletedSuccessfully, config.GetNumber("MasteryThreshold")));
    }
}
