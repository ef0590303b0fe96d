/*
 * Packs the five parts of a skill's key into a value type and converts it to and from dotted text.
 * The string constructor takes the text apart, GetIDString puts it together, and the two grade
 * methods map the first part in each direction. Equality is the record's own, over the five
 * fields, and GetHashCode is written by hand to match it.
 */
namespace Cobblestep.MathProblems;

/// <summary>The key of a skill: its Common Core standard and a skill number, written "1.OA.A.1.5".</summary>
public readonly record struct MathProblemID
{
    // These five are the saved form. Only the all-zero id has no cluster.
    public readonly ProblemGrade Grade;
    public readonly ProblemCommonCoreDomain Domain;
    public readonly string? Cluster;
    public readonly int Standard;
    public readonly int SkillID;

    public MathProblemID(
        ProblemGrade grade,
        ProblemCommonCoreDomain domain,
        string cluster,
        int standard,
        int skillID
    ) => (Grade, Domain, Cluster, Standard, SkillID) = (grade, domain, cluster, standard, skillID);

    public MathProblemID(string idString)
    {
        if (idString.Split('.') is not [var grade, var domain, var cluster, var standard, var skill])
            throw new ArgumentException(
                $"idString {idString} should be in the format <Grade>.<Domain>.<Cluster>.<Standard>.<SkillID>, "
                    + "but it doesn't have exactly 5 values"
            );

        // An unknown grade code becomes None without an error, while an unknown domain name, or a
        // standard or skill that is not a number, throws.
        Grade = GetGradeEnum(grade);
        Domain = Enum.Parse<ProblemCommonCoreDomain>(domain);
        Cluster = cluster;
        Standard = int.Parse(standard);
        SkillID = int.Parse(skill);
    }

    /// <summary>
    /// Grades outside these four are all written "-1", which GetGradeEnum reads back as None, so
    /// the text keeps only these four apart.
    /// </summary>
    public static string GetGradeCode(ProblemGrade grade) =>
        grade switch
        {
            ProblemGrade.Kindergarten => "K",
            ProblemGrade.First => "1",
            ProblemGrade.Second => "2",
            ProblemGrade.Third => "3",
            _ => "-1",
        };

    public static ProblemGrade GetGradeEnum(string gradeCode) =>
        gradeCode switch
        {
            "K" => ProblemGrade.Kindergarten,
            "1" => ProblemGrade.First,
            "2" => ProblemGrade.Second,
            "3" => ProblemGrade.Third,
            _ => ProblemGrade.None,
        };

    /// <summary>Orders ids as a curriculum lists them: the first part that differs decides.</summary>
    public static int Compare(MathProblemID id1, MathProblemID id2) =>
        id1.Grade != id2.Grade ? id1.Grade - id2.Grade
        : id1.Domain != id2.Domain ? id1.Domain - id2.Domain
        : id1.Cluster != id2.Cluster ? string.Compare(id1.Cluster, id2.Cluster)
        : id1.Standard != id2.Standard ? id1.Standard - id2.Standard
        : id1.SkillID - id2.SkillID;

    public string GetCommonCoreStandardID() => $"{GetGradeCode(Grade)}.{Domain}.{Cluster}.{Standard}";

    public string GetIDString() => $"{GetCommonCoreStandardID()}.{SkillID}";

    public override string ToString() => GetIDString();

    public override int GetHashCode()
    {
        // Mixes the same fields that equality compares, so equal ids hash alike. A default id has
        // a null cluster, which counts as 0.
        var hash = (int)Grade * 397 ^ (int)Domain;
        hash = hash * 397 ^ (Cluster?.GetHashCode() ?? 0);
        hash = hash * 397 ^ Standard;
        return hash * 397 ^ SkillID;
    }
}
