/*
 * Shows the amount of one resource and keeps it up to date through the inventory's change event.
 * Everything goes through the Amount setter, which either jumps to the new value or starts
 * CountUp, which raises the shown figure frame by frame. The shown figure and the true one are
 * held apart, so a gain can wait while the bar is not running. Show only marks the text as dirty,
 * and EndOfFrame writes it. Init connects the inventory, and OnDestroyed lets go of it.
 */
namespace Cobblestep.UI;

/// <summary>The counter of one resource. A gain counts up with a little bounce and a floating "+300".</summary>
public sealed class ResourceBar : Component
{
    public const float AnimationDuration = 1;

    private const float BounceDuration = 0.1f;
    private const float DeltaShowDuration = 1;
    private const float DeltaFadeDuration = 0.25f;

    private readonly Image icon;
    private readonly Label text;
    private readonly Label deltaText;
    private readonly Widget deltaStartPos;
    private readonly Widget deltaEndPos;

    private Inventory? inventory;
    private ResourceType resourceType;
    private long resourceCap;
    /// <summary>
    /// The figure on screen. It trails animationIndependentAmount during a count, or after a gain
    /// that came while the bar wasn't running.
    /// </summary>
    private long animatedAmount;
    private long animationIndependentAmount;
    private Routine? barIncreaseRoutine;
    private bool alwaysAnimateChanges;
    /// <summary>
    /// True from the start, so the first frame writes the text even if no amount was set.
    /// </summary>
    private bool dirty = true;

    public ResourceBar(Sprite picture) =>
        this.Sized(0, 60)
            .Padded(24, 0, 0, 0)
            .Holding(
                Ui.Pill(text = Ui.Label(Theme.Hud))
                    .Sized(0, 46)
                    .AtLeast(132, 0)
                    .Padded(44, 0, 18, 0)
                    .Aligned(Anchor.Right),
                icon = Ui.Image(picture, 60).At(Anchor.Left),
                deltaStartPos = Ui.Space(120, 34).At(Anchor.BottomRight, -10, -26),
                deltaEndPos = Ui.Space(120, 34).At(Anchor.BottomRight, -10, 0),
                deltaText = Ui.Label(Theme.Hud with { Color = Theme.Gold })
                    .Sized(120, 34)
                    .At(Anchor.BottomRight)
            );

    /// <summary>Adds " (Max)" to an amount that has reached its cap.</summary>
    public bool ShowResourceCap { get; init; }
    public bool OnlyBounceTheResourceIcon { get; init; }
    public float IconBounceScale { get; init; } = 1;

    /// <summary>Reads the amount shown, which may still be on its way to the one written.</summary>
    public long Amount
    {
        get => animatedAmount;
        set
        {
            // Stored before anything else, because CountUp takes its goal from here and OnEnabled
            // compares against it.
            animationIndependentAmount = value;
            // A running count is dropped, and a new one starts from the figure shown. If a count
            // from 100 to 400 stands at 250 when 500 arrives, the label says +250 and the count
            // goes on from 250.
            barIncreaseRoutine?.Stop();
            // Losses and unchanged values jump straight there, as does everything before
            // SetAnimating(true). A gain on a bar that isn't running matches neither branch and
            // leaves the shown figure behind.
            if (!alwaysAnimateChanges || value <= animatedAmount)
            {
                // The stopped count may have been in mid-bounce, so the size is put back to
                // normal.
                SetBounce(1, 1);
                Show(value);
            }
            else if (IsRunning)
            {
                ShowDelta(value - animatedAmount);
                barIncreaseRoutine = StartRoutine(CountUp());
            }
        }
    }

    public long MaxAmount
    {
        get;
        set
        {
            field = value;
            MarkDirty();
        }
    } = 1;

    public void Init(Inventory inventory, ResourceType resourceType)
    {
        (this.inventory, this.resourceType) = (inventory, resourceType);
        resourceCap = (long)Inventory.GetResourceCap(resourceType);
        // Set before animation is switched on, so the opening balance appears at once and isn't
        // counted up as a gain.
        Amount = (long)inventory.GetResource(resourceType);
        SetAnimating(true);
        inventory.OnResourceChange += OnResourceChange;
    }

    public void SetAnimating(bool animateAlways) => alwaysAnimateChanges = animateAlways;

    public void MarkDirty() => dirty = true;

    public void UpdateUIImmediate()
    {
        var amount = DisplayStringUtil.FormatNumber(animatedAmount, 0, 100_000L);
        text.Text = ShowResourceCap && animatedAmount == resourceCap ? $"{amount} (Max)" : amount;
        dirty = false;
    }

    // A gain made while the bar was hidden is counted up now.
    protected override void OnEnabled()
    {
        // Assigning the same goal again sends it through the setter, which now picks the jump or
        // the count.
        if (animatedAmount != animationIndependentAmount)
            Amount = animationIndependentAmount;
    }

    protected override void EndOfFrame()
    {
        // Several changes within one frame cost a single rewrite of the text.
        if (dirty)
            UpdateUIImmediate();
    }

    protected override void OnDestroyed() => inventory?.OnResourceChange -= OnResourceChange;

    private void OnResourceChange(ResourceChangeArgs change)
    {
        if (change.Resource == resourceType)
            Amount = (long)inventory!.GetResource(resourceType);
    }

    private void Show(long amount)
    {
        animatedAmount = amount;
        MarkDirty();
    }

    private IEnumerator<Wait> CountUp()
    {
        // Start and goal are fixed for the whole run; a later change stops this routine and starts
        // another.
        var (from, to, start) = (animatedAmount, animationIndependentAmount, Time.Elapsed);
        for (var elapsed = 0f; elapsed < AnimationDuration; elapsed = (float)(Time.Elapsed - start))
        {
            var x = elapsed / BounceDuration;
            if (x < 1)
                SetBounce((x * x - x + 2) / 2, IconBounceScale);
            else
                SetBounce(1, 1);
            // From 100 to 400, half a second in, this shows 100 + 150 = 250.
            Show(from + (long)Math.Round((to - from) * (double)elapsed / AnimationDuration));
            yield return Wait.NextFrame;
        }
        // The loop ends without drawing the full second, so the exact goal is set here.
        Show(to);
    }

    private void SetBounce(float scale, float iconFactor)
    {
        // The icon is scaled in either case; the flag only keeps the rest of the bar still.
        if (!OnlyBounceTheResourceIcon)
            this.Scaled(scale);
        icon.Scaled(scale * iconFactor);
    }

    private void ShowDelta(long gain)
    {
        var tweens = Game.Current.GlobalTweens;
        // An earlier gain may still be fading, and its tween would go on changing the alpha and
        // position that are reset below.
        tweens.KillTarget(deltaText);
        deltaText.Color = deltaText.Color.WithAlpha(1);
        deltaText.Text = $"+{DisplayStringUtil.FormatNumber(gain, 0, 10_000L)}";
        deltaText.Owner.LocalPosition = deltaStartPos.Owner.LocalPosition;
        // The label stands still for 1 second, then fades and moves to its end position together
        // in 0.25 seconds.
        Tween
            .Parallel(
                Tween.To(deltaText, UITextAccessor.Alpha, DeltaFadeDuration).Target(0),
                Tween
                    .To(deltaText.Owner, SceneObjectAccessor.LocalPos, DeltaFadeDuration)
                    .Target(deltaEndPos.Owner.LocalPosition)
            )
            .Delay(DeltaShowDuration)
            .Start(tweens);
    }
}
