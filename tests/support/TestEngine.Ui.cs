namespace Numbloom.Testing;

public partial class TestEngine
{
    /// <summary>Taps the topmost control with that caption, icon name or object name.</summary>
    public void Click(string name) =>
        Click(
            UiProbe.Control(name)
                ?? throw new InvalidOperationException($"No \"{name}\" can be pressed. {Offer()}")
        );

    /// <summary>Taps the control on or round a component's object; fails when no press can reach it.</summary>
    public void Click(Component target) =>
        Tap(
            UiProbe.PressPoint(target.Widget())
                ?? throw new InvalidOperationException(
                    $"\"{target.Owner.Name}\" cannot be pressed. {Offer()}"
                )
        );

    private static string Offer() =>
        "These can: "
        + string.Join(", ", UiProbe.Pressable().Select(control => string.Join('/', UiProbe.Names(control))));
}
