/*
 * Draws one level of the map and reports taps on it through Clicked. MapController sets Number,
 * DisplayReward and State, and UpdateElementUI works out from these three which images show and
 * how they are shaded. Update handles the pulse separately, since it changes each frame. Taps
 * carry no level number, so the subscriber has to know which button it listens to.
 */
namespace Cobblestep.UI;

/// <summary>One level on the map: its number or its prize, and a flower once it is won. The current one pulses.</summary>
public sealed class LevelButton : UpdateableUI
{
    private const float Diameter = 92;

    private static readonly Color DarkenShade = Color.Hex(0xE2D6D0);

    // Prizes that stay a surprise.
    private static readonly GenericEntityType[] HiddenTypes =
    [
        GenericEntityType.FirePlace,
        GenericEntityType.GrowingTree,
        GenericEntityType.BuildingChain,
    ];

    private readonly Label numberText = Ui.Label(Theme.Button with { Size = 40 });
    private readonly Image rewardIcon = Ui.Image(null, 88).At(Anchor.Center, 0, 12).Hidden();
    private readonly Image baseNodeImage = Disc(Theme.Gold);
    private readonly Image stateObjectFuture = Disc(Theme.Purple);
    private readonly Image stateObjectActive = Ui.Sunbeams(190, degreesPerSecond: -20).Tinted(Theme.White);
    private readonly Image stateObjectComplete = Ui.Badge(Theme.Green, Icons.Tick, 40)
        .At(Anchor.BottomRight, -6, -2);
    private readonly Image bloom = Ui.Image(Icons.Flower, 64);

    public LevelButton()
    {
        // The lambda looks up Clicked at the moment of the tap, so handlers added after
        // construction are reached too. The tappable circle is 110 wide, 18 more than the disc.
        this.Holding(
            stateObjectActive,
            Ui.Tappable(Ui.Image(Shapes.Circle, Diameter + 18).At(Anchor.Center), () => Clicked?.Invoke())
                .Sized(Diameter, Diameter + Shapes.Lip)
                .Padded(8, 0, 8, Shapes.Lip)
                .Holding(baseNodeImage, stateObjectFuture, numberText, bloom, rewardIcon, stateObjectComplete)
        );
    }

    public event Action? Clicked;

    public enum LevelButtonState
    {
        Complete,
        Active,
        Future,
    }

    /// <summary>From the middle of the map's left end, y up.</summary>
    public Vector2 MapPosition { get; init; }
    /// <summary>
    /// Setting this doesn't touch the widget by itself. MapController.SetControlActivity combines
    /// it with its own switch, and a button set to false stays off even when the map turns its
    /// controls on.
    /// </summary>
    public bool Interactable { get; set; } = true;

    public int Number
    {
        get;
        set => field = DirtyCheck(value, field);
    }

    public GenericEntityType? DisplayReward
    {
        get;
        set => field = DirtyCheckObject(value, field);
    }

    public LevelButtonState State
    {
        get;
        set => field = DirtyCheckObject(value, field);
    } = LevelButtonState.Future;

    public void SetActive(bool active)
    {
        // Passing false does not clear ActiveButton. The map keeps its current button until
        // another one is made active, and without a map the call has no effect.
        if (active)
            MapController.Instance?.ActiveButton = this;
    }

    public void OnRewardClick() => Clicked?.Invoke();

    protected override void UpdateElementUI()
    {
        var isComplete = State == LevelButtonState.Complete;
        // The sprite is null for a level without a reward, for a hidden type and for a reward that
        // has no icon. The lines below test the sprite and not the reward, so all three cases look
        // alike.
        rewardIcon.Sprite =
            DisplayReward is { } reward && !HiddenTypes.Contains(reward)
                ? Game.Current.Visuals.GetIcon(reward, 0)?.Prepared()
                : null;
        rewardIcon.Show(rewardIcon.Sprite is not null);
        numberText.Text = $"{Number}";
        // Exactly one of icon, number and flower shows. A FirePlace level, being hidden, shows its
        // number while it is ahead or current and the flower once it is won.
        numberText.Show(rewardIcon.Sprite is null && !isComplete);
        bloom.Show(rewardIcon.Sprite is null && isComplete);

        rewardIcon.Color = baseNodeImage.Color = isComplete ? DarkenShade : Color.White;
        // Won and current levels share the gold disc, and only levels ahead get the purple one.
        baseNodeImage.Show(State != LevelButtonState.Future);
        stateObjectComplete.Show(isComplete);
        stateObjectActive.Show(State == LevelButtonState.Active);
        stateObjectFuture.Show(State == LevelButtonState.Future);
    }

    protected override void Update()
    {
        // Swings between 1.00 and 1.36 about every 2.5 seconds. Other states get 1 each frame, so
        // a button that stops being current returns to its normal size.
        var scale =
            State == LevelButtonState.Active ? 1.18f + 0.18f * (float)Math.Sin(2.5 * Time.Elapsed) : 1;
        Owner.LocalScale = new(scale, scale, 1);
    }

    private static Image Disc(Color color) =>
        Ui.Image(Shapes.Button(color, round: true)).Sized(Diameter, Diameter + Shapes.Lip).At(Anchor.Center);
}
