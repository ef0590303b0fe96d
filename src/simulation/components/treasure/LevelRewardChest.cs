/*
 * A tap calls the hero over and then goes one of two ways: with key fragments missing it raises
 * OnFailedOpenAttempt, otherwise it queues a tween that lifts the lid, pauses and calls
 * CompleteLevel. CompleteLevel pays the XP and the gold gathered through AddGoldReward, then ends
 * the level with the entity type chosen in the constructor. The tween's action name tells later
 * taps that an opening is under way.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>The big chest at the end of a level. Opening it with enough key fragments wins the level.</summary>
public sealed class LevelRewardChest : EntityComponent, ITapInteractable, IChestComp
{
    private const string Reason = "end-of-level chest";
    private const string OpenActionName = "LevelRewardOpen";
    private const float OpeningSeconds = 0.75f;

    /// <summary>
    /// The reward is looked up for the number after the completed levels: with 4 completed, that of
    /// level 5.
    /// </summary>
    public LevelRewardChest(GenericEntity entity)
        : base(entity) =>
        EntityRewardType = SimHost.Current.Stats.GetLevelReward(Sim.ParentState.User.LevelsCompleted + 1);

    private LevelRewardChest()
        : base(null!) { }

    /// <summary>Raised when the chest is tapped while key fragments are missing.</summary>
    public event Action? OnFailedOpenAttempt;

    [Saved("entityRewardType")]
    public GenericEntityType EntityRewardType { get; }

    [Saved("opened")]
    public bool Opened { get; set; }

    [Saved("goldReward")]
    public int GoldReward { get; private set; }

    /// <summary>Whether the entity is busy lifting the lid of a level chest.</summary>
    public static bool HasLevelRewardAction(GenericEntity entity) =>
        entity.SimActions.CurrAction?.ActionName == OpenActionName;

    public bool IsOpened() => Opened;

    public void AddGoldReward(int gold) => GoldReward += gold;

    public bool CanInteract() => !Opened && !Sim.IsPlayerBeingAttacked();

    public bool OnTap()
    {
        if (!CanInteract())
            return false;
        // A tap during the opening is swallowed here, before it can call the hero again or queue a
        // second opening.
        if (HasLevelRewardAction(Sim.Player))
            return true;

        CallHeroOver();
        if (Sim.LevelInfo?.IsMissingKeyFragments() ?? false)
            OnFailedOpenAttempt?.Invoke();
        else
            Sim.Player.SimActions.AddSimAction(CreateOpening());
        return true;
    }

    public void CompleteLevel()
    {
        Opened = true;
        Sim.Quests.NotifyChestOpened();
        Entity.RemoveComponent<LevelRewardChest>();
        Sim.Inventory.AddResource(ResourceType.XP, GameConfigs.LevelXPReward, Reason);
        Sim.Inventory.GiveGoldReward(GoldReward, Reason);
        Sim.EndLevel(EntityRewardType);
    }

    private TweenAction CreateOpening()
    {
        var opening = new TweenAction { ActionName = OpenActionName };
        opening.Add(Tween.Sequence(Tween.Call(LiftLid), Tween.Pause(OpeningSeconds), Tween.Call(Finish)));
        return opening;

        void LiftLid()
        {
            Sim.Player.Animate(AnimationTypes.Attack);
            Entity.Animate(AnimationTypes.Open);
        }

        void Finish()
        {
            // CompleteLevel is public and may have run during the pause; this check keeps the
            // rewards from being paid twice.
            if (!Opened)
                CompleteLevel();
        }
    }
}
