namespace Cobblestep.UI;

/// <summary>Lets the child type a name for a pet, or roll the dice until one sounds right.</summary>
public sealed class NamePetScreen : BaseScreenUI
{
    private const string Prompt = "Choose a name for your pet!";
    private const int LongestName = 20;

    private readonly TextField textInput = Ui.TextField(maxLength: LongestName, style: Theme.Title);
    private readonly Image petIcon = Ui.Image(null, 220);
    private NameComp? nameComp;

    public NamePetScreen()
    {
        var rays = Ui.Image(Shapes.Rays, 300).Tinted(Theme.Gold).At(Anchor.Center);
        var window = Ui.Window(
                size: (760, 0),
                Ui.Column(
                    gap: 24,
                    Ui.Box(rays, petIcon).Sized(0, 250),
                    Ui.Row(
                        gap: 20,
                        textInput.Sized(480, 92),
                        Ui.IconButton(Theme.Orange, Icons.Dice, RandomizeName, 100)
                    ),
                    Ui.Button(Theme.Green, Ui.Image(Icons.Tick, 60), OnConfirmName).Sized(260, 96)
                ),
                Ui.Heading(Ui.Label(Theme.Title, Prompt), Theme.Purple),
                Ui.CloseButton(OnClose).At(Anchor.TopRight, -28, -28)
            )
            .Padded(44, 64, 44, 40);

        rays.Owner.Add(new Spin(-12));
        petIcon.Owner.Add(new Bob());
        window.Owner.Add(new Pulse(depth: 0));
        textInput.Submitted += _ => OnConfirmName();
        Owner.AddChildren(Ui.Scrim(OnClose), window);
    }

    public void Initialize(NameComp nameComp, GenericEntityType animal)
    {
        this.nameComp = nameComp;
        textInput.Text = nameComp.Name;
        petIcon.Sprite = Game.Current.Visuals.GetIcon(animal, 0);
        Say(Prompt);
    }

    public void RandomizeName()
    {
        var old = textInput.Text;
        while (textInput.Text == old)
            textInput.Text = NameComp.GetRandomName();
        Say(textInput.Text);
    }

    public void OnConfirmName()
    {
        nameComp?.Name = textInput.Text;
        ScreenManager.Instance.PopScreen(1);
    }

    public void OnClose()
    {
        ScreenManager.Instance.GetCurrentSimRendering()?.PutOffPetNaming();
        ScreenManager.Instance.PopScreen(1);
    }

    public override void OnBackButtonPressed() => OnClose();

    private static void Say(string text) => Game.Current.Speech.PlayTextSections(SpeechSegment.TTS(text));
}
