namespace Network.DTOs;

/// <summary>A school grade. Children play <see cref="Kindergarten"/> to <see cref="Third"/>.</summary>
public enum ProblemGrade
{
    None,
    Debug,
    Kindergarten,
    First,
    Second,
    Third,
}
