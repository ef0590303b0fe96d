namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Makes the hero jump when tapped at home.</summary>
public sealed class JumpOnTap(GenericEntity entity) : EntityComponent(entity), IDirectlyTappable
{
    private JumpOnTap()
        : this(null!) { }

    public bool OnTap()
    {
        if (Sim.IsLevel)
            return false;
        Entity.Animate(AnimationTypes.Jump);
        return true;
    }
}
