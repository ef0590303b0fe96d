namespace Cobblestep.UI.Foundation;

/// <summary>
/// A UI element that redraws from its state at the end of a frame in which that state changed. Setters read
/// <c>field = DirtyCheck(value, field)</c>.
/// </summary>
public abstract class UpdateableUI : Component
{
    protected static readonly UpdateableUI[] EmptyChildren = [];

    private bool dirty = true;

    public Widget RTransform => field = field.OrNull() ?? this.Widget();

    public void MarkDirty() => dirty = true;

    /// <summary>Redraws this element and its children now, dirty or not.</summary>
    public void UpdateUIImmediate()
    {
        UpdateElementUI();
        dirty = false;
        foreach (var child in GetUpdateableChildren())
            child.OrNull()?.UpdateUIImmediate();
    }

    protected abstract void UpdateElementUI();

    protected virtual UpdateableUI[] GetUpdateableChildren() => EmptyChildren;

    protected override void EndOfFrame()
    {
        if (dirty)
            UpdateUIImmediate();
    }

    protected T DirtyCheckObject<T>(T newValue, T oldValue) =>
        Keep(newValue, differs: !EqualityComparer<T>.Default.Equals(newValue, oldValue));

    /// <summary>Texts, integers, booleans and instants differ by their own equality.</summary>
    protected T DirtyCheck<T>(T newValue, T oldValue)
        where T : IEquatable<T>? => DirtyCheckObject(newValue, oldValue);

    protected float DirtyCheck(float newValue, float oldValue) =>
        Keep(newValue, differs: MathF.Abs(newValue - oldValue) > 1e-8f);

    protected Color DirtyCheck(Color newValue, Color oldValue) =>
        Keep(
            newValue,
            differs: !(Vector4.DistanceSquared(newValue.ToVector(), oldValue.ToVector()) < 1e-10f)
        );

    private T Keep<T>(T value, bool differs)
    {
        dirty |= differs;
        return value;
    }
}
