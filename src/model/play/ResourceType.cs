namespace Network.DTOs;

/// <summary>What a child can hold amounts of. The values index the inventory's saved table.</summary>
public enum ResourceType
{
    Gold,
    LoadableShopCoins,
    TotalGoldEarned,
    XP,
    Food,
}
