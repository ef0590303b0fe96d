/*
 * Runs the math screen through the whole curriculum to catch text that doesn't fit, and walks a
 * developer through one grade. Both tests ask through MathRoom and then change the problem on the
 * open screen, without answering in between.
 */
namespace Numbloom.Tests;

public sealed class EverySkillOnScreenTests
{
    [Theory]
    [InlineData(1280, 720, false)]
    [InlineData(1280, 720, true)]
    [InlineData(800, 600, false)]
    [InlineData(3440, 1440, false)]
    public void Every_question_and_option_fits_its_box_with_pictures_and_sums_on_one_line(
        int width,
        int height,
        bool typed
    )
    {
        using var room = new MathRoom(typed);
        Display.Size = new Vector2(width, height);
        var screen = room.Ask();
        room.Game.Wait(1);

        // Problems of one skill differ from draw to draw, so each is drawn 25 times to meet long
        // texts too.
        foreach (var skill in CurriculumStats.Instance.Data.Keys)
            for (var draw = 0; draw < 25; draw++)
            {
                screen.ShowNewProblem(skill);
                // Lays the new problem out at once, so the boxes measured below belong to it and
                // not to the one before.
                UiSystem.LayOut();
                foreach (var label in screen.Owner.GetAllInChildren<Label>())
                {
                    var box = label.ScreenRect;
                    var onScreen = box.X >= 0 && box.Y >= 0 && box.Max.X <= width && box.Max.Y <= height;
                    // At 28 the layout would start breaking pictures, sums and words.
                    Assert.True(
                        label.Fits && label.FittedSize > 28 && onScreen,
                        $"{skill} at {label.FittedSize}: {label.Text}"
                    );
                }
            }
    }

    [Fact]
    public void A_developer_can_step_round_a_whole_grade()
    {
        using var room = new MathRoom(developer: true);
        var screen = room.Ask("K.CC.A.1.1");
        var skills = ProblemTemplatesBank
            .GetProblems(ProblemGrade.Kindergarten)
            .Select(template => template.ProblemID)
            .ToList();

        // The screen opens on the first skill, so for skills A, B and C the taps must give B, C
        // and then A again.
        foreach (var skill in skills.Skip(1).Append(skills[0]))
        {
            room.Game.Tap("Next");
            Assert.Equal(skill, MathScreenUI.ProblemID);
            Assert.Contains($"Answer = {screen.Problem.CorrectAnswer}", room.Game.Texts);
        }

        room.Game.Tap("Peek");
        Assert.Null(room.Game.MathScreen);
        // Peeking removes the math screen, yet the problem must still be answerable afterwards.
        room.Game.Answer(right: true);
    }
}
