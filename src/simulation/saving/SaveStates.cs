namespace Cobblestep.Persistence;

/// <summary>The ready-made saved games that the developer tools offer.</summary>
public sealed class SaveStates
{
    public IReadOnlyList<SaveStateJson> SaveStateJSONs { get; init; } = [];
}

/// <summary>One named saved game. Its text is made when asked for, so that start-up does not pay for it.</summary>
public sealed class SaveStateJson(string name, Func<string> makeText)
{
    public string Name => name;
    public string Text => makeText();
}
