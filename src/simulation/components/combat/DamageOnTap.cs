/*
 * A tap on a living monster sends the hero into range and queues one attack behind the walk; a tap
 * while the hero is already heading there queues nothing more but still counts as handled.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Sends the hero to strike the monster that was tapped.</summary>
public sealed class DamageOnTap(GenericEntity parent) : ITapInteractable, IOwnedComponent
{
    [Shared]
    private readonly GenericEntity parent = parent;

    private DamageOnTap()
        : this(null!) { }

    public bool CanInteract() => parent.HP > 0;

    public bool OnTap()
    {
        var hero = parent.Sim.Player;
        if (!hero.IsMovingTowards(parent))
        {
            hero.MoveInRange(parent, clearOtherActions: true);
            hero.SimActions.AddSimAction(new AttackAction(hero, parent));
        }
        return true;
    }

    bool IOwnedComponent.BelongsTo(SimEntity owner) => owner == parent;
}
