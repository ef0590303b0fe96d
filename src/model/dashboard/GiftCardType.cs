namespace Network.DTOs;

/// <summary>The gift cards a parent can buy.</summary>
public enum GiftCardType
{
    Roblox,
    Hearthstone,
}
