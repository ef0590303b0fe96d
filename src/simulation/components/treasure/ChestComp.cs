/*
 * A tap calls the hero over and queues the question behind the walk. The math screen reports each
 * answer to OnMathProblemCompletion, which counts it and then either opens the chest or uses up
 * one remaining attempt. A right answer raises the coin multiplier by one, and running out of
 * attempts sets it back to 1. Both ends finish in Vanish, which disables the entity and removes it
 * from the simulation.
 */
namespace Cobblestep.Simulation.Entities.Components;

/// <summary>A treasure chest that opens for a right answer.</summary>
public sealed class ChestComp(GenericEntity entity, int goldReward)
    : EntityComponent(entity),
        ITapInteractable,
        IChestComp
{
    private const string Reason = "math chest";
    private const int AttemptsThatPay = 2;
    private const int TicksBetweenProblems = BaseSim.TicksPerSecond;

    [Saved("goldReward")]
    public int GoldReward { get; private set; } = goldReward;

    [Saved("opened")]
    public bool Opened { get; set; }

    [Saved]
    private int remainingAttempts = int.MaxValue;

    [Saved]
    private int attempts;

    private long? mathScreenOpenTick;

    private ChestComp()
        : this(null!, 0) { }

    /// <summary>
    /// Before the first question the field is null, which makes the comparison false, so the chest
    /// can be tapped. A question asked at tick 500 blocks taps until tick 500 +
    /// TicksBetweenProblems.
    /// </summary>
    private bool HasJustAsked => Sim.CurrTick - mathScreenOpenTick < TicksBetweenProblems;

    public bool IsOpened() => Opened;

    public void AddGoldReward(int gold) => GoldReward += gold;

    public bool CanInteract() =>
        !Opened && remainingAttempts > 0 && !HasJustAsked && !Sim.IsPlayerBeingAttacked();

    public bool OnTap()
    {
        if (!CanInteract())
            return false;
        // While the hero is already on the way, a further tap is accepted without queueing a
        // second question.
        if (!Sim.Player.IsMovingTowards(Entity))
        {
            CallHeroOver();
            Sim.Player.SimActions.AddSimAction(new LambdaAction(AskProblem, instantFinish: false));
        }
        return true;
    }

    /// <summary>Hears of every confirmed answer, wrong or right.</summary>
    public void OnMathProblemCompletion(bool success)
    {
        Sim.ResetPlayerAbilities();
        attempts++;
        if (success)
        {
            OnSuccessfulOpen();
        }
        else if (--remainingAttempts == 0)
        {
            Sim.ParentState.User.CoinMultiplier = 1;
            Vanish();
        }
    }

    public void OnSuccessfulOpen()
    {
        Sim.ParentState.User.CoinMultiplier += 1;
        // The answer being handled is already counted, so a right answer on the first or second
        // try pays. On the third, 3 <= 2 fails and the chest opens broken, without gold or shop
        // coin, though XP is still given.
        var pays = attempts <= AttemptsThatPay;
        if (pays)
        {
            ReleaseBubble(
                new ResourceRewardInfo(ResourceType.Gold, GoldReward, Reason),
                new(0.25f, 0.25f, 0.25f),
                Entity
            );
            ReleaseBubble(
                new ResourceRewardInfo(ResourceType.LoadableShopCoins, 1, Reason),
                new(-0.25f, 0.25f, -0.25f),
                Entity
            );
        }
        Entity.Animate(pays ? AnimationTypes.Open : AnimationTypes.OpenBroken);

        // The chest must still count as closed here, or the number of fragments required would drop.
        if (Sim.LevelInfo?.IsMissingKeyFragments() ?? false)
            ReleaseBubble(new KeyFragmentRewardInfo(), new(0, 0.25f, 0), source: null);

        Sim.Inventory.AddResource(ResourceType.XP, GameConfigs.ChestXPReward, Reason);
        SimHost.Current.PlaySound(SoundType.ChestReward);
        SimHost.Current.PlaySound(SoundType.ChestCreak);
        Opened = true;
        Sim.Quests.NotifyChestOpened();
        Vanish();
    }

    private void AskProblem()
    {
        mathScreenOpenTick = Sim.CurrTick;
        Sim.Player.Animate(AnimationTypes.Attack);
        if (DebugHelper.SkipMath)
            OnMathProblemCompletion(true);
        else
            SimHost.Current.ShowMathProblem(remainingAttempts, OnMathProblemCompletion);
    }

    private void Vanish()
    {
        Entity.IsEnabled = false;
        Sim.RemoveEntity(Entity);
    }
}
