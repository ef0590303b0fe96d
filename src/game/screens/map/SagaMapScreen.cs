/*
 * Puts the level map on screen with buttons for home, play and pet choice. The constructor hands
 * heroImage to the avatar pin, and UpdateUI later sets its sprite, so a skin change shows up on
 * the map. Initialize settles which pet goes along. Play and home both pop this screen, and
 * MapController calls OnPlay when the current level is tapped.
 */
namespace Cobblestep.UI;

/// <summary>The map between home and a level, where the child also picks the hero and the pet to take along.</summary>
public sealed class SagaMapScreen : BaseScreenUI
{
    private readonly Image heroImage = Ui.Image(null);
    private readonly Image petChangeIcon = Ui.Image(null, 92);
    private readonly MapController map;
    private readonly Button petChangeButton;
    private readonly Button debugRoot;
    private readonly User user = Game.Current.User;

    public SagaMapScreen() =>
        this.Holding(
            map = new MapController(this, new RotateAvatar(heroImage)),
            Ui.IconButton(Theme.Blue, Icons.Home, OnClose).At(Anchor.TopLeft, 24, 20),
            debugRoot = Ui.Button(Theme.Grey, "Beat Level", DebugBeatLevel).At(Anchor.TopRight, 24, 20),
            petChangeButton = Ui.Tappable(petChangeIcon, OnChangePet)
                .Styled(Theme.Pink)
                .Sized(124, 124)
                .Padded(0, 0, 0, Shapes.Lip)
                .Holding(Ui.Badge(Theme.Blue, Icons.Swap).At(Anchor.TopRight, -14, -14))
                .Named("Change pet")
                .At(Anchor.BottomLeft, 24, 20),
            Ui.PlayButton(OnPlay)
        );

    private static BaseSim Home => Game.Current.YourSim;
    private static GenericEntity? ActivePet => Home.ActivePet;

    /// <summary>
    /// With two or more pets the change button shows, and the first pet is chosen if none is
    /// active. With one or none, the button hides and ActivePet is left as it is.
    /// </summary>
    public void Initialize()
    {
        var pets = Home.CreateAvailablePetList();
        petChangeButton.Show(pets.Count > 1);
        if (pets.Count > 1)
            Home.ActivePet ??= pets[0];
    }

    public override void UpdateUI()
    {
        heroImage.Sprite = Game.Current.Visuals.IconOf(user.PlayerAvatar);
        // Without an active pet the icon keeps its last sprite.
        if (ActivePet is { } pet)
            petChangeIcon.Sprite = Game.Current.Visuals.IconOf(pet);
        debugRoot.Show(ClientOptions.Current.ShowDebugUI);
    }

    public void OnPlay()
    {
        // The map has to go first. Once the level was open, popping one screen would hit the level
        // instead.
        Screens.PopScreen(1);
        Screens.ShowLevel();
    }

    public void OnClose() => Screens.PopScreen(1);

    public void OnChangePet() =>
        Owner.AddChild(Game.Current.UISkin.PetSelectTemplate()).Init(Home, _ => UpdateUI());

    /// <summary>Moves the hero on by one level. The buttons keep their looks until the map is next opened.</summary>
    public void DebugBeatLevel()
    {
        user.LevelsCompleted++;
        var buttons = map.MapLevelButtons;
        // Number counts from 1 and the list from 0, so the active button's Number is the index of
        // the next one: button 3 sits at index 2 and leads to index 3. Without an active button
        // this picks the first, and at the end of the map it stays on the last.
        map.ActiveButton = buttons[Math.Min(map.ActiveButton?.Number ?? 0, buttons.Count - 1)];
    }

    protected override void OnEnabled()
    {
        // Subscribed only while enabled and removed in OnDisabled, so a closed map isn't refreshed
        // by skin changes and no second handler piles up on reopening.
        user.OnSkinChanged += UpdateUI;
        Camera.Main?.IsCovered = true;
    }

    protected override void OnDisabled()
    {
        user.OnSkinChanged -= UpdateUI;
        Camera.Main?.IsCovered = false;
    }
}
