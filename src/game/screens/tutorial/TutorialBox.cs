namespace Cobblestep.UI;

/// <summary>The card that shows a hint. It sits at the bottom, between the buttons in the two corners.</summary>
public sealed class TutorialBox : Component
{
    private readonly Label tutorialText = Ui.Label(Theme.Body with { Size = 30, MinSize = 22 }, wrap: true);
    private readonly Image picture = Ui.Image(null, 62);
    private readonly Image disc = Ui.Image(Shapes.Circle, 88);
    private readonly Widget card;

    public TutorialBox(Action onRepeat, Action onNext)
    {
        var repeat = Ui.Tappable(disc, onRepeat)
            .Holding(picture, Ui.Badge(Theme.Blue, Icons.Speaker, 36).At(Anchor.BottomRight, -6, -4))
            .Named("Repeat");
        var next = Ui.IconButton(Theme.Orange, Icons.ArrowRight, onNext, 84).Named("Next");
        next.Owner.Add(new TutorialElement(TutorialElementType.TutorialBoxNext));
        card = Ui.Card(Theme.Cream, Ui.Row(gap: 16, repeat, tutorialText.FillWidth(), next).Fill())
            .Sized(600, 138)
            .Padded(18, 8, 18, 13)
            .Solid()
            .At(Anchor.Bottom, 0, 14)
            .With(new PopIn());
        Owner.AddChild(card);
    }

    public string Text => tutorialText.Text;

    /// <summary>Where the box shows at the last layout, at its full size while it pops in.</summary>
    public Rect ScreenRect => Rect.Around(card.ScreenRect.Center, card.Size * UiSystem.Scale);

    // A hint that names a button shows it in that button's colour.
    public void Draw(TutorialHint hint) =>
        (tutorialText.Text, picture.Sprite, disc.Color) = (
            hint.Text,
            hint.Picture,
            hint.Step switch
            {
                TutorialStep.AbilityUse1 => Theme.Green,
                TutorialStep.BaseShop1 => Theme.Blue,
                TutorialStep.ChangeHero => Theme.Teal,
                TutorialStep.ChangePets => Theme.Purple,
                _ => Theme.Biscuit,
            }
        );
}
