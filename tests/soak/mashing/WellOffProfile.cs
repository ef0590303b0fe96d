namespace Numbloom.Soak;

/// <summary>A child past the tutorial, with pets, land, and money enough for a few things but not for all.</summary>
internal static class WellOffProfile
{
    /// <returns>The belongings that the next start should find.</returns>
    public static string Save(GameSetup setup, Random random)
    {
        using var game = TestGame.AtHome(setup, state => Endow(state, random));
        game.Quit();
        return game.Belongings();
    }

    private static void Endow(GameState state, Random random)
    {
        var inventory = state.User.Inventory;
        inventory.AddResource(ResourceType.Gold, random.Pick([500, 5000, 50_000]));
        inventory.AddResource(ResourceType.LoadableShopCoins, random.Next(30));
        inventory.AddResource(ResourceType.XP, random.Next(100));
        inventory.AddResource(ResourceType.Food, random.Next(30));
        state.User.LevelsCompleted = random.Next(1, 12);

        for (var land = random.Next(4); land > 0; land--)
            state.YourSim.UnlockExpansion(land);
        foreach (var pet in (GenericEntityType[])[GenericEntityType.Cat, GenericEntityType.Panda])
            state.YourSim.CreateAndAddEntity(
                pet,
                state.YourSim.FindOpenEntitySpot(default)!.Value,
                Quaternion.Identity
            );
    }
}
