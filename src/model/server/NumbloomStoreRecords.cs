using System.Globalization;

namespace Network.DTOs.NumbloomStoreController;

/// <summary>Buys one item of the parent's store.</summary>
public record struct BuyFromPlayerNumbloomStoreRequest
{
    public Guid ItemId { get; set; }
    public Guid ChildId { get; set; }
}

/// <summary>One item of the parent's store, priced in shop coins.</summary>
public record struct GetPlayerNumbloomStoreResponse
{
    public Guid ItemId { get; set; }

    [ByName]
    public NumbloomStoreItemType Type { get; set; }
    public int Cost { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }

    /// <summary>A gold item's description is its amount, as a game item's is its entity type.</summary>
    public readonly bool TryGetGoldAmount(out int gold)
    {
        gold = 0;
        return Type == NumbloomStoreItemType.GameGold
            && int.TryParse(Description, CultureInfo.InvariantCulture, out gold);
    }
}

/// <summary>What the server reveals once an item is bought.</summary>
public record struct BuyFromPlayerNumbloomStoreResponse
{
    public string? SecretDetails { get; set; }
}
