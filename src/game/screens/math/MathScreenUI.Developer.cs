/*
 * Adds a developer's overlay to the problem screen. The constructor builds it once through
 * CreateDeveloperArea, and every UpdateUI calls UpdateDeveloperArea to show or hide it and refill
 * its two labels. Its buttons go through ShowNewProblem, which ignores them once the right answer
 * has been given.
 */
namespace Cobblestep.UI;

// What only a developer's build shows: the skill's record, the answer, and ways to another problem.
public sealed partial class MathScreenUI
{
    private const float PeekSeconds = 2;

    private static readonly TextStyle DeveloperText = Theme.Hud with { Size = 17, MinSize = 12 };

    private readonly Label mathProblemIDText = Ui.Label(DeveloperText);
    private readonly Label debugProblemAnswer = Ui.Label(DeveloperText, wrap: true);

    public void OnNewProblemClicked() => ShowNewProblem();

    /// <summary>
    /// Asks for the skill being practised, which for an alias is not the id the problem carries.
    /// With no current skill it acts like a plain new problem.
    /// </summary>
    public void OnNewProblemVariantClicked() => ShowNewProblem(ProblemID);

    public void OnNewProblemParametersClicked() => OnNewProblemVariantClicked();

    /// <summary>Steps through the skills of the child's grade in the bank's order.</summary>
    public void OnNextProblemClicked()
    {
        var skills = ProblemTemplatesBank
            .GetProblems(Game.Current.GetProblemGradeLevel())
            .Select(template => template.ProblemID)
            .ToList();
        // Without a current skill there is no place to step on from. Otherwise the index wraps: of
        // 5 skills, the last gives (4 + 1) % 5 = 0. A skill missing from the list has index -1 and
        // so leads to the first.
        if (ProblemID is not { } current)
            OnNewProblemClicked();
        else if (skills.Count > 0)
            ShowNewProblem(skills[(skills.IndexOf(current) + 1) % skills.Count]);
    }

    public void ToggleProblemScreen() => Owner.Active = !Owner.Active;

    /// <summary>Does nothing: the developer area already shows the answer.</summary>
    public void ShowCorrectProblem() { }

    // The button goes with the screen, so the screen has to come back by itself.
    private void PeekAtWorld()
    {
        ToggleProblemScreen();
        FEHelper.DelayAction(ToggleProblemScreen, PeekSeconds, this);
    }

    /// <summary>
    /// The labels are fields because their text is filled in later; the tree itself is not rebuilt.
    /// </summary>
    private Widget CreateDeveloperArea() =>
        Ui.Box(
                Ui.Column(gap: 14, mathProblemIDText, debugProblemAnswer).Sized(140, 0).At(Anchor.Left, 5),
                Ui.Row(
                        gap: 8,
                        ToolParts.Button(Theme.Grey, "New", OnNewProblemClicked),
                        ToolParts.Button(Theme.Grey, "Variant", OnNewProblemVariantClicked),
                        ToolParts.Button(Theme.Grey, "Numbers", OnNewProblemParametersClicked)
                    )
                    .Sized(360, 0)
                    .At(Anchor.BottomLeft, 150, 34),
                Ui.Row(
                        gap: 8,
                        ToolParts.Button(Theme.Grey, "Next", OnNextProblemClicked),
                        ToolParts.Button(Theme.Grey, "Peek", PeekAtWorld)
                    )
                    .Sized(240, 0)
                    .At(Anchor.BottomRight, 150, 34)
            )
            .Fill();

    private void UpdateDeveloperArea()
    {
        // The area is hidden before returning, so switching the option off takes effect at the
        // next UpdateUI.
        debugRoot.Show(ClientOptions.Current.ShowDebugUI);
        if (!ClientOptions.Current.ShowDebugUI)
            return;

        debugProblemAnswer.Text = $"Answer = {Problem.CorrectAnswer.Formatted}";
        // After a wrong answer the record is read once that answer has been reported. After a
        // right one it still shows the figures from before, as the report waits for the screen to
        // close.
        mathProblemIDText.Text = ProblemID is { } id ? Describe(Practice.Masteries.GetOrCreate(id)) : "No ID";

        static string Describe(MasteryProblemData record) =>
            $"{record.ID}\nMastery:{record.MasteryLevel}\nStreak:{record.CorrectStreak}\nReview:{record.ReviewLevel}"
            + $"\nFrustration:{record.FrustrationLevel}\nCooldown:{record.FrustrationCooldown}";
    }
}
