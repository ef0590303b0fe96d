/*
 * Floats one of two bubbles above the chest: a padlock while fragments are missing, a tick once
 * they are all in. Init finds the level info and the chest component, or destroys the widget if
 * either is missing, and sets the first state. After that, the level's event swaps the bubbles
 * through SetHasKeys, and the chest's failed attempts start a shake that Update plays out.
 */
namespace Cobblestep.UI.WorldUI;

/// <summary>Says over the big chest how many key fragments open it, and shakes when it is tried too early.</summary>
public sealed class LevelChestEntityUI : GenericEntityUIRenderable
{
    private const string Tag = nameof(LevelChestEntityUI);
    /// <summary>
    /// Falling by 0.3 a second from 0.22, a shake lasts about 0.73 seconds.
    /// </summary>
    private const float ShakeStartAmount = 0.22f;
    private const float ShakeDecreaseSpeed = 0.3f;
    private const float ShakeOscillateSpeed = 32;

    private static readonly Vector3 Offset = new(0, 1.5f, 0);

    private readonly Label keyCount = Ui.Label(Theme.Title);
    private readonly Label keyCountInHasKeys = Ui.Label(Theme.Title);
    private readonly Image needsKeysRoot;
    private readonly Image hasKeysRoot;

    private LevelSimInfo? levelInfo;
    private LevelRewardChest? rewardChest;
    private float shakeAmount;
    private float shakeTime;

    public LevelChestEntityUI()
    {
        this.Holding(
            needsKeysRoot = Form(keyCount, Ui.Image(Icons.Padlock, 48)),
            hasKeysRoot = Form(keyCountInHasKeys, Ui.Badge(Theme.Green, Icons.Tick))
        );
        // Pulse starts over when it is enabled, so this bubble springs up as it is shown and then
        // throbs.
        hasKeysRoot.Owner.Add(new Pulse());
        this.Widget().TakesPointer = false;

        static Image Form(Label count, Image mark) =>
            Ui.Bubble(Ui.Row(gap: 14, Ui.Amount(Icons.KeyFragment, count), mark))
                .Padded(14, 6, 14, 11)
                .At(Anchor.Bottom);
    }

    /// <summary>
    /// Both fields are set ahead of base.Init because AddListeners subscribes through them and
    /// skips whichever is null.
    /// </summary>
    public override void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        (levelInfo, rewardChest) = (worldSimUI.Sim.LevelInfo, entity.GetComponent<LevelRewardChest>());
        if (levelInfo is null)
            ClientLog.Error(Tag, "No level info to init LevelChestEntityUI");
        if (levelInfo is null || rewardChest is null)
        {
            Owner.Destroy();
            return;
        }

        base.Init(worldSimUI, entity, reason);
        // The event tells only of later changes, so the state at the start has to be read here.
        SetHasKeys(!levelInfo.IsMissingKeyFragments());
        keyCount.Text = keyCountInHasKeys.Text = $"{levelInfo.GetKeyFragmentsRequired()}";
        FaceCamera();
        Owner.Position = entity.Pos + Offset;
    }

    public void SetHasKeys(bool hasKeys)
    {
        hasKeysRoot.Show(hasKeys);
        needsKeysRoot.Show(!hasKeys);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        levelInfo?.OnKeyFragmentsCollectedChange += OnCollectedChange;
        rewardChest?.OnFailedOpenAttempt += Shake;
    }

    /// <summary>
    /// Has to undo each subscription of AddListeners, or the level and the chest would go on
    /// calling this widget.
    /// </summary>
    protected override void RemoveListeners()
    {
        base.RemoveListeners();
        levelInfo?.OnKeyFragmentsCollectedChange -= OnCollectedChange;
        rewardChest?.OnFailedOpenAttempt -= Shake;
    }

    /// <summary>
    /// Works out the position afresh from the entity each frame, so the sway never adds up and the
    /// bubble follows a chest that moves.
    /// </summary>
    protected override void Update()
    {
        if (Entity is null)
            return;
        shakeAmount = Math.Max(0, shakeAmount - Time.Delta * ShakeDecreaseSpeed);
        shakeTime += Time.Delta * ShakeOscillateSpeed;
        var sway = MathF.Sin(shakeTime) * shakeAmount;
        Owner.Position = Entity.Pos + Offset + new Vector3(sway, 0, sway);
    }

    /// <summary>
    /// Asks the level whether fragments are missing instead of comparing the count itself.
    /// </summary>
    private void OnCollectedChange(int collected) => SetHasKeys(!levelInfo!.IsMissingKeyFragments());

    /// <summary>
    /// An attempt during a shake is ignored, so quick taps don't restart it. The time starts at 0,
    /// where the sine is 0, so the bubble sets off without a jump.
    /// </summary>
    private void Shake()
    {
        if (shakeAmount <= 0)
            (shakeAmount, shakeTime) = (ShakeStartAmount, 0);
    }
}
