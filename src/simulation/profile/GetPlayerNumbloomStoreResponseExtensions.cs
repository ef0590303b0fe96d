using Network.DTOs.NumbloomStoreController;

namespace Cobblestep.Utils.DTOExtensions;

/// <summary>Reads the items of the parent's store in the world's terms.</summary>
public static class GetPlayerNumbloomStoreResponseExtensions
{
    /// <summary>What a game item is (<c>Default</c> when its name is unknown); null for other kinds of item.</summary>
    public static GenericEntityType? GetEntityType(this GetPlayerNumbloomStoreResponse response)
    {
        if (response.Type != NumbloomStoreItemType.GameItem)
            return null;
        return Enum.GetValues<GenericEntityType>()
            .FirstOrDefault(type => type.ToString() == response.Description);
    }
}
