namespace Cobblestep.UI;

/// <summary>
/// A world screen's developer button, with the actions behind it and their shortcut keys. In other builds it
/// shows nothing and reads no keys.
/// </summary>
public sealed class DeveloperMenu : Component
{
    private readonly List<DebugAction> debugActions = [];
    private readonly BaseSimScreenUI screen;
    private readonly Button debugButton;

    public DeveloperMenu(BaseSimScreenUI screen)
    {
        this.screen = screen;
        debugButton = Ui.IconButton(Theme.Grey, Icons.Wrench, OnDebugPressed, size: 64);
        Owner.AddChild(debugButton.Named("Developer menu").At(Anchor.Left, 20).Hidden());
    }

    /// <summary>Registers the actions of every world screen, once the screen has its world.</summary>
    public void Init() =>
        AddSorted([
            .. new SwitchActions(screen).All,
            .. new WorldActions(screen.Sim).All,
            .. new SavedGameActions(this).All,
            .. new WindowActions(screen).All,
            .. CheckActions.All,
        ]);

    /// <summary>Captions may change later, but the order stays as it is now.</summary>
    public void AddSorted(IEnumerable<DebugAction> actions)
    {
        debugActions.AddRange(actions);
        debugActions.Sort((a, b) => StringComparer.OrdinalIgnoreCase.Compare(a.Name, b.Name));
    }

    public void AddLast(DebugAction action) => debugActions.Add(action);

    public void UpdateUI() => debugButton.Show(ClientOptions.Current.ShowDebugUI);

    public void OnDebugPressed() =>
        Choose(
            "Title",
            debugActions,
            action => action.ShortcutKey is { } key ? $"{action.Name} ({key})" : action.Name,
            action => action.Action()
        );

    /// <summary>Lists the options over the world screen. Cancelling reports nothing.</summary>
    public void Choose<T>(
        string title,
        IReadOnlyList<T> options,
        Func<T, string> caption,
        Action<T> onChosen
    ) =>
        screen
            .Owner.AddChild(new SelectionWindow())
            .Init(
                [.. options.Select(caption)],
                (index, text) =>
                {
                    if (text is not null)
                        onChosen(options[index]);
                },
                title
            );

    protected override void Update()
    {
        if (!ClientOptions.Current.IsDeveloperBuild)
            return;
        foreach (var action in debugActions)
            if (action.ShortcutKey is { } key && Input.WentUp(key))
                action.Action();
    }
}
