namespace Cobblestep.UI.Components;

/// <summary>
/// What both shops are: a market stall with its keeper on the left and a shelf of cards under tabs on the
/// right. It closes by hiding, and lasts as long as the home screen.
/// </summary>
public abstract class ShopPanel : Component
{
    private const float GlideDuration = 0.2f;

    private readonly List<BuyTab> tabs = [];
    private readonly List<ShopShelf> contentTabs = [];
    private readonly ScrollView scrollRect = Ui.ScrollView(null).Padded(18, 6, 18, 12);
    private readonly Widget behindShelf = Ui.Box().Fill();
    private readonly Widget beforeShelf = Ui.Box().Fill();
    private readonly ResourceBar purse;
    private readonly ResourceType currency;
    private readonly SceneObject windowRoot;

    protected ShopPanel(Color color, ResourceType currency)
    {
        this.currency = currency;
        purse = new ResourceBar(Game.Current.UISkin.GetResourceIcon(currency));
        ItemContainerBackgroundImage = Ui.Image(null).Fill().Padded(0, BuyTab.Foot, 0, 0).Holding(scrollRect);
        var shelves = Ui.Box(
            behindShelf,
            Ui.Box(ItemContainerBackgroundImage).Fill().Padded(0, BuyTab.Height, 0, 0),
            beforeShelf,
            purse.At(Anchor.TopRight, 8, 18)
        );
        windowRoot = Ui.Window(
                size: (1190, 650),
                Ui.Row(gap: 22, Stall.Keeper(KeeperText, KeeperImage, Counter), shelves.Fill()).Fill(),
                Stall.Awning(color),
                Ui.CloseButton(OnDismissed)
            )
            .Padded(28, 72, 28, 36)
            .With(new PopIn());
        Owner.AddChildren(Ui.Scrim(OnDismissed), windowRoot);
    }

    public IReadOnlyList<BuyTab> Tabs => tabs;

    protected Label KeeperText { get; } = Ui.Label(Theme.Body with { Size = 28 }, wrap: true).Literal();
    protected Image KeeperImage { get; } = Ui.Image(null);

    /// <summary>The front of the keeper's counter, for a control or a sign.</summary>
    protected SceneObject Counter { get; } = Ui.Box().Fill();
    protected Image ItemContainerBackgroundImage { get; }
    protected AudioSource? TabSFX { get; init; }

    public static int GetCategoryIndex(ShopCategory category) =>
        category switch
        {
            ShopCategory.Plants => 0,
            ShopCategory.Animals => 1,
            ShopCategory.Buildings => 2,
            ShopCategory.Objects => 3,
            _ => -1,
        };

    public BuyTab? GetCategoryTab(ShopCategory category) =>
        tabs.ElementAtOrDefault(GetCategoryIndex(category));

    public ShopShelf? GetCategoryContent(ShopCategory category) =>
        contentTabs.ElementAtOrDefault(GetCategoryIndex(category));

    public void OnTabClicked(int index) => SetSelectedTab(index);

    public void SetSelectedTab(int index)
    {
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].SetSelected(i == index);
            contentTabs[i].Show(i == index);
        }
        if (contentTabs.ElementAtOrDefault(index) is { } shelf)
            scrollRect.Content = shelf;
        TabSFX?.Play();
    }

    public void OnClose()
    {
        if (this.Exists())
            Owner.Active = false;
    }

    /// <summary>Where something bought should appear: the free cell nearest the middle of the view.</summary>
    protected static Vector3? PlaceInView(SimRendering rendering) =>
        rendering.GetCenteredOpenLocation() ?? rendering.GetCameraWorldCenter();

    protected static void GlideTo(SimRendering rendering, Vector3 location) =>
        rendering.CamController.TransitionToFocalPoint(location, instant: false, GlideDuration);

    protected static bool CanAfford(ResourceType resource, float cost) =>
        DebugHelper.ShopIsFree || Game.Current.User.Inventory.GetResource(resource) >= cost;

    /// <summary>Adds a tab, and gives the shelf that it shows.</summary>
    protected ShopShelf AddTab(Sprite? icon, string caption)
    {
        var index = tabs.Count;
        var tab = new BuyTab(icon?.Prepared(), caption, () => OnTabClicked(index), beforeShelf, behindShelf);
        tabs.Add(behindShelf.Owner.AddChild(tab.At(Anchor.TopLeft, 26 + index * (BuyTab.Width + 6))));
        contentTabs.Add(scrollRect.Owner.AddChild(new ShopShelf()));
        return contentTabs[index];
    }

    /// <summary>The selected tab shares the shelf's picture, so that the two look like one piece.</summary>
    protected void SetBackground(Sprite picture)
    {
        ItemContainerBackgroundImage.Sprite = picture;
        foreach (var tab in tabs)
            tab.SetSelectedBackgroundImage(picture);
    }

    /// <summary>The cross or Escape.</summary>
    protected virtual void OnDismissed() => OnClose();

    protected override void OnCreated() => purse.Init(Game.Current.User.Inventory, currency);

    protected override void OnEnabled() => StartRoutine(Appear());

    // Filling the shelves and painting them for the first time are too much for one frame.
    private IEnumerator<Wait> Appear()
    {
        windowRoot.Active = false;
        yield return Wait.NextFrame;
        windowRoot.Active = true;
    }
}
