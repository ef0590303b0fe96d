/*
 * Shows a text field, a dice button and a confirm button for naming a pet. The caller must run
 * Initialize after construction to supply the name component and the animal's icon. Confirming
 * writes the text to that component, while every way of closing reports the naming as put off;
 * both then pop the screen.
 */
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
        // Submitting from the text field does the same as pressing the tick button.
        textInput.Submitted += _ => OnConfirmName();
        Owner.AddChildren(
            Ui.Scrim(OnClose),
            Ui.TitledWindow(
                Prompt,
                Theme.Purple,
                width: 760,
                Ui.Column(
                    gap: 24,
                    Ui.Box(Ui.Sunbeams(300), petIcon.With(new Bob())).Sized(0, 250),
                    Ui.Row(
                        gap: 20,
                        textInput.Sized(480, 92),
                        Ui.IconButton(Theme.Orange, Icons.Dice, RandomizeName, 100)
                    ),
                    Ui.Button(Theme.Green, Ui.Image(Icons.Tick, 60), OnConfirmName).Sized(260, 96)
                ),
                Ui.CloseButton(OnClose).At(Anchor.TopRight, -28, -28)
            )
        );
    }

    public void Initialize(NameComp nameComp, GenericEntityType animal)
    {
        this.nameComp = nameComp;
        textInput.Text = nameComp.Name;
        petIcon.Sprite = Game.Current.Visuals.GetIcon(animal, 0);
        Game.Current.Speech.Say(Prompt);
    }

    public void RandomizeName()
    {
        var old = textInput.Text;
        // Draws again until the name differs, so each roll visibly changes the field. This relies
        // on GetRandomName having more than one name to give.
        while (textInput.Text == old)
            textInput.Text = NameComp.GetRandomName();
        Game.Current.Speech.Say(textInput.Text);
    }

    public void OnConfirmName()
    {
        // If Initialize has not run, nothing is stored and the screen just closes.
        nameComp?.Name = textInput.Text;
        Screens.PopScreen(1);
    }

    public void OnClose()
    {
        // Tells the running simulation, if there is one, that the pet is still unnamed;
        // OnConfirmName skips this.
        Screens.GetCurrentSimRendering()?.PutOffPetNaming();
        Screens.PopScreen(1);
    }

    public override void OnBackButtonPressed() => OnClose();
}
