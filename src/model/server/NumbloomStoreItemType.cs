namespace Network.DTOs.NumbloomStoreController;

/// <summary>The kinds of reward a parent can put in the store.</summary>
public enum NumbloomStoreItemType
{
    GiftCard,
    GameItem,
    GameGold,
    Custom,
}
