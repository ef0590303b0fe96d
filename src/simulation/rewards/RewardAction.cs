namespace Cobblestep.Simulation.SimAction;

/// <summary>Delivers a prize to a free cell near the middle of the child's view.</summary>
public sealed class RewardAction(GenericEntityType entityRewardType) : ISimAction
{
    [Saved]
    private readonly GenericEntityType entityRewardType = entityRewardType;

    private RewardAction()
        : this(default) { }

    public void Act(BaseSim sim)
    {
        var spot = SimHost.Current.GetCameraWorldCenter() is { } center
            ? sim.FindOpenEntitySpot(GridCell.Nearest(center)) ?? center
            : Vector3.Zero;
        sim.CreateAndAddEntity(entityRewardType, spot, Quaternion.Identity, reason: new(CreateReason.Reward));
    }
}
