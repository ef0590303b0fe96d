namespace Cobblestep.Simulation;

/// <summary>A view that follows what enters and leaves a world.</summary>
public interface ISimListener
{
    void OnPlantAdded(Plant plant);
    void OnPlantRemoved(Plant plant);
    void OnEntityAdded(GenericEntity genericEntity, CreateReasonArgs reason);
    void OnEntityRemoved(GenericEntity genericEntity, RemoveEntityArgs reason);
}

/// <summary>The one view that shows a world's passing effects.</summary>
public interface ISimRenderer
{
    void ShowCoins(GenericEntity genericEntity, GenericEntity nearbyChest, int totalLoot);
    void SpawnOnHitEffect(GenericEntity entity);
    void UnlockExpansion(int expansionId);
}

/// <summary>The renderer of a world that nobody is looking at.</summary>
public sealed class HeadlessRenderer : ISimRenderer
{
    public void ShowCoins(GenericEntity genericEntity, GenericEntity nearbyChest, int totalLoot) { }

    public void SpawnOnHitEffect(GenericEntity entity) { }

    public void UnlockExpansion(int expansionId) { }
}
