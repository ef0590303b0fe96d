/*
 * Stores one float per SimStatType in a saved array indexed by the enum's number, filled with
 * defaults until SetAll or SetFloat overwrites them. Reordering the enum would therefore change
 * the meaning of saved arrays.
 */
namespace Cobblestep.Simulation;

/// <summary>One entity's own copy of its stats.</summary>
public sealed class StatsCache : ISerializationHooks
{
    private const float Largest = 1e9f;

    [Saved]
    private readonly float[] stats = [.. DefaultStatValues];

    /// <summary>
    /// Must stay above DefaultStatValues, which reads it: static initializers run in textual order.
    /// </summary>
    public static IReadOnlyList<SimStatType> StatTypes { get; } = Enum.GetValues<SimStatType>();
    public static IReadOnlyList<float> DefaultStatValues { get; } = [.. StatTypes.Select(DefaultVal)];

    public float Get(SimStatType statType) => stats[(int)statType];

    public void SetFloat(SimStatType statType, float value) => stats[(int)statType] = value;

    /// <summary>
    /// Stats without a row keep their present value; among duplicate rows the last wins.
    /// </summary>
    public void SetAll(StatRows rows)
    {
        foreach (var (statType, value) in rows.Stats)
            SetFloat(statType, value);
    }

    void ISerializationHooks.OnAfterDeserialize()
    {
        DamagedSaveException.ThrowUnless(stats.Length == StatTypes.Count);
        // NaN fails this comparison too, so it is refused along with the infinities.
        DamagedSaveException.ThrowUnless(stats.All(value => Math.Abs(value) <= Largest));
        DamagedSaveException.ThrowUnless(Get(SimStatType.MoveSpeed) >= 0);
    }

    private static float DefaultVal(SimStatType type) =>
        type switch
        {
            SimStatType.AggroRadius => 3,
            SimStatType.InteractRange => 1.1f,
            SimStatType.MoveSpeed => 2.4f,
            SimStatType.MaxHP => 1,
            _ => 0,
        };
}
