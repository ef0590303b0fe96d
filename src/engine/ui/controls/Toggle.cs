namespace Numbloom.Engine;

/// <summary>A button that a click turns on or off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? OnMark
    {
        get;
        set => (field = value)?.Active = isOn;
    }

    /// <summary>Active only while the toggle is off.</summary>
    public SceneObject? OffMark
    {
        get;
        set => (field = value)?.Active = !isOn;
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            if (field?.Selected == this)
                field.Selected = null;
            field = value;
            if (isOn)
                TakeOverGroup(notify: false);
        }
    }

    public void SetWithoutNotify(bool on) => Set(on, notify: false);

    private protected override void Activate()
    {
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
        base.Activate();
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        OnMark?.Active = on;
        OffMark?.Active = !on;
        if (on)
            TakeOverGroup(notify);
        else if (Group?.Selected == this)
            Group.Selected = null;
        if (notify)
            Changed?.Invoke(on);
    }

    private void TakeOverGroup(bool notify)
    {
        if (Group is null)
            return;
        var previous = Group.Selected;
        Group.Selected = this;
        previous?.Set(false, notify);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on turns it off.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Selected
    {
        get => field.Exists() ? field : null;
        internal set;
    }

    public bool AnyOn => Selected is not null;
}
