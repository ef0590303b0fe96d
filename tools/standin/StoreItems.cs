/*
 * Builds store entries: Entity and Gold only choose the type and the wording, and both hand over
 * to Item, which fills in the response.
 */
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.Simulation;

namespace Numbloom.StandIn;

/// <summary>What a parent might put in a child's store.</summary>
public static class StoreItems
{
    public static GetPlayerNumbloomStoreResponse Entity(GenericEntityType type, int cost) =>
        Item(NumbloomStoreItemType.GameItem, cost, $"{type}", $"{type}");

    /// <summary>
    /// For 50 gold the title is "50 Gold" and the description is the bare "50".
    /// </summary>
    public static GetPlayerNumbloomStoreResponse Gold(int amount, int cost) =>
        Item(NumbloomStoreItemType.GameGold, cost, $"{amount} Gold", $"{amount}");

    /// <summary>
    /// Each call makes a new id, so two items with equal arguments still count as different ones.
    /// </summary>
    public static GetPlayerNumbloomStoreResponse Item(
        NumbloomStoreItemType type,
        int cost,
        string title,
        string description
    ) =>
        new()
        {
            ItemId = Guid.NewGuid(),
            Type = type,
            Cost = cost,
            Title = title,
            Description = description,
        };
}
