/*
 * Builds the dialog's widgets once and places them; the constructor calls LayOut before any line
 * is known. The fields start without text or pictures, and UpdateUI fills them for each line. Taps
 * come back through AdvanceDialog for the next button and Speak for the speaker button, which
 * repeats the current line.
 */
namespace Cobblestep.UI;

// The speaker stands on the left of a speech panel; a reward shines above the panel.
public sealed partial class DialogScreenUI
{
    private readonly Image npcSprite = Ui.Image(null, 600);
    private readonly Label questGiverName = Ui.Label(Theme.Title);
    private readonly Label dialogText = Ui.Label(Theme.Body with { Size = 38, MinSize = 24 }, wrap: true);
    private readonly Image nextButton = Ui.Image(null, 64);
    private readonly Label textNextButton = Ui.Label(Theme.Button with { Size = 44 });
    private readonly Widget rewardRoot = Ui.Box();
    private readonly Image rewardIcon = Ui.Image(null, 210);
    private readonly Label rewardName = Ui.Label(Theme.Banner with { Size = 44 });

    private void LayOut()
    {
        // The button holds both an arrow picture and a caption, and UpdateUI shows just one of
        // them for each line.
        var next = Ui.Button(Theme.Green, Ui.Box(nextButton, textNextButton), AdvanceDialog)
            .AtLeast(200, 104)
            .With(new Pulse(0.035f));
        var panel = Ui.Window(
                size: (760, 270),
                dialogText,
                Ui.Heading(questGiverName, Theme.Purple).AtLeast(260, 0).At(Anchor.TopLeft, 40, -42),
                Ui.IconButton(Theme.Blue, Icons.Speaker, Speak, 72).At(Anchor.TopRight, -20, -20),
                next.Named("Continue").At(Anchor.BottomRight, 30, -56)
            )
            .Padded(48, 50, 56, 58);
        rewardRoot.Holding(
            Ui.Sunbeams(480).At(Anchor.Center, 0, 24),
            Ui.Image(Shapes.Glow, 340).Tinted(Theme.Cream).At(Anchor.Center, 0, 24),
            Ui.Column(gap: 0, rewardIcon, rewardName)
        );

        // Later children lie on top, so the scrim goes in first, and inside the box the panel
        // comes last, in front of the speaker and the reward.
        Owner.AddChildren(
            Ui.Scrim(OnBackButtonPressed),
            Ui.Box(
                    rewardRoot.At(Anchor.Top, 260, 52).With(new Pulse(0.02f)),
                    npcSprite.At(Anchor.BottomLeft, -40, 20).With(new Bob(height: 6, radiansPerSecond: 2)),
                    panel.At(Anchor.BottomRight, 50, 80).With(new PopIn())
                )
                .Sized(1280, 720)
                .At(Anchor.Bottom)
        );
    }
}
