namespace Cobblestep.BackendLibs.SharedStatUtils.Stats;

/// <summary>How strong each ability is at each level, interpolated between three breakpoints.</summary>
public sealed class PlayerAbilityStats(Dictionary<PlayerAbilityType, PlayerAbilityStats.Record> data)
{
    private static readonly RunLocal<PlayerAbilityStats> Installed = new(() => new(LoadData()));
    private static readonly int[] Breakpoints = [1, 50, 100];

    private static readonly Dictionary<PlayerAbilityType, Dictionary<int, StatTypes>> BreakpointStatValues =
        new()
        {
            [PlayerAbilityType.AutoTap] = new()
            {
                [1] = new(9.5f, 3.3f, 12),
                [50] = new(4.5f, 6, 30),
                [100] = new(3, 8, 40),
            },
            [PlayerAbilityType.MoveSpeedMultiplier] = new()
            {
                [1] = new(9, 2, 1.33f),
                [50] = new(3, 5, 2),
                [100] = new(2, 7, 2.5f),
            },
            [PlayerAbilityType.DamageMultiplier] = new()
            {
                [1] = new(35, 4, 1.25f),
                [50] = new(15, 9, 1.75f),
                [100] = new(10, 12.5f, 2.05f),
            },
        };

    /// <summary>Times in seconds. <c>Param1</c> is taps a second, or the factor on a boosted stat.</summary>
    public readonly record struct StatTypes(float Cooldown, float Duration, float Param1);

    public sealed class Record;

    public static PlayerAbilityStats Instance => Installed.Value;
    public Dictionary<PlayerAbilityType, Record> Data => data;

    public static Dictionary<PlayerAbilityType, Record> LoadData() =>
        Enum.GetValues<PlayerAbilityType>().ToDictionary(type => type, _ => new Record());

    /// <summary>Does nothing: a record has no columns to fill, as the values come from the breakpoints.</summary>
    public static void AddRow(Dictionary<PlayerAbilityType, Record> data, PlayerAbilityType type) { }

    public static void DebugDefaultInit() => Installed.Value = new(LoadData());

    public Record? GetRecord(PlayerAbilityType type) => data.GetValueOrDefault(type);

    public void AddRecord(PlayerAbilityType type, Record record) => data.Add(type, record);

    public float? GetCooldown(PlayerAbilityType abilityType, int level) => At(abilityType, level)?.Cooldown;

    public float? GetDuration(PlayerAbilityType abilityType, int level) => At(abilityType, level)?.Duration;

    public float? GetParam1(PlayerAbilityType abilityType, int level) => At(abilityType, level)?.Param1;

    /// <summary>The experience it takes to reach a level, which is the same for every ability.</summary>
    public int? GetUpgradeCost(PlayerAbilityType abilityType, int level) =>
        level == 1 ? 10 : (level + 1) / 3 + 10;

    public static int GetLowerBreakpointIndex(float level) =>
        level >= Breakpoints[0] && level <= Breakpoints[1] ? 0 : 1;

    /// <summary>How far a level is along its segment. Any level off the table counts as the highest.</summary>
    public static float GetT(float level)
    {
        if (level < Breakpoints[0] || level > Breakpoints[^1])
            return 1;
        var lower = GetLowerBreakpointIndex(level);
        return (level - Breakpoints[lower]) / (Breakpoints[lower + 1] - Breakpoints[lower]);
    }

    public static float LinearInterpolate(float a, float b, float t) => b * t + (1 - t) * a;

    private static StatTypes? At(PlayerAbilityType abilityType, int level)
    {
        if (!BreakpointStatValues.TryGetValue(abilityType, out var row))
            return null;
        var lower = GetLowerBreakpointIndex(level);
        var (low, high, t) = (row[Breakpoints[lower]], row[Breakpoints[lower + 1]], GetT(level));
        return new StatTypes(
            LinearInterpolate(low.Cooldown, high.Cooldown, t),
            LinearInterpolate(low.Duration, high.Duration, t),
            LinearInterpolate(low.Param1, high.Param1, t)
        );
    }
}
