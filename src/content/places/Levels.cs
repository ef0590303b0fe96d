using Cobblestep.Simulation.LevelEditor;

namespace Numbloom.Content;

/// <summary>Every level. Saved games refer to the main ones by their place in the list.</summary>
internal static class Levels
{
    public static LevelLayout Tutorial => MerlinsGarden.Layout;
    public static LevelLayout[] Main => [.. Enumerable.Repeat(Tutorial, 7)];
    public static LevelLayout[] Debug => [];
}
