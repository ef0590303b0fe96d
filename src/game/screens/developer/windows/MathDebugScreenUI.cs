/*
 * Lists the child's skill records and lets a developer answer any of them through the same
 * OnProblemAnswer call that scores answers. Init must come first, since it stores the UserMath
 * that the other methods read. The buttons act on selectedData, which is set by a row click or
 * taken from the current problem. After a change, UpdateUI rebuilds the slot text and all the rows
 * from the masteries, so no row outlives a refresh.
 */
namespace Cobblestep.UI;

/// <summary>Shows the child's record of every skill, and scores pretended answers by the real rules.</summary>
public sealed class MathDebugScreenUI : BaseScreenUI
{
    private readonly Label baseDebugText = Ui.Label(Theme.Small with { Emphasis = Theme.Violet });
    private readonly SceneObject rootList = Ui.Column(gap: 6).FillWidth();

    private UserMath math = null!;
    private MasteryProblemData? selectedData;

    /// <summary>Wrong answers given to the current problem so far.</summary>
    private int attemptNumber;

    public MathDebugScreenUI()
    {
        var controls = Ui.Column(
            gap: 10,
            Ui.Well(baseDebugText.Fill().Aligned(Anchor.TopLeft)).Fill(),
            ToolParts.Button(Theme.Green, "Correct", OnCorrectClicked),
            ToolParts.Button(Theme.Red, "Incorrect", OnIncorrectClicked),
            ToolParts.Button(Theme.Teal, "Correct and next", OnCorrectAndGetNextClicked),
            ToolParts.Button(Theme.Blue, "New problem", OnNewProblemClicked)
        );
        var table = Ui.Column(gap: 0, MathProblemRow.CreateHeader().Padded(30, 6), Ui.ScrollView(rootList));
        Owner.AddChild(
            ToolParts.Page(
                "Mastery",
                OnBackButtonPressed,
                Ui.Row(gap: 16, controls.Sized(300, 0).FillHeight(), Ui.Well(table.Fill()).Padded(6).Fill())
                    .Fill()
            )
        );
    }

    public void Init(GameState state)
    {
        math = state.UserMath;
        SelectCurrentProblem();
    }

    public override void UpdateUI()
    {
        // A slot whose ID equals the selected one is set in bold, so a selection that isn't queued
        // leaves the list unmarked.
        var slots = math.ActiveProblemsQueue.Select(id =>
            id == selectedData?.ID ? $"<b>{id}</b>\n" : $"{id}\n"
        );
        baseDebugText.Text =
            $"// Current Slots\n{string.Concat(slots)}Total Frustration: {math.Masteries.GetTotalFrustrationLevel()}";

        rootList.DestroyChildren();
        foreach (
            var record in math.Masteries.MasteryValues.OrderBy(
                record => $"{record.ID}",
                StringComparer.CurrentCulture
            )
        )
        {
            var row = rootList.AddChild(new MathProblemRow());
            row.SetData(record, () => OnRowClicked(row));
            row.SetSelected(record == selectedData);
        }
    }

    public void OnRowClicked(MathProblemRow clickedRow)
    {
        // Clicking the selected row again stops here, which spares a rebuild that would change
        // nothing.
        if (clickedRow.Data == selectedData)
            return;
        selectedData = clickedRow.Data;
        UpdateUI();
    }

    public void OnCorrectClicked() => AnswerQuestion(selectedData, correct: true);

    public void OnIncorrectClicked() => AnswerQuestion(selectedData, correct: false);

    public void OnCorrectAndGetNextClicked()
    {
        OnCorrectClicked();
        OnNewProblemClicked();
    }

    public void OnNewProblemClicked()
    {
        math.NewProblem(Game.Current.GetProblemGradeLevel());

        // Or the last problem's wrong answers would count against this one.
        attemptNumber = 0;
        SelectCurrentProblem();
        UpdateUI();
    }

    public void AnswerQuestion(MasteryProblemData? problem, bool correct)
    {
        if (problem is null)
            return;
        // Answering a skill other than the current problem first hands its ID to NewProblemDebug,
        // and the count restarts because the earlier misses belonged to another problem.
        if (math.CurrProblemID != problem.ID)
        {
            math.NewProblemDebug(problem.ID);
            attemptNumber = 0;
        }
        // The count is passed before this answer changes it: wrong, wrong, correct sends 0, 1 and
        // 2, after which it is 0 again.
        math.OnProblemAnswer(attemptNumber, correct);
        UpdateUI();
        attemptNumber = correct ? 0 : attemptNumber + 1;
    }

    private void SelectCurrentProblem()
    {
        // With no current problem the earlier selection stays, which may be null; AnswerQuestion
        // then does nothing.
        if (math.CurrProblemID is { } id)
            selectedData = math.Masteries.GetOrCreate(id);
    }
}
