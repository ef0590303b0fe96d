using R3;

namespace Cobblestep.UI;

/// <summary>Shown in place of the grade chooser when the parent has set the grade.</summary>
public sealed class CannotChangeGradeLevel : Component
{
    private const string Notice = "Your parent has picked your grade.";

    private readonly Label gradeLevel = Ui.Label(Theme.Title with { Size = 56 }).Tinted(Theme.Violet);
    private IDisposable? childSubscription;

    public CannotChangeGradeLevel() =>
        Owner.AddChild(
            Ui.Menu(
                "Your Grade",
                Theme.Purple,
                DoClose,
                Ui.Column(
                    gap: 22,
                    Ui.Row(gap: 20, Ui.Image(Icons.Padlock, 110), gradeLevel),
                    Ui.Row(gap: 18, new SpokenPrompt(Notice), Ui.Label(Theme.Body, Notice)),
                    Ui.Label(Theme.Hint, "Grown-ups can change it on the parent site."),
                    Ui.Button(Theme.Green, Icons.Tick, "OK", DoClose).Sized(240, 84)
                )
            )
        );

    public static string DescribeGradeLevel(ProblemGrade? grade) =>
        grade switch
        {
            null => "Unset",
            ProblemGrade.None => "None",
            ProblemGrade.Debug => "Debug",
            ProblemGrade.Kindergarten => "Kindergarten",
            ProblemGrade.First => "1st Grade",
            ProblemGrade.Second => "2nd Grade",
            ProblemGrade.Third => "3rd Grade",
            _ => "Unknown",
        };

    public void DoClose() => Owner.Destroy();

    protected override void OnCreated() =>
        childSubscription = Game.Current.APIUser.Child.Subscribe(child =>
            gradeLevel.Text = DescribeGradeLevel(child?.Numbloom?.ParentSetGradeLevel)
        );

    protected override void OnDestroyed() => childSubscription?.Dispose();
}
