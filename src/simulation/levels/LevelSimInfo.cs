/*
 * Counts the key fragments collected in a run and works out how many its level chest asks for.
 * GiveKeyFragment raises the count and tells the listeners. The requirement is never stored: it is
 * derived from the count and the entities now in Sim, so it can fall during a run.
 */
namespace Cobblestep.Simulation;

/// <summary>The key fragments of a level run, which open its level chest.</summary>
[SavedClass]
public sealed class LevelSimInfo(BaseSim sim)
{
    private const int ChestsThatMayBeSkipped = 2;

    private LevelSimInfo()
        : this(null!) { }

    public event Action<int>? OnKeyFragmentsCollectedChange;

    [Shared("sim")]
    public BaseSim Sim { get; } = sim;

    [Saved("keyFragmentsCollected"), Within(0, 10_000)]
    public int KeyFragmentsCollected { get; private set; }

    public void GiveKeyFragment()
    {
        KeyFragmentsCollected++;
        OnKeyFragmentsCollectedChange?.Invoke(KeyFragmentsCollected);
    }

    /// <summary>Counted afresh each time, so that a lost chest never makes the level unwinnable.</summary>
    public int GetKeyFragmentsRequired()
    {
        // With five closed chests and nothing collected, 0 + 5 - 2 = 3 are required. After three
        // are opened and collected, 3 + 2 - 2 is still 3, and the chest may open.
        var obtainable = KeyFragmentsCollected;
        var entities = Sim.AllGenericEntities;
        for (var i = 0; i < entities.Count; i++)
            if (HoldsFragment(entities[i]))
                obtainable++;
        return Math.Max(0, obtainable - ChestsThatMayBeSkipped);
    }

    /// <summary>
    /// Amounts to asking whether more than two fragments are still to be had in the world.
    /// </summary>
    public bool IsMissingKeyFragments() => KeyFragmentsCollected < GetKeyFragmentsRequired();

    private static bool HoldsFragment(GenericEntity entity) =>
        entity.GenericEntityType switch
        {
            GenericEntityType.Chest => entity.GetComponent<ChestComp>() is { Opened: false },
            GenericEntityType.RewardBubble => entity.GetComponent<RewardBubble>()?.RewardInfo
                is KeyFragmentRewardInfo,
            _ => false,
        };
}
