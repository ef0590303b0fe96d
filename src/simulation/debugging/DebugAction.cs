namespace Cobblestep.Simulation.Debugging;

/// <summary>One entry of a developer menu, with a fixed caption or one that shows a current value.</summary>
public sealed class DebugAction
{
    public DebugAction(string name, Action action, Key? shortcutKey = null) =>
        (HardcodedString, Action, ShortcutKey) = (name, action, shortcutKey);

    public DebugAction(Func<string> nameProvider, Action action, Key? shortcutKey = null) =>
        (NameProvider, Action, ShortcutKey) = (nameProvider, action, shortcutKey);

    public Action Action { get; }
    public Key? ShortcutKey { get; }
    public string? HardcodedString { get; }
    public Func<string>? NameProvider { get; }
    public string Name => HardcodedString ?? NameProvider!();
}
