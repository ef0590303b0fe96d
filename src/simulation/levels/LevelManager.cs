/*
 * Picks the setup for the next run, or finds one by name among the manual and debug layouts. Debug
 * switches come first, then the tutorial, then the fixed order. Progress lives in the user's
 * RecentLevelHistory, which Advance changes, so each GetNextLevel call that gets that far moves
 * the child one level on.
 */
namespace Cobblestep.Simulation.LevelEditor;

/// <summary>Decides which level the child plays.</summary>
public static class LevelManager
{
    public const string Tag = "LevelManager";

    private static readonly int[] FixedLevelOrder = [0, 1, 5, 3, 4, 6, 2];

    private static SimulationStats Tables => SimHost.Current.Stats;
    private static IEnumerable<LevelLayout> NamedLayouts => Tables.ManualLevel.Concat(Tables.DebugLevels);

    /// <summary>The tutorial until it is won, and then the fixed order, round and round.</summary>
    public static ISimSetup GetNextLevel()
    {
        if (DebugHelper.FastLevels)
            return new LinearLevel(2);
        if (DebugHelper.DebugLevel != DebugHelper.NoDebugLevel)
            return new ManualLevel(DebugHelper.DebugLevel);

        var user = SimHost.Current.State?.User;
        return user is null or { LevelsCompleted: 0 }
            ? new ManualLevel(Tables.TutorialLevel)
            : new ManualLevel(Advance(user.RecentLevelHistory));
    }

    public static ISimSetup GetLevelSetup(string levelName)
    {
        if (NamedLayouts.FirstOrDefault(layout => layout.Name == levelName) is { } found)
            return new ManualLevel(found);
        ClientLog.Warn(Tag, $"Couldn't find level {levelName}, defaulting to level 0");
        return new ManualLevel(0);
    }

    public static List<string> CreateLevelNamesList() => [.. NamedLayouts.Select(layout => layout.Name)];

    /// <summary>
    /// Finds the last played level in the order and takes its successor: an empty history gives -1
    /// and so level 0, a history ending in 5 gives 3, and one ending in 2 wraps to 0. A level
    /// outside the order also restarts at 0.
    /// </summary>
    private static int Advance(List<int> history)
    {
        var last = history.Count == 0 ? -1 : Array.LastIndexOf(FixedLevelOrder, history[^1]);
        var next = FixedLevelOrder[(last + 1) % FixedLevelOrder.Length];
        history.Add(next);
        // Drops the oldest entries from the front, since the newest one at the end decides the
        // next call.
        history.RemoveRange(0, Math.Max(0, history.Count - (Tables.ManualLevel.Count - 1)));
        return next;
    }
}
