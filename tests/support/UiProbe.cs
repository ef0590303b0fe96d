namespace Numbloom.Testing;

/// <summary>What a player could read and press at the last layout.</summary>
public static class UiProbe
{
    // The centre first, then nearer the edges, for a widget that is partly covered.
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.06f, 0.94f];

    /// <summary>The labels that show some text, back to front, covered or not.</summary>
    public static List<Label> Labels() =>
        [.. UiSystem.Shown.OfType<Label>().Where(l => l.IsVisible && l.Text != "")];

    public static List<string> Texts() => Labels().ConvertAll(label => label.ShownText);

    /// <summary>The texts and pictures that show at the last layout, back to front, covered or not.</summary>
    public static List<Widget> Seen() =>
        [
            .. UiSystem.Shown.Where(widget =>
                widget.IsVisible && widget is Label { Text: not "" } or Image { Sprite: not null }
            ),
        ];

    /// <summary>The controls that a press would reach now, back to front.</summary>
    public static List<Control> Pressable() =>
        [
            .. UiSystem
                .Shown.OfType<Control>()
                .Where(control => control.IsVisible && PressPoint(control) is not null),
        ];

    /// <summary>The topmost pressable control with that caption, icon name or object name.</summary>
    public static Control? Control(string name) =>
        Pressable().FindLast(control => Names(control).Contains(name));

    /// <summary>A screen point where a press reaches the widget's control, if there is one.</summary>
    public static Vector2? PressPoint(Widget widget)
    {
        if (
            (widget.Owner.GetInParents<Control>() ?? widget.Owner.GetInChildren<Control>()) is not { } control
        )
            return null;
        if (control is ScrollView && widget.Owner.GetInChildren<Control>() is { } inner)
            control = inner;

        var area = control.ScreenArea;
        foreach (float y in Spots)
        foreach (float x in Spots)
            if (
                area.Min + area.Size * new Vector2(x, y) is var point
                && PointerRouter.ControlAt(point) == control
            )
                return point;
        return null;
    }

    /// <summary>All that <see cref="Control(string)"/> knows a control by.</summary>
    public static IEnumerable<string> Names(Control control) =>
        control
            .Owner.GetAllInChildren<Widget>()
            .Where(part => part.Owner.GetInParents<Control>() == control)
            .Select(part =>
                part switch
                {
                    Label label => label.ShownText,
                    Image { Sprite: { NaturalSize.X: > 0 } icon } => icon.Name,
                    _ => null,
                }
            )
            .OfType<string>()
            .Append(control.Owner.Name);
}
