/*
 * Checks how a player's resource amounts, coin rewards and device preferences behave. Each test
 * plays on a fresh TestWorld and reads results from three places: the live inventory, the host's
 * list of records, and the saved text. The preferences test also works on a real folder, which has
 * to outlive the first world so that a second engine can read what the first one wrote.
 */
using Cobblestep.Assets.BackendLibs.Network.Stats;
using static Network.DTOs.ResourceType;

namespace Cobblestep.Simulation.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void Crystals_stop_at_fifty_and_an_amount_above_that_can_only_fall()
    {
        using var world = new TestWorld();
        List<float> heard = [];
        world.Inventory.OnResourceChange += change => heard.Add(change.Delta);

        // Adding 0 is silent. 60 is cut to 50, and 5 more at the cap is still announced, with a
        // change of 0. The gift steps past the cap from 50 to 80, a change of 30, after which
        // adding 5 leaves no trace and spending 10 gives 70.
        world.Inventory.AddResource(LoadableShopCoins, 0, "nothing");
        world.Inventory.AddResource(LoadableShopCoins, 60, "capped");
        world.Inventory.AddResource(LoadableShopCoins, 5, "full");
        world.Inventory.SetResource(LoadableShopCoins, 80, "gift", ignoreResourceCap: true);
        world.Inventory.AddResource(LoadableShopCoins, 5, "ignored");
        world.Inventory.SubtractResource(LoadableShopCoins, 10, "spent");

        Assert.Equal([50, 0, 30, -10], heard);
        Assert.Equal(
            [("capped", 50), ("full", 50), ("gift", 80), ("spent", 70)],
            world
                .Host.Records.OfType<ResourceChange>()
                .Select(change => (change.Reasons![0], change.EndingBalance))
        );
    }

    [Fact]
    public void Gold_won_in_play_is_always_fourfold_and_counts_as_earned()
    {
        using var world = new TestWorld();
        world.User.CoinMultiplier = 20;
        // The multiplier of 20 plays no part: 10 becomes 40.
        Assert.Equal(40, world.Inventory.GiveGoldReward(10, "test"));
        Assert.Equal((40, 40), (world.Inventory.Gold, world.Inventory.GetResource(TotalGoldEarned)));
        Assert.Equal(15, (float)new SavedDocument(world.State).User["coinMultiplier"]!);
    }

    [Fact]
    public void Device_preferences_are_reported_when_they_change_and_survive_a_restart()
    {
        using var folder = new TemporaryFolder();
        using (var world = new TestWorld(folder.Path))
        {
            ClientPrefs.Initialize();
            // The volume starts at 80, so setting 80 and repeating 50 are not reported; just 80 to
            // 50 is.
            foreach (var volume in new[] { 80, 50, 50 })
                ClientPrefs.Set(PreferenceType.MusicVolume, volume);
            world.User.PushNotifPref = true;

            Assert.Equal(
                [("MusicVolume", 80, 50), ("NotifAll", 0, 1)],
                world
                    .Host.Records.OfType<PreferenceChanged>()
                    .Select(change => (change.Preference, change.OldValue, change.NewValue))
            );
            Assert.Contains(
                "\"Tamberlyn.Cobblestep.Prefs.NotifAll\": 1",
                File.ReadAllText(Path.Combine(folder.Path, Preferences.FileName))
            );
        }

        using var restarted = new TestEngine(folder.Path);
        ClientPrefs.Initialize();
        Assert.Equal(
            (50, 80),
            (ClientPrefs.GetInt(PreferenceType.MusicVolume), ClientPrefs.GetInt(PreferenceType.UiVolume))
        );
    }
}
