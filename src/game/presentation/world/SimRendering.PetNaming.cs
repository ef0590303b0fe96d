namespace Cobblestep.Rendering;

// Asks the child to name a pet that has arrived.
public sealed partial class SimRendering
{
    private readonly HashSet<GenericEntity> namingPutOff = [];

    private IEnumerable<GenericEntity> UnnamedPets =>
        Sim.AllGenericEntities.Where(pet =>
            !pet.IsPreview && pet.GetComponent<NameComp>() is { SetByPlayer: false }
        );

    public IEnumerator<Wait> CheckForPetNaming()
    {
        // A prize arrives with the world's next tick, and a fast frame need not have one.
        var tick = Sim.CurrTick;
        do yield return Wait.NextFrame;
        while (Sim.CurrTick == tick);

        var screens = ScreenManager.Instance;
        if (screens.CurrentScreen is not null && UnnamedPets.Except(namingPutOff).FirstOrDefault() is { } pet)
            screens.PushScreen(
                Game.Current.UISkin.NamePetScreenTemplate,
                screen => screen.Initialize(pet.GetComponent<NameComp>()!, pet.GenericEntityType)
            );
    }

    /// <summary>Leaves the pets that have no name yet alone until the next visit home.</summary>
    public void PutOffPetNaming() => namingPutOff.UnionWith(UnnamedPets);
}
