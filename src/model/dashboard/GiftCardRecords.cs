/*
 * Lists the gift cards on offer with their quantities, and asks to buy one for a parent.
 */
namespace Network.DTOs.GiftCardController;

public record struct GetAvailableGiftCardsResponse
{
    [ByName]
    public GiftCardType Type { get; set; }
    public int Quantity { get; set; }
}

public record struct PurchaseGiftCardRequest
{
    public Guid ParentId { get; set; }

    [ByName]
    public GiftCardType GiftCardType { get; set; }
}
