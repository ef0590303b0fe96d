namespace Cobblestep.MathProblems;

/// <summary>The built-in curriculum, a file for each grade. Prerequisites stay within their grade.</summary>
internal static partial class Curriculum
{
    // Typing cannot answer these: three are answered in words, and "which is odd?" needs its options.
    private static readonly string[] ChoiceOnly = ["K.OA.A.3.1", "1.NBT.A.1.6", "2.NBT.A.3.4", "2.OA.C.3.1"];

    public static IEnumerable<Row> Rows => [.. Kindergarten, .. FirstGrade, .. SecondGrade, .. ThirdGrade];

    public sealed record Row(string Skill, ProblemCategory Category, string[] PreReqs, string Description)
    {
        public bool FreeInput => !ChoiceOnly.Contains(Skill);
    }
}
