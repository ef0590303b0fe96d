namespace Numbloom.Engine;

/// <summary>A value that is set by pressing or dragging along a track, which spans the area inside the padding.</summary>
public sealed class Slider(float min, float max) : Control
{
    private float value = min;

    public event Action<float>? Changed;

    public float Min { get; } = min;
    public float Max { get; } = max;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>Filled as far as the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>A child that is held at the value.</summary>
    public Widget? Knob { get; set; }

    internal override bool TakesDrags => true;

    public void SetWithoutNotify(float newValue) => value = Math.Clamp(newValue, Min, Max);

    public override void OnPointerDown(PointerEvent e) => OnPointerDrag(e);

    public override void OnPointerDrag(PointerEvent e)
    {
        var track = Padding.Shrink(Box);
        Value = float.Lerp(Min, Max, (ToLocal(e.Position).X - track.X) / track.Width);
    }

    private protected override void ArrangeContent(Rect inner)
    {
        base.ArrangeContent(inner);
        float part = Max > Min ? (value - Min) / (Max - Min) : 0;
        FillImage?.FillAmount = part;
        Knob?.Anchor = Engine.Anchor.Center;
        Knob?.Offset = new(inner.X + inner.Width * part, 0);
    }
}
