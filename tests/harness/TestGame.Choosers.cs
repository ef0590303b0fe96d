namespace Numbloom.Testing;

public sealed partial class TestGame
{
    /// <summary>Takes a new player through the first two questions, with the hero that is offered.</summary>
    public void ChooseHeroAndGrade(string grade = "Kindergarten")
    {
        Tap("OK");
        Tap(grade);
        Step();
    }
}
