namespace Cobblestep.MathProblems;

/// <summary>The built-in curriculum, a file for each grade. Prerequisites stay within their grade.</summary>
internal static partial class Curriculum
{
    public static IEnumerable<Row> Rows => [.. Kindergarten, .. FirstGrade, .. SecondGrade, .. ThirdGrade];

    public sealed record Row(string Skill, ProblemCategory Category, string[] PreReqs, string Description);
}
