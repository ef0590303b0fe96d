namespace Cobblestep.Simulation;

// Writing the world to the saved game, and bringing it back to life.
public sealed partial class BaseSim
{
    void ISerializationHooks.OnBeforeSerialize()
    {
        genericEntities.Clear();
        genericEntities.AddRange(allGenericEntities.Where(entity => entity.IsSerialized));
    }

    void ISerializationHooks.OnAfterDeserialize()
    {
        SimEntity[] inhabitants = [.. genericEntities, .. plants];
        DamagedSaveException.ThrowUnless(inhabitants.All(inhabitant => inhabitant.Sim == this));
        DamagedSaveException.ThrowUnless(inhabitants.Distinct().Count() == inhabitants.Length);
        DamagedSaveException.ThrowUnless(genericEntities.Contains(player) && player.IsSerialized);
        DamagedSaveException.ThrowUnless(
            player is { GenericEntityType: GenericEntityType.Player, IsMonster: false, IsAnimal: false }
        );
        // A hero that carried, say, a chest's part would be taken off the world when tapped, and then not saved.
        DamagedSaveException.ThrowUnless(player.Components.All(part => part is JumpOnTap or PlayerAbility));
        DamagedSaveException.ThrowUnless(ActivePet is null || ActivePet.Sim == this);
        DamagedSaveException.ThrowUnless(isLevel == levelSummary is not null);
        DamagedSaveException.ThrowUnless(levelInfo is null || (isLevel && levelInfo.Sim == this));
    }

    /// <summary>
    /// Completes a world that has been read. Everyone starts their default behaviour again, so a fight that
    /// was under way begins anew. Listeners are told nothing: a view reads the lists when it attaches.
    /// </summary>
    public void OnAfterFullDeserialize(GameState parentGameState)
    {
        ParentState = parentGameState;
        if (isLevel)
            levelInfo ??= new LevelSimInfo(this);
        inventory.OnAfterFullDeserialize();
        blockMap.OnAfterFullDeserialize();

        if (ActivePet is { IsPreview: true })
            ActivePet = null;
        foreach (var entity in genericEntities.Where(entity => !entity.IsPreview))
        {
            entity.OnAfterFullDeserialize();
            InitDefaultSimAction(entity);
            allGenericEntities.Add(entity);
            members.Add(entity);
        }
        genericEntities.Clear();

        foreach (var plant in plants)
            plant.OnAfterFullDeserialize();
    }
}
