/*
 * Shows the upgrade dialog with three configured store pages and checks that Escape leaves it in
 * place and that its single button opens only a web address.
 */
namespace Numbloom.Tests;

public sealed class UpgradeRequiredTests
{
    [Theory]
    [InlineData("https://example.org/store?id={0}", true)]
    [InlineData("file:///bin/sh?{0}", false)]
    [InlineData(null, false)]
    public void The_screen_cannot_be_left_and_opens_only_a_web_address(string? storePage, bool opens)
    {
        using var game = TestGame.AtHome(new() { Deployment = new() { StorePage = storePage } });
        game.Root.ShowUpgradeRequiredDialog();
        game.Step();
        game.Press(Key.Escape);
        Assert.Single(UiProbe.Pressable());
        Assert.Null(game.Find<ConfirmationWindow>());

        game.Tap("Open Google Play");

        // The page's {0} takes the package name; for the file address and for null the expected
        // list is empty.
        Uri[] page = [new($"https://example.org/store?id={ClientOptions.Current.AndroidPackageName}")];
        Assert.Equal(opens ? page : [], game.OpenedAddresses);
    }
}
