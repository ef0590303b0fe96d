/*
 * Carries the parent's side of the reward store: listing what can be offered, creating rewards,
 * changing a cost and archiving. Each NumbloomStoreItemType has its own create request with just
 * the fields that kind needs, so the item type itself is not sent. Requests identify the child
 * either by ChildId or by ChildParentId, the entry in the parent's account; the two are separate
 * identifiers and cannot stand in for each other.
 */
using Network.DTOs.Avatar;
using Network.DTOs.Simulation;

namespace Network.DTOs.NumbloomStoreController;

public record struct GetPlayerNumbloomStoreRequest
{
    public Guid ChildId { get; set; }
}

public record struct NumbloomStoreItem
{
    public Guid Id { get; set; }

    [ByName]
    public NumbloomStoreItemType Type { get; set; }
    public int Cost { get; set; }
    public string? Title { get; set; }
    public string? SecretDetails { get; set; }
    public int GoalNumber { get; set; }
    /// <summary>
    /// Null while the item has not been bought, as ArchivedOn is while it has not been archived.
    /// </summary>
    public DateTimeOffset? PurchasedOn { get; set; }
    public DateTimeOffset? ArchivedOn { get; set; }
}

public record struct AvailableShopItem
{
    [ByName]
    public NumbloomStoreItemType Type { get; set; }
    public string? Title { get; set; }

    /// <summary>
    /// Nullable, as is GameGoldAmount, because a gift card or custom reward has neither a game item
    /// nor a gold amount.
    /// </summary>
    [ByName]
    public GenericEntityType? GameItemType { get; set; }
    public int? GameGoldAmount { get; set; }
    public int ParentCurrencyCost { get; set; }
}

public record struct GetAvailableShopItemsRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
}

/// <summary>
/// Being a list itself, it is written as a bare JSON array, with no enclosing object.
/// </summary>
public sealed class GetAvailableShopItemsResponse : List<AvailableShopItem>
{
    /// <summary>
    /// Deserialization needs a constructor without parameters to make the list before adding the
    /// items.
    /// </summary>
    public GetAvailableShopItemsResponse() { }

    /// <summary>
    /// The base constructor copies the items, so later changes to the source collection do not show
    /// here; a null source throws.
    /// </summary>
    public GetAvailableShopItemsResponse(IEnumerable<AvailableShopItem> items)
        : base(items) { }
}

public record struct GetAvailableParentAvatarsResponse
{
    public Guid Id { get; set; }

    [ByName]
    public Gender Gender { get; set; }

    [ByName]
    public BodyType BodyType { get; set; }
    public string? SkinTone { get; set; }
    public bool Premium { get; set; }
}

public record struct CreatePlayerNumbloomStoreCustomRequest
{
    public Guid? Id { get; set; }
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public int Cost { get; set; }
    public string? Title { get; set; }
    public string? SecretDetails { get; set; }
}

public record struct CreatePlayerNumbloomStoreGameGoldRequest
{
    public Guid? Id { get; set; }
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public int GoldAmount { get; set; }
    public int Cost { get; set; }
}

public record struct CreatePlayerNumbloomStoreGameItemRequest
{
    public Guid? Id { get; set; }
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }

    [ByName]
    public GenericEntityType GameItem { get; set; }
    public int Cost { get; set; }
}

public record struct CreatePlayerNumbloomStoreGiftCardRequest
{
    public Guid? Id { get; set; }
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }

    [ByName]
    public GiftCardType Type { get; set; }
    public int Cost { get; set; }
}

public record struct EditNumbloomStoreItemCostRequest
{
    public Guid Id { get; set; }
    public Guid ParentId { get; set; }
    public Guid ChildId { get; set; }
    public int Cost { get; set; }
}

public record struct ArchivePlayerNumbloomStoreGameItemRequest
{
    public Guid ParentId { get; set; }
    public Guid ItemId { get; set; }
}
