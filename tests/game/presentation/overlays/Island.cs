namespace Numbloom.Tests;

/// <summary>Puts things where a test can tap them, clear of the hero and the people.</summary>
internal static class Island
{
    public static GenericEntity Place(this TestGame game, GenericEntityType type, int level = 0)
    {
        // The island asks for the names of the pets it finds at first; this one is to come after that.
        game.Wait(0.1f);
        var spot = game.Sim.Player.Pos + new Vector3(2, 0, -1);
        var entity = game.Sim.CreateAndAddEntity(type, spot, Quaternion.Identity, level);
        game.Step();
        return entity;
    }

    public static void Own(this TestGame game, ResourceType resource, int amount) =>
        game.Sim.Inventory.AddResource(resource, amount - game.Sim.Inventory.GetResource(resource));
}
