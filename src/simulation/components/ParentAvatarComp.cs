namespace Cobblestep.Simulation.Entities.Components;

/// <summary>Makes the parent's avatar jump when tapped. Like the avatar, it is never saved.</summary>
public sealed class ParentAvatarComp(GenericEntity entity) : IDirectlyTappable
{
    public bool OnTap()
    {
        entity.Animate(AnimationTypes.Jump);
        return true;
    }
}
