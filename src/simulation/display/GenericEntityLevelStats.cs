/*
 * Names and store data are kept in one dictionary, keyed by type and level together. The static
 * Add methods fill a plain dictionary first, the constructor turns it into a table, and Instance
 * holds the table that the display code asks. Lookups return null for a missing row, and
 * GetNameOrDefault turns a missing or empty name into the name of the type.
 */
namespace Cobblestep.BackendLibs.SharedStatUtils.Stats;

/// <summary>The display name of each entity type at each level, and its price in the parent's store.</summary>
public sealed partial class GenericEntityLevelStats(
    IDictionary<GenericEntityLevelStats.Key, GenericEntityLevelStats.Record> data
)
{
    private static readonly RunLocal<GenericEntityLevelStats> Installed = new(() => new());

    public GenericEntityLevelStats()
        : this(new Dictionary<Key, Record>()) { }

    /// <summary>Empty until <see cref="DebugDefaultInit"/> installs the built-in table.</summary>
    public static GenericEntityLevelStats Instance
    {
        get => Installed.Value;
        set => Installed.Value = value;
    }

    /// <summary>
    /// The copy has its own entries but shares the Record objects with the source, so a later
    /// change to a record shows in both.
    /// </summary>
    public Dictionary<Key, Record> Data { get; } = new(data, Key.EqualityComparer);

    public static void DebugDefaultInit() => Instance = new GenericEntityLevelStats(LoadData());

    /// <summary>
    /// Replaces the whole record: naming a key again also drops its store option and cost.
    /// </summary>
    public static void AddRow(
        Dictionary<Key, Record> data,
        GenericEntityType entityType,
        int level,
        string name
    ) => data[new Key(entityType, level)] = new Record { Name = name };

    public static void AddEntityToPremiumStoreStats(
        Dictionary<Key, Record> data,
        GenericEntityType entityType,
        int cost,
        int level = 0
    )
    {
        var key = new Key(entityType, level);
        // An existing record is changed in place and keeps its name; a missing one is created
        // without a name.
        if (!data.TryGetValue(key, out var record))
            data[key] = record = new Record();
        record.IsLoadableStoreOption = true;
        record.LoadableStoreParentCost = cost;
    }

    public Record? GetRecord(GenericEntityType type, int level) =>
        Data.GetValueOrDefault(new Key(type, level));

    /// <summary>
    /// Throws when the key is already present, unlike AddRow, which overwrites.
    /// </summary>
    public void AddRecord(GenericEntityType type, int level, Record record) =>
        Data.Add(new Key(type, level), record);

    public string? GetName(GenericEntityType type, int level) => GetRecord(type, level)?.Name;

    public bool? GetIsLoadableStoreOption(GenericEntityType type, int level) =>
        GetRecord(type, level)?.IsLoadableStoreOption;

    public int? GetLoadableStoreParentCost(GenericEntityType type, int level) =>
        GetRecord(type, level)?.LoadableStoreParentCost;

    /// <summary>Falls back to the type's own name, never to the name of another level.</summary>
    public string GetNameOrDefault(GenericEntityType type, int level) =>
        GetName(type, level) is { Length: > 0 } name ? name : type.ToString();

    public Dictionary<Key, Record> GetLoadableStoreItems() =>
        new(Data.Where(row => row.Value.IsLoadableStoreOption), Key.EqualityComparer);

    public record struct Key(GenericEntityType Type, int Level)
    {
        public static IEqualityComparer<Key> EqualityComparer => EqualityComparer<Key>.Default;

        /// <summary>
        /// Built from the same two values that equality compares, so equal keys hash alike. The
        /// factor keeps neighbouring types apart: type value 2 at level 3 gives 794 ^ 3 = 793.
        /// </summary>
        public override readonly int GetHashCode() => Level ^ ((int)Type * 397);
    }

    public sealed class Record
    {
        public string? Name { get; set; }
        public bool IsLoadableStoreOption { get; set; }
        public int LoadableStoreParentCost { get; set; }
    }
}
