namespace Cobblestep.UI;

/// <summary>Asks for the child's grade, with four cards that grow like the plants on them.</summary>
public sealed class GradeChooser : Component
{
    private static readonly Card[] GradeChoices =
    [
        new(ProblemGrade.Kindergarten, "K", "Age 5–6", Theme.Orange, Icons.Sprout),
        new(ProblemGrade.First, "1", "Age 6–7", Theme.Blue, Icons.Flower),
        new(ProblemGrade.Second, "2", "Age 7–8", Theme.Purple, Icons.Apple),
        new(ProblemGrade.Third, "3", "Age 8–9", Theme.Red, Icons.Tree),
    ];

    public GradeChooser()
    {
        // A new player has no grade to go back to.
        var user = Game.Current.User;
        ProblemGrade? current = user.HasChosenGradeAndCharacter ? user.Grade : null;
        Owner.AddChildren(
            ChooserParts.Question(
                "What grade are you in?",
                "What grade are you in? Tap K for kindergarten, or tap 1, 2 or 3.",
                current is null ? null : Close
            ),
            Ui.Row(
                    gap: 28,
                    [.. GradeChoices.Select((card, index) => CardButton(index, card.Grade == current))]
                )
                .At(Anchor.Center, 0, -4)
        );
        if (current is not null)
            Owner.AddChild(Ui.CloseButton(Close).At(Anchor.TopRight, 24, 24));
    }

    /// <summary>A grade that the parent has set needs no choosing.</summary>
    public static void CloseIfParentSetGrade()
    {
        if (Game.Current.ParentSetGrade is not null)
            Scenes.Find<GradeChooser>()?.Close();
    }

    public void SetGrade(int button)
    {
        var grade = GradeChoices[button].Grade;
        try
        {
            Game.Current.User.Grade = grade;
            Game.Current.StatsQueue.Enqueue(new ChangedGradeLevel { Grade = grade });
            ClientPrefs.Set(
                PreferenceType.AutoPlayMathSpeech,
                grade is ProblemGrade.Kindergarten or ProblemGrade.First
            );
        }
        catch (Exception exception)
        {
            ClientLog.Info(nameof(GradeChooser), "Error in assigning grade", exception);
        }
        Close();
    }

    private void Close()
    {
        Owner.Destroy();
        Scenes.Find<Tutorial>()?.OnGradeSelected();
    }

    private SceneObject CardButton(int index, bool isCurrent)
    {
        var card = GradeChoices[index];
        var button = Ui.Button(
                card.Color,
                Ui.Column(
                    gap: 2,
                    Ui.Image(Shapes.Circle, 150)
                        .Tinted(Theme.Cream)
                        .Holding(Ui.Image(card.Picture, 88 + index * 11)),
                    Ui.Box(Ui.Label(Theme.Banner with { Size = 124, MinSize = 124 }, card.Sign))
                        .Sized(0, 136),
                    Ui.Label(
                        Theme.Button with
                        {
                            Size = 32,
                        },
                        CannotChangeGradeLevel.DescribeGradeLevel(card.Grade)
                    ),
                    Ui.Label(Theme.Button with { Size = 24 }, card.Ages)
                ),
                () => SetGrade(index)
            )
            .Sized(272, 430)
            .Padded(10, 14, 10, 6 + Shapes.Lip);
        return isCurrent
            ? button.Holding(Ui.Badge(Theme.Green, Icons.Tick, 76).At(Anchor.TopRight, -16, -16))
            : button;
    }

    private sealed record Card(ProblemGrade Grade, string Sign, string Ages, Color Color, Sprite Picture);
}
