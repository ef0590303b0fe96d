/*
 * Gathers what several screens would otherwise each build or look up for themselves. The templates
 * are functions, not finished windows: ScreenManager calls one for each window it opens and makes
 * the result a child of the current screen. The content must supply the dialog template and may
 * supply a shopkeeper's portrait, while the rest is fixed here.
 */
using Cobblestep.UI.Components;
using Cobblestep.UI.WorldUI;

namespace Cobblestep.UI;

/// <summary>The templates, icons and timings that several screens share.</summary>
public sealed class CoreUISkin
{
    /// <summary>
    /// Each call must give a new component, because a window is destroyed along with the screen it
    /// was opened over and could not be shown again.
    /// </summary>
    public Func<InformationWindow> InformationWindowTemplate { get; } = () => new();
    public Func<ConfirmationWindow> ConfirmationWindowTemplate { get; } = () => new();
    public Func<TextInputWindow> TextInputWindowTemplate { get; } = () => new();

    /// <summary>Supplied by the content, which has the speakers' pictures.</summary>
    public required Func<DialogScreenUI> DialogScreenUITemplate { get; init; }
    public Func<NamePetScreen> NamePetScreenTemplate { get; } = () => new();
    public Func<QuestNotifier> QuestNotifierTemplate { get; } = () => new();
    public Func<TapToMoveUI> TapToMoveTemplate { get; } = () => new();
    public Func<RewardBubbleRenderable> RewardCollectionBubbleTemplate { get; } = () => new();

    public Func<PetSelectWindow> PetSelectTemplate { get; } = () => new();

    public Func<QuestHUDItem> QuestHUDItemTemplate { get; } = () => new();

    public Func<LevelGoalWindow> LevelGoalWindowTemplate { get; } = () => new();
    public Func<SagaMapScreen> SagaMapScreenTemplate { get; } = () => new();
    public Func<GuideArrow> GuideArrowTemplate { get; } = () => new();

    public Func<UpgradeRequiredScreen> UpgradeRequiredScreenTemplate { get; } = () => new();

    public Func<TestScreenUI> TestScreenTemplate { get; } = () => new();
    public Func<MathDebugScreenUI> MathDebugScreenTemplate { get; } = () => new();
    public Func<CameraToggleDebugWindow> CameraToggleDebugWindowTemplate { get; } = () => new();

    /// <summary>
    /// May be null. PremiumBuyPanel then starts without a keeper's picture, and gets one only if
    /// the parent's look has an icon.
    /// </summary>
    public Sprite? ShopKeeperPortrait { get; init; }

    public Sprite BaseExpansionIcon => Icons.Land;
    public Sprite GoldIcon => Icons.Coin;
    public Sprite KeyFragmentIcon => Icons.KeyFragment;
    public Sprite LoadableShopCoinIcon => Icons.Crystal;
    public Sprite FoodIcon => Icons.Apple;

    /// <summary>Seconds from a chest's opening until its bubbles appear.</summary>
    public float RewardBubbleDelay => 0.88f;
    public float RewardBubbleScaleIn => 0.2f;

    /// <summary>
    /// A type without a case of its own shows the coin and raises no error, so a new resource with
    /// its own icon needs a case here. Shop cards and the purse in ShopPanel both take their icon
    /// from this method, which keeps the two alike.
    /// </summary>
    public Sprite GetResourceIcon(ResourceType resourceType) =>
        resourceType switch
        {
            ResourceType.Food => FoodIcon,
            ResourceType.LoadableShopCoins => LoadableShopCoinIcon,
            _ => GoldIcon,
        };
}
