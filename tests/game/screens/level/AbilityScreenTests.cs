/*
 * Checks the power buttons of a level and the window in which powers are unlocked and upgraded. A
 * test sets the wins or an owned power in the user's state before the level starts, mostly through
 * WithPower, then taps icons and captions. The outcome is read from the button's state, the
 * ability in the simulation and the window's texts.
 */
using static Cobblestep.UI.CooldownAbilityButton;

namespace Numbloom.Tests;

public sealed class AbilityScreenTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Lightning_comes_after_the_first_win_and_other_powers_only_when_owned(
        int wins,
        bool hasLightning
    )
    {
        using var game = TestGame.InLevel(arrange: state => state.User.LevelsCompleted = wins);
        Assert.Equal(hasLightning, game.CanTap("Lightning"));
        Assert.False(game.CanTap("Boot") || game.CanTap("Sword"));
    }

    [Fact]
    public void A_power_works_then_rests_and_a_hand_reminds_of_it_when_long_forgotten()
    {
        using var game = WithPower(PlayerAbilityType.MoveSpeedMultiplier, level: 1);
        var boost = game.Sim.GetAbility<MoveSpeedBoostAbility>()!;
        var button = UiProbe.Control("Boot")!.Owner.GetInParents<CooldownAbilityButton>()!;

        game.Tap("Boot");
        // While the power works the button shows no fill; it fills up only when the rest begins
        // and then runs down.
        Assert.Equal((State.Active, 0), (button.CurrentState, button.Fill));

        // A quarter of the rest has passed, so three quarters are left and the fill should be
        // about 0.75. A tap in this state must not start the power again.
        game.Wait(boost.Duration + boost.Cooldown / 4);
        Assert.Equal(State.OnCooldown, button.CurrentState);
        Assert.Equal(0.75, button.Fill, 0.02);
        game.Tap("Boot");
        Assert.False(boost.IsActive());

        game.WaitUntil(() => button.CurrentState == State.ReadyToUse, seconds: boost.Cooldown);
        // Counted from the moment the power is ready: no hand after 44 seconds, a hand after 46,
        // so it must appear in between.
        game.Wait(44);
        Assert.False(ShowsHand());
        game.Wait(2);
        Assert.True(ShowsHand());

        bool ShowsHand() =>
            button
                .Owner.GetAllInChildren<Image>()
                .Any(image => image.IsRunning && image.Sprite == Icons.Hand);
    }

    [Fact]
    public void A_locked_power_is_offered_at_its_first_level_and_unlocked_with_stars()
    {
        using var game = WithPower(PlayerAbilityType.DamageMultiplier, level: 0);
        game.Tap("Sword");
        game.Tap("Unlock");
        Assert.Contains("You need more XP Stars to unlock this skill", game.Texts);
        game.Tap("OK");
        Assert.Contains("Locked", game.Texts);
        // The power is still locked here, yet the window gives the figures it will have at its
        // first level.
        Assert.Contains("Hit 1.25 times as hard, for 4 seconds.\nRecharges in 35 seconds.", game.Texts);

        // Exactly enough for the unlocking and one upgrade together, as the 0 left over below
        // shows; the second upgrade must then be refused.
        game.Sim.Inventory.AddResource(ResourceType.XP, 21);
        game.Tap("Unlock");
        Assert.Contains("Level 1", game.Texts);
        game.Tap("Upgrade");
        Assert.Contains("Level 2", game.Texts);
        Assert.Contains("Hit 1.26 times as hard, for 4.1 seconds.\nRecharges in 34.59 seconds.", game.Texts);
        Assert.Equal(0, game.Sim.Inventory.XP);

        game.Tap("Upgrade");
        Assert.Contains("You need more XP Stars to upgrade this skill", game.Texts);
        game.Tap("OK");
        game.Tap("Close");
        game.Tap("Sword");
        // The power unlocked during this level works in it at once, without a new start.
        Assert.True(game.Sim.GetAbility<DamageBoostAbility>()!.IsActive());
    }

    [Fact]
    public void The_arrows_go_round_the_powers_and_escape_closes_only_the_window()
    {
        using var game = WithPower(PlayerAbilityType.MoveSpeedMultiplier, level: 1);
        game.Tap("Star");
        // Right undoes left, so the window opened on Lightning Power, and going left from there
        // leads round to the boots.
        game.Tap("ArrowLeft");
        Assert.Contains("Speedy Boots", game.Texts);
        game.Tap("ArrowRight");
        Assert.Contains("Lightning Power", game.Texts);

        game.Press(Key.Escape);
        game.Step(3);
        Assert.Null(game.Find<AbilityUpgradeWindow>());
        Assert.IsType<LevelScreenUI>(game.Screen);
    }

    /// <summary>
    /// Level 0 gives a power that is known but still locked; from level 1 on it can be used.
    /// </summary>
    private static TestGame WithPower(PlayerAbilityType type, int level) =>
        TestGame.InLevel(arrange: state => state.User.AbilityDatas.Add(new(type, level)));
}
