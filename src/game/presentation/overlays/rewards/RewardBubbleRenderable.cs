/*
 * Hangs a reward over its entity and hands it out when tapped. Init binds the RewardBubble, picks
 * the icon, and may start a growing tween and tilt the balloon. Until it is tapped, EndOfFrame
 * keeps it at the entity's point on the screen. A tap on a resource, or on a key fragment in a
 * level, sends the icon flying and collects at the end of the flight; other rewards are collected
 * at once.
 */
using Cobblestep.UI.WorldUI;

namespace Cobblestep.UI.Components;

/// <summary>A reward in a balloon, tied to where it was won. A tap pops it and the reward flies to its counter.</summary>
public sealed class RewardBubbleRenderable : GenericEntityUIRenderable
{
    private const string Tag = nameof(RewardBubbleRenderable);
    private const float FlightSeconds = 0.5f;

    // The foot that the balloon leans about. It is short, so that a chest's three bubbles fan well apart.
    private const float FootHeight = 24;

    private static readonly Sprite Balloon = Sprite.Art(
        100,
        140,
        p =>
            p.Line("M50 102Q42 114 50 123T50 138", 3, Color.White)
                .Fill("M50 94L43 105H57Z", Color.White, round: 2)
                .Fill(
                    Paths.Circle(50, 50, 46),
                    Theme.Foam.WithAlpha(0.85f),
                    Color.Hex(0xBFE6FF).WithAlpha(0.85f)
                )
                .Line(Paths.Circle(50, 50, 46), 5, Color.White)
                .Line("M16 38Q21 21 37 15", 6, Color.White)
    );

    private readonly Image bubbleImage = Ui.Image(Balloon).At(Anchor.Top);
    private readonly Image iconImage = Ui.Image(null, 64);
    private readonly Bob drift = new(height: 4);
    private readonly Button bubbleButton;
    /// <summary>
    /// Goes up once and stays up: it ends the following of the entity and blocks a second
    /// collection.
    /// </summary>
    private bool animatingOut;

    public RewardBubbleRenderable()
    {
        bubbleButton = Ui.Tappable(bubbleImage, OnBubbleClick).Sized(100, 100).Holding(iconImage);
        bubbleButton.Trail = Overlay.LateTapSeconds;
        bubbleButton.Owner.Add(drift);
        // The lean is applied to this small foot and carries the button above it along.
        this.Sized(FootHeight, FootHeight).Holding(bubbleButton.At(Anchor.Bottom, 0, 52));
    }

    /// <summary>Bound by <see cref="Init"/>.</summary>
    public RewardBubble RewardBubble { get; private set; } = null!;

    private SimRendering Rendering => WorldSimUI.Rendering;
    private CoreUISkin Skin => WorldSimUI.UISkin;

    public override void Init(WorldSimUI worldSimUI, GenericEntity entity, CreateReasonArgs reason)
    {
        base.Init(worldSimUI, entity, reason);
        if (entity.GetComponent<RewardBubble>() is not { } bubble)
        {
            ClientLog.Warn(Tag, "No RewardBubble component found, this renderable won't work");
            Owner.Destroy();
            return;
        }

        RewardBubble = bubble;
        iconImage.Sprite = GetIcon();
        // Only a reward just won grows in, after a delay for Reward and at once for RewardInstant;
        // with other reasons the bubble is there at full size.
        if (reason.Reason is CreateReason.Reward or CreateReason.RewardInstant)
            Overlay
                .GrowIn(Owner, Skin.RewardBubbleScaleIn)
                .Delay(reason.Reason == CreateReason.Reward ? Skin.RewardBubbleDelay : 0)
                .Start(Rendering.Tweens);
        if (bubble.SourceEntity is { } source)
            LeanAwayFrom(source);
    }

    /// <summary>
    /// A kind of reward without a case gives null, which leaves the balloon without a picture.
    /// </summary>
    public Sprite? GetIcon() =>
        RewardBubble.RewardInfo switch
        {
            ResourceRewardInfo resource => Skin.GetResourceIcon(resource.ResourceType),
            EntityRewardInfo prize => WorldSimUI.Visuals.GetIcon(prize.EntityType, prize.Level),
            KeyFragmentRewardInfo => Skin.KeyFragmentIcon,
            _ => null,
        };

    public void OnBubbleClick()
    {
        switch (RewardBubble.RewardInfo)
        {
            case ResourceRewardInfo resource:
                FlyAndCollect(Rendering.ScreenUI!.GetResourceUIPos(resource.ResourceType));
                break;
            // The guarded case must stay ahead of the plain one below, which takes the key
            // fragments won outside a level screen.
            case KeyFragmentRewardInfo when Rendering.ScreenUI is LevelScreenUI level:
                FlyAndCollect(level.GetNextKeyUIPos());
                break;
            case KeyFragmentRewardInfo:
                ClientLog.Warn(
                    Tag,
                    "Giving a key fragment on something that isn't the LevelScreen, so we can't play an animation"
                );
                RewardBubble.CollectReward();
                break;
            case EntityRewardInfo or null:
                RewardBubble.CollectReward();
                break;
        }
    }

    protected override void EndOfFrame()
    {
        // During the flight the widget must stay put, or it would drag the icon along with the
        // entity.
        if (!animatingOut)
            Owner.Position = ScreenPointOf(Entity);
    }

    private Vector3 ScreenPointOf(GenericEntity entity) =>
        Rendering.MainCamera.WorldToScreenPoint(entity.Pos) with
        {
            Z = 0,
        };

    private void LeanAwayFrom(GenericEntity source)
    {
        var toSource = ScreenPointOf(source) - ScreenPointOf(Entity);
        // Lowering the source by half a foot also means that one at the bubble's very own point
        // gives 0 degrees and no lean.
        toSource.Y -= FootHeight / 2 * UiSystem.Scale;
        // A source straight below gives 0. At scale 1, an offset of (50, -38) becomes (50, -50),
        // which gives 45 degrees.
        var degrees = float.RadiansToDegrees(MathF.Atan2(toSource.X, -toSource.Y));
        this.Rotated(degrees);
        // The opposite turn keeps the picture upright in the tilted balloon.
        iconImage.Rotated(-degrees);
    }

    private void FlyAndCollect(Vector3 target)
    {
        // A second flight would collect the same reward again.
        if (animatingOut)
            return;
        animatingOut = true;
        // Out from behind the HUD, so that the reward lands on its counter and not under it.
        Owner.SetParent(Rendering.ScreenUI!);
        bubbleImage.Show(false);
        bubbleButton.Interactable = bubbleButton.TakesPointer = drift.Enabled = false;
        // The steps run in turn, so the reward is collected when the icon arrives, half a second
        // after the tap.
        Tween
            .Sequence(
                Tween.To(iconImage.Owner, SceneObjectAccessor.MoveXYZ, FlightSeconds).Target(target),
                Tween.Call(RewardBubble.CollectReward)
            )
            .Start(Rendering.Tweens);
    }
}
