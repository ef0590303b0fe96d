/*
 * Offers the available pets as a grid of toggle buttons and shows the picked one large, with its
 * name. Init hands over the world and starts from its active pet; a tapped button only changes
 * PetSelection, whose setter goes through DirtyCheckObject, and UpdateElementUI draws from that
 * value. The world itself changes only in OnConfirmClicked, which then reports the selection and
 * destroys the window.
 */
namespace Cobblestep.UI;

/// <summary>Lets the child pick which of the island's pets comes along into the levels.</summary>
public sealed class PetSelectWindow : UpdateableUI
{
    private readonly SceneObject characterButtonRoot = Ui.Grid(columns: 3, cell: (230, 216), gap: 14);
    private readonly Image largeCharacterImage = Ui.Image(null, 330);
    private readonly Label petNameText = Ui.Label(Theme.Banner with { Size = 52, MinSize = 24 }).Literal();
    private readonly ToggleGroup avatarSelectionGroup = new();
    private BaseSim? sim;
    private Action<GenericEntity?>? onSelection;
    private List<GenericEntity> availablePets = [];

    public PetSelectWindow() =>
        Owner.AddChildren(
            ChooserParts.Question(
                "Pick your pet!",
                "Which pet comes with you? Tap it, then tap the green button.",
                Owner.Destroy
            ),
            ChooserParts.Picker(
                ChooserParts.Stage(largeCharacterImage, petNameText, OnConfirmClicked),
                characterButtonRoot
            )
        );

    public GenericEntity? PetSelection
    {
        get;
        private set => field = DirtyCheckObject(value, field);
    }

    /// <param name="sim">The home world.</param>
    /// <param name="onSelection">Hears of the confirmed pet, or of none.</param>
    public void Init(BaseSim sim, Action<GenericEntity?>? onSelection)
    {
        (this.sim, this.onSelection) = (sim, onSelection);
        PetSelection = sim.ActivePet;
        availablePets = sim.CreateAvailablePetList();
    }

    public void OnConfirmClicked()
    {
        // Confirming no pet, or the one already active, skips the swap, yet the sound, the
        // callback and the closing below still happen.
        if (sim is not null && PetSelection is { } pet && pet != sim.ActivePet)
        {
            // With a level running, the previous pet's entity has to leave it before the new one
            // joins. At home there is only ActivePet to change.
            if (sim.ParentState.LevelSim is { } level)
            {
                if (level.ActivePet is { } previous)
                    level.RemoveEntity(previous);
                level.AddPetToLevel(pet);
            }
            sim.ActivePet = pet;
        }
        ChooserParts.PlayConfirmSound();
        onSelection?.Invoke(PetSelection);
        Owner.Destroy();
    }

    protected override void UpdateElementUI()
    {
        characterButtonRoot.DestroyChildren();
        // A button that switches off assigns PetSelection to itself, so the old toggle going off
        // can't wipe out the pet that another toggle has just set.
        foreach (var pet in availablePets)
            characterButtonRoot
                .AddChild(new CharacterSelectButton())
                .Init(
                    Game.Current.Visuals.IconOf(pet),
                    avatarSelectionGroup,
                    pet == PetSelection,
                    on => PetSelection = on ? pet : PetSelection
                );
        // Without a selection, or for a pet that has no NameComp, this assigns null.
        petNameText.Text = PetSelection?.GetComponent<NameComp>()?.Name;
        if (PetSelection is not null)
            ChooserParts.Present(largeCharacterImage, Game.Current.Visuals.IconOf(PetSelection));
    }
}
