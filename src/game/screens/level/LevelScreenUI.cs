/*
 * Runs the HUD of a level: it puts the ability, upgrade and pause buttons and the key display on
 * RootHUD, and ties them to the sim in Init. Button presses go through TryToActivate, which either
 * activates the ability or opens the upgrade window. When the sim reports completion,
 * SimOnLevelCompletion opens the reward window, whose claim leads back to the home base and drops
 * the level's sim. The constructor makes the buttons without abilities, so Init has to run before
 * they are of use.
 */
namespace Cobblestep.UI;

/// <summary>The world screen of a level run: abilities, key fragments, the way to the big chest and its prize.</summary>
public sealed class LevelScreenUI : BaseSimScreenUI
{
    private readonly CooldownAbilityButton autotapButton;
    private readonly CooldownAbilityButton damageBoostButton;
    private readonly CooldownAbilityButton speedBoostButton;
    private readonly UpgradeButton upgradeButton;
    private readonly KeyFragmentUI keyFragmentUI = new();

    private LevelRewardWindowUI? levelRewardInstance;
    private PauseMenu? pauseMenuInstance;

    public LevelScreenUI()
    {
        autotapButton = new(AbilityInfo.AutoTap, size: 140, OnAutoTapPressed);
        damageBoostButton = new(AbilityInfo.DamageBoost, size: 104, OnDamageBoostPressed);
        speedBoostButton = new(AbilityInfo.MoveBoost, size: 104, OnMoveBoostPressed);
        upgradeButton = new(OnUpgradePressed);
        RootHUD.AddChildren(
            Ui.IconButton(Theme.Teal, Icons.Pause, OpenPauseMenu).At(Anchor.TopRight, 24, 20),
            // In line with the bars, so that the keys never cover the way ahead.
            keyFragmentUI.At(Anchor.TopRight, 122, 28),
            upgradeButton.At(Anchor.BottomLeft, 24, 22),
            Ui.Row(gap: 16, speedBoostButton, damageBoostButton, autotapButton)
                .Aligned(Anchor.BottomRight)
                .At(Anchor.BottomRight, 24, 22)
        );
    }

    private static CoreUISkin UISkin => Game.Current.UISkin;

    public override void Init(BaseSim sim, SimRendering rendering)
    {
        // The buttons get their abilities ahead of base.Init, so whatever the base does there
        // already finds them bound.
        autotapButton.Init(sim.GetAbility<AutoTapAbility>());
        damageBoostButton.Init(sim.GetAbility<DamageBoostAbility>());
        speedBoostButton.Init(sim.GetAbility<MoveSpeedBoostAbility>());
        base.Init(sim, rendering);
        // A music type without a clip leaves the current background music as it is.
        if (Game.Current.Sounds.GetClip(sim.MusicType) is { } music)
            Game.Current.SetBGM(music);
        keyFragmentUI.Init(sim);
        StartRoutine(CheckLevelGoal());
        // The arrow is made only if the level has a chest to point at. HideWithHUD ties its
        // visibility to that of the HUD, as it is a child of Owner and not of RootHUD.
        if (sim.GetEntity(GenericEntityType.LevelChest) is { } chest)
        {
            var guideArrow = Owner.AddChild(UISkin.GuideArrowTemplate());
            guideArrow.Init(this, chest);
            HideWithHUD(guideArrow.Owner);
        }
        DeveloperMenu.AddLast(new DebugAction("Beat Level", DebugCompleteLevel));
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Autotap needs more than the other two: the ability must exist and the user must have
        // beaten the tutorial level.
        autotapButton.Show(
            autotapButton.HasAbility && TutorialClientHelper.HasBeatenTutorialLevel(Game.Current.User)
        );
        damageBoostButton.Show(damageBoostButton.HasAbility);
        speedBoostButton.Show(speedBoostButton.HasAbility);
    }

    public override void OnBackButtonPressed() => ShowHomeBase();

    public void ShowHomeBase() => Screens.ShowHomeBase();

    public void OnAutoTapPressed() => TryToActivate<AutoTapAbility>();

    public void OnMoveBoostPressed() => TryToActivate<MoveSpeedBoostAbility>();

    public void OnDamageBoostPressed() => TryToActivate<DamageBoostAbility>();

    public void OnUpgradePressed() => ShowUpgradeWindow(null);

    /// <summary>A locked ability is offered for unlocking instead.</summary>
    public void TryToActivate<T>()
        where T : CooldownPlayerAbility
    {
        // An ability the sim doesn't have gives null and takes the else branch, just like an
        // unlocked one, so the sim decides what happens then.
        if (Sim.GetAbility<T>() is { } ability && ability.IsLocked())
            ShowUpgradeWindow(ability);
        else
            Sim.ActivateAbility<T>();
    }

    /// <summary>
    /// The window is initialized with this level's sim. A null selection, as the upgrade button
    /// passes, means no ability is singled out.
    /// </summary>
    public void ShowUpgradeWindow(PlayerAbility? selection) =>
        Screens.ShowWindow(() => new AbilityUpgradeWindow(), window => window.Initialize(Sim, selection));

    public void OpenPauseMenu()
    {
        // Works as a toggle. The field keeps its reference after the menu closes, so Exists() has
        // to tell an open menu from a closed one.
        if (pauseMenuInstance.Exists())
            pauseMenuInstance.CloseWindow();
        else
            pauseMenuInstance = Owner.AddChild(new PauseMenu());
    }

    public void PlayXPGainAnimation() => upgradeButton.GainStar();

    /// <summary>The screen point that a collected key fragment flies to.</summary>
    public Vector3 GetNextKeyUIPos() => keyFragmentUI.GetNextKeyUIPos();

    public void DebugCompleteLevel() =>
        Sim.GetEntity(GenericEntityType.LevelChest)?.GetComponent<LevelRewardChest>()?.CompleteLevel();

    protected override void AddListeners()
    {
        base.AddListeners();
        // Paired with the removal in RemoveListeners. A subscription left behind would let the sim
        // call into a screen that no longer listens.
        Sim.OnLevelCompletion += SimOnLevelCompletion;
    }

    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        Sim.OnLevelCompletion -= SimOnLevelCompletion;
    }

    private IEnumerator<Wait> CheckLevelGoal()
    {
        // Windows open over the current screen, and this one is registered just after its scene starts.
        do yield return Wait.NextFrame;
        while (Screens.CurrentScreen is null);

        // The goal appears only if the sim is at most one second old, so coming back to a level
        // already under way doesn't show it again. The count check includes the limit itself: with
        // a limit of 3, the third started level still shows it.
        if (
            Sim.CurrTick <= SimTimeUtil.SecondsToTicks(1)
            && Game.Current.User.LevelsStarted <= GameConfigs.MaxTimesShowingLevelGoal
        )
            Screens.ShowWindow(UISkin.LevelGoalWindowTemplate);
    }

    private void SimOnLevelCompletion(LevelSummaryData summary)
    {
        // A further completion event while the reward window is open is ignored, so rewards don't
        // stack up in several windows.
        if (levelRewardInstance.Exists())
            return;
        levelRewardInstance = Owner.AddChild(new LevelRewardWindowUI());
        levelRewardInstance.SetData(Sim, summary, Claim);

        // The move to the home base is requested before LevelSim is cleared, so code that runs
        // during that call can still reach the level's sim.
        void Claim()
        {
            ShowHomeBase();
            Game.Current.LevelSim = null;
        }
    }
}
