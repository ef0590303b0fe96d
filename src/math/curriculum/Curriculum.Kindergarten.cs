using static Network.DTOs.ProblemCategory;

namespace Cobblestep.MathProblems;

internal static partial class Curriculum
{
    // Skill, category, the skills to master first, description.
    // csharpier-ignore
    private static readonly Row[] Kindergarten =
    [
        new("K.CC.A.1.1",   Counting,           [],               "Count to 5"),
        new("K.CC.A.1.2",   Counting,           ["K.CC.A.1.1"],   "Count to 10"),
        new("K.CC.A.2.1",   Counting,           [],               "Count forward (start with numbers 1-5)"),
        new("K.CC.A.2.2",   Counting,           ["K.CC.A.2.1", "K.CC.A.1.2"], "Count forward (start with numbers 6-10)"),
        new("K.CC.A.2.3",   Counting,           ["K.CC.A.2.2"],   "Count forward (start with numbers 11-15)"),
        new("K.CC.A.2.4",   Counting,           ["K.CC.A.2.3"],   "Count forward (start with numbers 16-20)"),
        new("K.CC.A.2.101", Counting,           ["K.CC.A.2.2"],   "Count backwards (start with numbers 6-10)"),
        new("K.CC.A.2.102", Counting,           ["K.CC.A.2.101", "K.CC.A.2.3"], "Count backwards (start with numbers 11-15)"),
        new("K.CC.A.2.103", Counting,           ["K.CC.A.2.102", "K.CC.A.2.4"], "Count backwards (start with numbers 16-20)"),
        new("K.CC.B.4.2",   Counting,           [],               "One more"),
        new("K.CC.B.4.3",   Counting,           ["K.CC.A.2.2"],   "One less"),
        new("K.OA.A.1.10",  Addition,           ["K.OA.A.1.9"],   "Find the missing number (addition up to 10)"),
        new("K.OA.A.1.14",  Subtraction,        ["K.OA.A.1.9"],   "Subtract (5 and below)"),
        new("K.OA.A.1.15",  Subtraction,        ["K.OA.A.1.14"],  "Find the missing number (subtraction 5 and below)"),
        new("K.OA.A.1.19",  Subtraction,        ["K.OA.A.1.14"],  "Subtract (10 and below)"),
        new("K.OA.A.1.20",  Subtraction,        ["K.OA.A.1.19"],  "Find the missing number (subtraction 10 and below)"),
        new("K.OA.A.1.4",   Addition,           ["K.CC.A.1.1"],   "Add two numbers (up to total of 5)"),
        new("K.OA.A.1.5",   Addition,           ["K.OA.A.1.4"],   "Find the missing number (addition up to 5)"),
        new("K.OA.A.1.7",   Addition,           ["K.OA.A.1.4"],   "Addition up to 10 using shapes"),
        new("K.OA.A.1.9",   Addition,           ["K.OA.A.1.4"],   "Add two numbers (up to a total of 10)"),
        new("K.OA.A.2.1",   Addition,           ["K.OA.A.1.4"],   "Addition word problems up to 5"),
        new("K.OA.A.2.2",   Addition,           ["K.OA.A.1.9"],   "Addition word problems up to 10"),
        new("K.OA.A.2.3",   Subtraction,        ["K.OA.A.1.14"],  "Subtraction word problems up to 5"),
        new("K.OA.A.2.4",   Subtraction,        ["K.OA.A.1.19"],  "Subtraction word problems up to 10"),
        new("K.OA.A.3.1",   Addition,           ["K.OA.A.1.9"],   "Decompose a number to find the correct addition pairs"),
        new("K.OA.A.4.1",   Addition,           ["K.OA.A.1.9"],   "Make 10 (using addition)"),
        new("K.OA.A.5.2",   RelatingOperations, ["K.CC.A.1.2", "K.OA.A.1.9"], "Mixed Addition and Subtraction"),
    ];
}
