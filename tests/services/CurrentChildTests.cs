/*
 * Signs children in through APIUserService against a local HTTP server and checks what is
 * remembered between runs. Two Connected runs on one TemporaryFolder act as two starts of the
 * game. The requests recorded by the server show what was sent, while Child and the "UserId"
 * preference show what was kept.
 */
using Network.DTOs.PlayerAccountController;
using R3;

namespace Numbloom.Services.Tests;

public class CurrentChildTests
{
    [Fact]
    public void The_same_child_and_device_sign_in_at_the_next_start_until_the_child_is_cleared()
    {
        using var server = StandInServer.Start();
        using var folder = new TemporaryFolder();
        Guid first;
        using (var earlier = new Connected(server, folder.Path))
        {
            first = earlier.SignIn();
            earlier.Loop.Quit();
        }

        using var run = new Connected(server, folder.Path);
        Assert.Equal(first, run.SignIn());
        var seen = new List<Guid?>();
        // Subscribing delivers the current value at once, so the list opens with the first child
        // before clearing adds null.
        using var subscription = run.User.Child.Subscribe(child => seen.Add(child?.Id));
        Assert.True(run.User.ClearChildId());
        var second = run.SignIn();

        Assert.NotEqual(first, second);
        Assert.Equal([first, null, second], seen);
        // The requests carry a digest of the identifier in the device file, and it stays the same
        // across both runs and the clearing.
        var proof = new SHA1Service().Hash(File.ReadAllText(folder.File(DeviceIdentity.FileName)).Trim());
        Assert.All(
            server.Requests,
            request => Assert.Equal(proof, WireJson.Read<AuthenticateChildRequest>(request.Body).DeviceIdHash)
        );
    }

    [Theory]
    [InlineData("""{"Success":false}""")]
    [InlineData("""{"Success":true}""")]
    [InlineData("<html>")]
    public void A_failed_sign_in_keeps_the_child(string reply)
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // A stored value that is no Guid must not stop the first sign-in, which overwrites it.
        Preferences.SetString("UserId", "not an identifier");
        var id = run.SignIn();
        server.Fail(Fault.Reply(reply));

        Assert.False(run.Await(run.User.AuthenticateChild()));
        Assert.Equal((id, $"{id}"), (run.User.Child.Value?.Id, Preferences.GetString("UserId")));
    }

    [Fact]
    public void Nothing_interrupts_a_running_sign_in()
    {
        using var server = StandInServer.Start();
        using var run = new Connected(server);
        // Left unawaited, so the clearing and the second sign-in meet a request in flight and are
        // refused.
        var running = run.User.AuthenticateChild();

        Assert.False(run.User.ClearChildId());
        Assert.False(run.Await(run.User.AuthenticateChild()));
        Assert.True(run.Await(running));
        Assert.True(run.User.ClearChildId());
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Digests_are_lower_case_hexadecimal() =>
        Assert.Equal("da39a3ee5e6b4b0d3255bfef95601890afd80709", new SHA1Service().Hash(""));
}
