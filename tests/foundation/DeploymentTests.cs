/*
 * Checks how a deployment file turns into the servers that ClientOptions offers. Deployment.Load
 * parses the JSON, and its result is put in the static Deployment.Current, from which the option
 * sets take their servers. A file that cannot be used raises a DeploymentException whose message
 * fits on one line.
 */
using Cobblestep;

namespace Numbloom.Foundation.Tests;

public class DeploymentTests
{
    [Fact]
    public void Out_of_the_box_there_is_no_server_and_so_nothing_to_link_to()
    {
        using var engine = new TestEngine();
        // Nothing has been loaded in this test, so the server is null, the name falls back to
        // "Offline" and the parent onboarding is hidden.
        Assert.Null(ClientOptions.Current.GameServerConfig);
        Assert.Equal(
            ("Offline", true),
            (ClientOptions.Current.ServerName, ClientOptions.Current.HideParentOnboarding)
        );
    }

    [Fact]
    public void The_deployment_file_gives_the_option_sets_their_servers()
    {
        using var engine = new TestEngine();
        var path = Path.Combine(engine.DataFolder, "deployment.json");
        File.WriteAllText(
            path,
            """
            {
              "Live": { "APIEndpoint": "https://example.org/prod/api", "WebRoot": "https://example.org" },
              "Dev": { "APIEndpoint": "https://dev.example.org/api/" },
              "Trunk": { "WebRoot": "https://trunk.example.org/" },
              "RemoteConfig": "tuning.json",
              "StorePage": "https://example.org/store?id={0}"
            }
            """
        );
        // The option sets are read after this assignment, since their servers depend on it.
        Deployment.Current = Deployment.Load(path);

        var live = ClientOptions.Live;
        // Both addresses were written without a final slash and come back with one. The name is
        // taken from the key in the file.
        Assert.Equal(
            new()
            {
                Name = "Live",
                APIEndpoint = "https://example.org/prod/api/",
                WebRoot = "https://example.org/",
            },
            live.GameServerConfig
        );
        // The file's Dev entry serves as Live's lower environment.
        Assert.Equal(
            ("Dev", false, false),
            (live.GameServerLowerEnvironmentConfig?.Name, live.HideParentOnboarding, live.ShowDebugUI)
        );
        // Debug stays offline even though the file has other servers.
        Assert.Equal(("Offline", true), (ClientOptions.Debug.ServerName, ClientOptions.Debug.ShowDebugUI));
        // The bare file name comes back as a full path in the folder that holds deployment.json.
        Assert.Equal(Path.Combine(engine.DataFolder, "tuning.json"), Deployment.Current.RemoteConfig);
        Assert.Equal("https://example.org/store?id=a.b", Deployment.Current.StorePageOf("a.b"));
    }

    [Theory]
    [InlineData(null, "deployment.json")]
    [InlineData("", "line 1")]
    [InlineData("null", "line 1")]
    [InlineData("{\n\"Live\": 5}", "line 2, at $.Live")]
    [InlineData(
        """{"Live": {"APIEndpoint": "example.org"}}""",
        "\"example.org\" is not an http or https address"
    )]
    [InlineData("""{"StorePage": "file:///a\nb"}""", "is not an http or https address")]
    public void A_bad_deployment_file_is_explained_in_one_line(string? content, string explanation)
    {
        using var folder = new TemporaryFolder();
        var path = folder.File("deployment.json");
        if (content is not null)
            File.WriteAllText(path, content);

        var message = Assert.Throws<DeploymentException>(() => Deployment.Load(path)).Message;
        Assert.Contains(explanation, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void Build_tools_can_read_the_environment_variable_once()
    {
        using var engine = new TestEngine();
        Environment.SetEnvironmentVariable("NumbloomRunEnvironment", "Duskvale");
        // The first call uses the variable up: the second, with nothing set in between, already
        // gives the local options. The variable belongs to the whole process, so this also keeps
        // it from reaching later tests.
        Assert.Same(ClientOptions.Duskvale, ClientOptions.GetClientOptionsFromEnvironment());
        Assert.Equal(
            "Numbloom Local",
            ClientOptions.GetClientOptionsFromEnvironment().ApplicationDisplayName
        );
    }
}
