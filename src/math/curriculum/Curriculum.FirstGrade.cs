using static Network.DTOs.ProblemCategory;

namespace Cobblestep.MathProblems;

internal static partial class Curriculum
{
    // Skill, category, the skills to master first, description.
    // csharpier-ignore
    private static readonly Row[] FirstGrade =
    [
        new("1.OA.A.1.1",  Subtraction,        ["1.OA.A.1.5"],   "Subtraction word problems up to 20 (using equations)"),
        new("1.OA.A.1.4",  Addition,           ["1.OA.A.1.6"],   "Addition word problems up to 20 (using equations)"),
        new("1.OA.A.1.5",  Subtraction,        ["1.OA.C.6.24"],  "Subtraction word problems up to 10 (using equations)"),
        new("1.OA.A.1.6",  Addition,           ["1.OA.C.6.14"],  "Addition word problems up to 10 (using equations)"),
        new("1.OA.B.2.1",  Addition,           ["1.OA.A.1.4"],   "Add three numbers using equations (word problems up to 20)"),
        new("1.OA.B.3.1",  RelatingOperations, ["1.OA.C.6.27", "1.OA.C.6.28"], "Addition and subtraction facts (up to 20)"),
        new("1.OA.B.3.3",  RelatingOperations, ["1.OA.C.6.13"],  "Related addition facts (commutative property of addition)"),
        new("1.OA.B.3.5",  Addition,           ["1.OA.B.3.3"],   "Associative property of addition"),
        new("1.OA.B.3.6",  RelatingOperations, ["1.OA.C.6.24"],  "Related addition and subtraction facts"),
        new("1.OA.B.4.1",  Addition,           ["1.OA.C.6.22", "1.OA.C.6.22"], "Find the missing number up to 10 (unknown addends)"),
        new("1.OA.B.4.2",  Addition,           ["1.OA.B.4.1"],   "Find the missing number up to 20 (unknown addends)"),
        new("1.OA.C.5.4",  Counting,           [],               "Sequences-count up and down by 1, 2, 5, and 10"),
        new("1.OA.C.6.1",  Addition,           ["1.OA.C.6.2"],   "Add using three numbers (within 20)"),
        new("1.OA.C.6.2",  Addition,           ["1.OA.C.6.15"],  "Add using two numbers (within 20)"),
        new("1.OA.C.6.4",  Subtraction,        ["1.OA.C.6.1"],   "Subtract using three numbers (within 20)"),
        new("1.OA.C.6.7",  Addition,           ["1.OA.C.6.12"],  "Adding zero"),
        new("1.OA.C.6.8",  Addition,           [],               "Adding 1"),
        new("1.OA.C.6.9",  Addition,           ["1.OA.C.6.8"],   "Adding 2"),
        new("1.OA.C.6.10", Addition,           ["1.OA.C.6.9"],   "Adding 3"),
        new("1.OA.C.6.11", Addition,           ["1.OA.C.6.10"],  "Adding 4"),
        new("1.OA.C.6.12", Addition,           ["1.OA.C.6.11"],  "Adding 5"),
        new("1.OA.C.6.13", Addition,           ["1.OA.C.6.12"],  "Adding 6"),
        new("1.OA.C.6.14", Addition,           ["1.OA.C.6.13"],  "Adding 7"),
        new("1.OA.C.6.15", Addition,           ["1.OA.C.6.14"],  "Adding 8"),
        new("1.OA.C.6.16", Addition,           ["1.OA.C.6.15"],  "Adding 9"),
        new("1.OA.C.6.17", Subtraction,        ["1.OA.C.6.7"],   "Subtracting 0"),
        new("1.OA.C.6.18", Subtraction,        ["1.OA.C.6.8"],   "Subtracting 1"),
        new("1.OA.C.6.19", Subtraction,        ["1.OA.C.6.9"],   "Subtracting 2"),
        new("1.OA.C.6.20", Subtraction,        ["1.OA.C.6.10"],  "Subtracting 3"),
        new("1.OA.C.6.21", Subtraction,        ["1.OA.C.6.11"],  "Subtracting 4"),
        new("1.OA.C.6.22", Subtraction,        ["1.OA.C.6.12"],  "Subtracting 5"),
        new("1.OA.C.6.23", Subtraction,        ["1.OA.C.6.13"],  "Subtracting 6"),
        new("1.OA.C.6.24", Subtraction,        ["1.OA.C.6.14"],  "Subtracting 7"),
        new("1.OA.C.6.25", Subtraction,        ["1.OA.C.6.15"],  "Subtracting 8"),
        new("1.OA.C.6.26", Subtraction,        ["1.OA.C.6.16"],  "Subtracting 9"),
        new("1.OA.C.6.27", Addition,           ["1.OA.C.6.15"],  "Addition facts 0-9"),
        new("1.OA.C.6.28", Subtraction,        ["1.OA.C.6.16"],  "Subtraction facts 0-9"),
        new("1.OA.D.8.1",  RelatingOperations, ["1.OA.C.6.15"],  "Missing whole numbers (addition and subtraction)"),
        new("1.OA.D.8.2",  Subtraction,        ["1.OA.D.8.1"],   "Missing whole numbers (subtraction)"),
        new("1.NBT.A.1.5", Counting,           [],               "Counting backwards (20 to 100)"),
        new("1.NBT.A.1.6", Numbers,            [],               "Number Names"),
        new("1.NBT.B.2.2", Numbers,            [],               "Find the number to represent tens and ones"),
        new("1.NBT.C.4.1", Addition,           ["1.OA.C.6.16"],  "Add a one-digit number to a two-digit number (equation)"),
        new("1.NBT.C.4.2", Addition,           ["1.OA.C.6.16"],  "Add a two-digit number to a multiple of 10 (equation)"),
        new("1.NBT.C.4.5", Addition,           ["1.OA.C.6.16"],  "Add a two-digit number to a two-digit number (smaller sums)"),
        new("1.NBT.C.4.6", Addition,           ["1.NBT.C.4.5"],  "Add a two-digit number to a two-digit number (larger sums)"),
        new("1.NBT.C.5.1", RelatingOperations, ["1.OA.C.6.10", "1.OA.C.6.20"], "Ten more or less"),
        new("1.NBT.C.5.2", RelatingOperations, ["1.NBT.C.5.1"],  "Ten more or less (word problems)"),
        new("1.NBT.C.6.2", Subtraction,        ["1.NBT.C.5.1"],  "Subtract a multiple of 10"),
    ];
}
