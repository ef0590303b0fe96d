namespace Network.DTOs;

/// <summary>What kind of maths a skill practises, as parents see it.</summary>
public enum ProblemCategory
{
    Default,
    DigitsAndWords,
    Comparisons,
    Addition,
    Subtraction,
    NextNumber,
    Multiplication,
    Division,
    Fractions,
    Numbers,
    Counting,
    RelatingOperations,
}
