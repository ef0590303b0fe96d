namespace Cobblestep.UI;

/// <summary>A hand that keeps tapping at a point, with a ripple where it lands. Presses pass through it.</summary>
public abstract class TutorialPointer : Component
{
    private const float HandSize = 104;
    private const float TapSeconds = 0.9f;

    private readonly Image ripple = Ui.Image(Shapes.Ring, 110).At(Anchor.Center);

    /// <param name="degrees">The side the hand comes from, counter-clockwise from below.</param>
    /// <param name="gap">How far short of the point the fingertip stops, to leave the target in view.</param>
    protected TutorialPointer(float degrees, float gap)
    {
        var hand = Ui.Image(Icons.Hand, HandSize).At(Anchor.Top, 0.08f * HandSize, gap);
        hand.Owner.Add(new Bob(height: 10, MathF.Tau / TapSeconds));
        this.Sized(1, 1).Holding(ripple, Ui.Box(hand).Rotated(degrees)).Hidden();
    }

    /// <summary>Where to point now, in screen pixels; none leaves the hand where it is.</summary>
    protected abstract Vector3? ScreenPoint { get; }

    protected override void EndOfFrame()
    {
        if (ScreenPoint is { } point)
            Owner.Position = point with { Z = 0 };
        var phase = (float)(Time.UnscaledElapsed / TapSeconds % 1);
        ripple.Scaled(0.3f + 0.7f * Easing.QuadOut(phase)).Alpha = 0.7f * (1 - phase);
    }
}

/// <summary>Points at a control from above, since those it is used for are at the bottom of the screen.</summary>
public sealed class TutorialUIPointer() : TutorialPointer(degrees: 165, gap: 34)
{
    public TutorialElement? Target { get; private set; }

    protected override Vector3? ScreenPoint => Target.OrNull()?.Owner.Position;

    public void PointAt(TutorialElement element)
    {
        (Target, Owner.Position) = (element, element.Owner.Position);
        this.Show();
    }
}

/// <summary>Points at an entity from below, since its own marker is over its head.</summary>
public sealed class TutorialEntityPointer() : TutorialPointer(degrees: 40, gap: 22)
{
    private const string Tag = nameof(TutorialEntityPointer);

    private SimRendering? rendering;

    public Vector3 WorldSpaceOffset { get; init; } = new(0, 0.5f, 0);
    public GenericEntity? Target { get; private set; }

    protected override Vector3? ScreenPoint =>
        Target is null ? null : rendering?.MainCamera.WorldToScreenPoint(Target.VisualPos + WorldSpaceOffset);

    public void SetTarget(SimRendering? rendering, GenericEntity? entity)
    {
        (this.rendering, Target) = (rendering, entity);
        if (entity is null)
            ClientLog.Error(Tag, "Trying to point to a null entity");
        if (ScreenPoint is { } point)
            Owner.Position = point with { Z = 0 };
    }
}
