/*
 * Builds a dictionary of records from Curriculum.Rows and answers lookups by skill.
 * DebugDefaultInit must run before lookups through Instance, which until then find nothing. It
 * swaps in a new object, so an Instance fetched earlier keeps its old table, and records added to
 * that one are not carried over.
 */
namespace Cobblestep.MathProblems;

/// <summary>Each skill's place in the curriculum: what comes before it, and how it is described.</summary>
public sealed class CurriculumStats(Dictionary<MathProblemID, CurriculumStats.Record> data)
{
    private static readonly RunLocal<CurriculumStats> Installed = new(() => new CurriculumStats());

    public CurriculumStats()
        : this([]) { }

    /// <summary>Empty until start-up calls <see cref="DebugDefaultInit"/>.</summary>
    public static CurriculumStats Instance => Installed.Value;

    /// <summary>
    /// This is the live dictionary, not a copy, so changes made through it show in every lookup on
    /// this object.
    /// </summary>
    public Dictionary<MathProblemID, Record> Data => data;

    public static void DebugDefaultInit() => Installed.Value = new CurriculumStats(LoadData());

    public static Dictionary<MathProblemID, Record> LoadData()
    {
        var data = new Dictionary<MathProblemID, Record>();
        foreach (var row in Curriculum.Rows)
            AddRow(data, row.Skill, row.Description, row.Category, row.FreeInput, row.PreReqs);
        return data;
    }

    /// <summary>
    /// A repeated id replaces the earlier record instead of throwing. Prerequisites keep their
    /// order and are not checked against the table.
    /// </summary>
    public static void AddRow(
        Dictionary<MathProblemID, Record> data,
        string problemID,
        string description,
        ProblemCategory category,
        bool freeInput,
        string[] preReqs
    ) =>
        data[new MathProblemID(problemID)] = new Record(
            [.. preReqs.Select(id => new MathProblemID(id))],
            description,
            category,
            freeInput
        );

    public Record? GetRecord(MathProblemID type) => data.GetValueOrDefault(type);

    public void AddRecord(MathProblemID type, Record record) => data[type] = record;

    public IReadOnlyList<MathProblemID>? GetPreReqs(MathProblemID id) => GetRecord(id)?.PreReqs;

    public string? GetDescription(MathProblemID id) => GetRecord(id)?.Description;

    /// <summary>
    /// An unknown skill gives Default here, but null from the other getters.
    /// </summary>
    public ProblemCategory GetCategory(MathProblemID id) =>
        GetRecord(id)?.Category ?? ProblemCategory.Default;

    public bool? GetFreeInput(MathProblemID id) => GetRecord(id)?.FreeInput;

    /// <param name="FreeInput">Whether the answer may be typed instead of chosen.</param>
    public sealed record Record(
        IReadOnlyList<MathProblemID> PreReqs,
        string Description,
        ProblemCategory Category,
        bool FreeInput
    );
}
