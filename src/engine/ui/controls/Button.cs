namespace Numbloom.Engine;

/// <summary>A control that is clicked. It lifts under the mouse and sinks when pressed.</summary>
public class Button : Control
{
    private const float Briskness = 28;

    // 1 is lifted, -1 sunk.
    private float lift;

    public event Action? Clicked;

    /// <summary>Shown in place of the sprite while the button itself is not interactable.</summary>
    public Sprite? DisabledSprite { get; set; }
    public Color? DisabledTextRim { get; set; }

    private protected override Sprite? ShownSprite => Interactable ? Sprite : DisabledSprite ?? Sprite;

    private protected override Color? ShownTextRim => Interactable ? TextRim : DisabledTextRim ?? TextRim;

    // Only moved on hover, never scaled, so that the face stays sharp while it is looked at.
    private protected override Matrix3x2 Motion =>
        Matrix3x2.CreateScale(1 + Math.Min(lift, 0) * 8 / Math.Max(Size.X, 160))
        * Matrix3x2.CreateTranslation(0, lift * 4);

    public void ClearListeners() => Clicked = null;

    internal override void OnClick()
    {
        UiSystem.ControlUsed?.Invoke(this);
        Activate();
    }

    private protected virtual void Activate() => Clicked?.Invoke();

    protected override void Update()
    {
        float target =
            !Reacts ? 0
            : IsPressed ? -1
            : IsHovered ? 1
            : 0;
        lift =
            Math.Abs(target - lift) < 0.02f
                ? target
                : float.Lerp(target, lift, MathF.Exp(-Briskness * Time.UnscaledDelta));
    }

    protected override void OnDisabled() => lift = 0;
}
