/*
 * Writes a UserMath to save text and reads it back, once with a problem still open and once after
 * a right answer has closed it. The names and order of the saved members are pinned as well.
 */
using System.Text.Json.Nodes;
using Cobblestep.Persistence;

namespace Numbloom.Math.Tests;

public sealed class SavedPracticeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Practice_comes_back_from_the_saved_game_with_or_without_a_problem_open(bool answered)
    {
        using var engine = new TestEngine();
        var math = new UserMath(new Learner());
        math.NewProblem(ProblemGrade.First);
        // A wrong answer leaves CurrProblemID set and a right one clears it.
        math.OnProblemAnswer(0, answered);

        var text = SaveSerializer.Write(math, pretty: false);
        var loaded = SaveSerializer.Read<UserMath>(text)!;

        // Writing the loaded copy again shows up any saved member that reading drops or changes.
        Assert.Equal(text, SaveSerializer.Write(loaded, pretty: false));
        Assert.Equal(math.CurrProblemID, loaded.CurrProblemID);
        Assert.Equal(math.ActiveProblemsQueue, loaded.ActiveProblemsQueue);
        // SkipLast drops the references member, which holds the objects that the others point to
        // by number.
        Assert.Equal(
            [
                "user",
                "currProblemID",
                "activeProblemsQueue",
                "masteries",
                "problemInstanceCount",
                "skillsMastered",
            ],
            JsonNode.Parse(text)!.AsObject().Select(member => member.Key).SkipLast(1)
        );
        Assert.Contains(
            """{"id":{"Grade":3,"Domain":1,"Cluster":"A","Standard":1,"SkillID":1},"masteryLevel":0,"correctStreak":0,"reviewLevel":0,"frustrationLevel":0,"frustrationCooldown":false}""",
            text
        );
    }
}
