/*
 * Each tick it compares the world's CurrTick with the tick at which it first saw the plant without
 * HP, and refills HP once the wait is over.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Brings a cut plant back after a number of ticks, or never when that number is 0.</summary>
public sealed class Regrow(Plant plant, int regrowTime) : IUpdateOnTick, IOwnedComponent
{
    private const long NotWaiting = -1;

    [Shared]
    private readonly Plant plant = plant;

    [Saved]
    private long regrowStartTick = NotWaiting;

    [Saved]
    private readonly long regrowTime = regrowTime;

    private Regrow()
        : this(null!, 0) { }

    public void UpdateTick()
    {
        var now = plant.Sim.CurrTick;
        if (plant.HP <= 0 && regrowStartTick == NotWaiting)
            regrowStartTick = now;
        // With a start at tick 100 and a regrowTime of 50, tick 149 still returns and tick 150
        // regrows.
        if (regrowStartTick < 0 || regrowTime <= 0 || now < regrowStartTick + regrowTime)
            return;

        plant.HP = plant.Stats.Get(SimStatType.MaxHP);
        // Without this reset HP would be refilled on every later tick.
        regrowStartTick = NotWaiting;
    }

    bool IOwnedComponent.BelongsTo(SimEntity owner) => owner == plant;
}
