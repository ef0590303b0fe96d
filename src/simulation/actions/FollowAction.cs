namespace Cobblestep.Simulation.Actions;

/// <summary>A pet waits until its leader is some way off, and then eases up close again.</summary>
public sealed class FollowAction(GenericEntity entity, GenericEntity targetEntity)
    : GenericEntityAction(entity)
{
    private bool activelyFollowing = true;

    public override void Update()
    {
        var tables = SimHost.Current.Stats;
        var offset = targetEntity.Pos - Entity.Pos;
        var distance = offset.Length();
        activelyFollowing =
            (activelyFollowing || distance >= tables.FollowStartRadius) && distance > tables.FollowStopRadius;
        if (!activelyFollowing)
            return;
        Entity.Pos += offset * tables.FollowStepPerFrame;
        Entity.LookAlong(offset);
    }
}
