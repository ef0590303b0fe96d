namespace Cobblestep.UI;

/// <summary>Put on a control's object, tells when the control has been held for a while.</summary>
public sealed class ButtonLongPress : Component, IPointerHandler
{
    private static readonly int Normal = Animator.StringToHash("Normal");

    private bool buttonPressed;
    private float buttonPressedTimer;

    public event Action? OnLongClick;

    public float PressDuration { get; init; } = 3;

    public void OnPointerDown(PointerEvent e) => buttonPressed = true;

    public void OnPointerUp(PointerEvent e) => Release();

    protected override void Update()
    {
        if (!buttonPressed)
            return;
        buttonPressedTimer += Time.Delta;
        if (buttonPressedTimer < PressDuration)
            return;
        OnLongClick?.Invoke();
        Release();
        Owner.Get<Animator>()?.SetTrigger(Normal);
    }

    private void Release() => (buttonPressed, buttonPressedTimer) = (false, 0);
}
