namespace Numbloom.StandIn;

/// <summary>The server's routes, named after the operations that call them.</summary>
public enum Route
{
    Hello,
    ChildIsLinked,
    GetGameData,
    PostGameData,
    GetStoreItems,
    Buy,
    PostStats,
    Authenticate,
    GetUnlinkedChildren,
    LinkChild,
    CreateInviteCode,
    GetRecentChildren,
    ToggleNotifications,
}

/// <summary>A request as it arrived, whether or not it was then served.</summary>
public sealed record ReceivedRequest(
    Route Route,
    string Target,
    IReadOnlyDictionary<string, string> Headers,
    string Body
);
