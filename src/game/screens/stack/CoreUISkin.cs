namespace Cobblestep.UI;

/// <summary>The templates, icons and timings that several screens share.</summary>
public sealed class CoreUISkin
{
    public Func<InformationWindow> InformationWindowTemplate { get; } = () => new();
    public Func<ConfirmationWindow> ConfirmationWindowTemplate { get; } = () => new();
    public Func<TextInputWindow> TextInputWindowTemplate { get; } = () => new();

    public Func<DialogScreenUI> DialogScreenUITemplate { get; } = () => new();

    public Func<QuestHUDItem> QuestHUDItemTemplate { get; } = () => new();

    public Func<LevelGoalWindow> LevelGoalWindowTemplate { get; } = () => new();

    public Func<UpgradeRequiredScreen> UpgradeRequiredScreenTemplate { get; } = () => new();

    public Sprite BaseExpansionIcon => Icons.Land;
    public Sprite GoldIcon => Icons.Coin;
    public Sprite KeyFragmentIcon => Icons.KeyFragment;
    public Sprite LoadableShopCoinIcon => Icons.Crystal;
    public Sprite FoodIcon => Icons.Apple;

    /// <summary>Seconds from a chest's opening until its bubbles appear.</summary>
    public float RewardBubbleDelay => 0.88f;
    public float RewardBubbleScaleIn => 0.2f;

    public Sprite GetResourceIcon(ResourceType resourceType) =>
        resourceType switch
        {
            ResourceType.Food => FoodIcon,
            ResourceType.LoadableShopCoins => LoadableShopCoinIcon,
            _ => GoldIcon,
        };
}
