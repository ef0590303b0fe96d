/*
 * Mirrors the state of one ability on a round button. Init hands over the ability, and EndOfFrame
 * then reads it afresh each frame, derives CurrentState and the shade from it, and sets the face,
 * padlock, sunbeams and hand to match. Beckon runs last because the glow and the bobbing hand
 * depend on the new state. Nothing here starts the ability: a press only calls the action given to
 * the constructor.
 */
namespace Cobblestep.UI;

/// <summary>The button of a timed ability. It shines while the ability works, and a shade drains while it rests.</summary>
public sealed class CooldownAbilityButton : Component
{
    private const float ReminderHandDelay = 45;

    private static readonly Sprite ActiveFace = Shapes.Button(Theme.Purple, round: true);
    private static readonly Sprite RestingFace = Shapes.Button(Theme.Grey, round: true);

    private readonly Sprite readyFace;
    private readonly Button face;
    private readonly Image cooldownFill;
    private readonly Image lockedImage;
    private readonly Image shineAnimation;
    private readonly Image reminderHand;
    private readonly Image glow;

    private CooldownPlayerAbility? cooldownAbility;
    private float glowTime;

    public CooldownAbilityButton(AbilityInfo info, float size, Action onPressed)
    {
        readyFace = Shapes.Button(info.Color, round: true);
        face = Ui.Tappable(Ui.Image(info.Icon, size * 0.64f), onPressed)
            .Sized(size, size + Shapes.Lip)
            .Padded(0, 0, 0, Shapes.Lip);
        face.Sprite = readyFace;
        cooldownFill = Ui.Image(Shapes.Circle, size).Tinted(Theme.Ink.WithAlpha(0.5f)).At(Anchor.Top);
        cooldownFill.FillMode = FillMode.Radial;
        shineAnimation = Ui.Sunbeams(size * 1.9f, degreesPerSecond: -120).Hidden();
        this.Holding(
            glow = Ui.Image(Shapes.Glow, size * 1.75f).At(Anchor.Center),
            shineAnimation,
            face.Holding(cooldownFill, lockedImage = Ui.Image(Icons.Padlock, size * 0.5f).At(Anchor.Center)),
            reminderHand = Ui.Image(Icons.Hand, 88).Rotated(180).At(Anchor.Top, -8, -84).Hidden()
        );
    }

    public enum State
    {
        Locked,
        ReadyToUse,
        Active,
        OnCooldown,
    }

    /// <summary>
    /// Stays at this first value until a frame ends with an ability set.
    /// </summary>
    public State CurrentState { get; private set; } = State.ReadyToUse;
    public bool HasAbility => cooldownAbility is not null;

    /// <summary>How much of the face is shaded.</summary>
    public float Fill => cooldownFill.FillAmount;

    /// <summary>
    /// With null, EndOfFrame returns early and leaves the button as it looks.
    /// </summary>
    public void Init(CooldownPlayerAbility? ability) => cooldownAbility = ability;

    protected override void EndOfFrame()
    {
        if (cooldownAbility is not { } ability)
            return;

        // The order decides: a locked ability counts as locked whatever else holds, and one that
        // is neither active nor ready must be cooling down.
        CurrentState =
            ability.IsLocked() ? State.Locked
            : ability.IsActive() ? State.Active
            : ability.CanActivate() ? State.ReadyToUse
            : State.OnCooldown;
        // Seconds since the effect ran out, negative while it still lasts.
        var rested =
            SimTimeUtil.TicksToSeconds(ability.Sim.CurrTick - ability.LastTimeStarted) - ability.Duration;
        // A start 12 seconds ago with a duration of 5 and a cooldown of 20 gives rested = 7 and a
        // shade of 1 - 7 / 20 = 0.65. A start tick of 0 or less counts as never used and gives no
        // shade.
        cooldownFill.FillAmount =
            CurrentState == State.Locked ? 1
            : ability.LastTimeStarted <= 0 || rested <= 0 ? 0
            : 1 - rested / ability.Cooldown;

        face.Sprite = CurrentState switch
        {
            State.ReadyToUse => readyFace,
            State.Active => ActiveFace,
            _ => RestingFace,
        };
        lockedImage.Show(CurrentState == State.Locked);
        shineAnimation.Show(CurrentState == State.Active);
        // The hand appears once the ability has gone unused for 45 seconds beyond its cooldown.
        reminderHand.Show(CurrentState == State.ReadyToUse && rested - ability.Cooldown > ReminderHandDelay);
        Beckon();
    }

    /// <summary>
    /// The glow swings between 0 and 0.8. Setting the time to 0 while locked or cooling makes it
    /// vanish, and lets it rise from nothing when the ability is ready again.
    /// </summary>
    private void Beckon()
    {
        glowTime = CurrentState is State.Locked or State.OnCooldown ? 0 : glowTime + Time.Delta;
        glow.Alpha = 0.4f - 0.4f * MathF.Cos(glowTime * 3);
        reminderHand.Offset = reminderHand.Offset with { Y = -72 - 22 * MathF.Abs(MathF.Sin(glowTime * 4)) };
    }
}
