using Network.DTOs.GameStateController;

namespace Cobblestep.Persistence;

/// <summary>
/// Keeps an upload from replacing a server copy that is further advanced, when start-up could not see that
/// copy: the server was down, or the child signed in only later.
/// </summary>
internal sealed class UploadGuard(Guid childId)
{
    // A server may say "no copy" just as it reports a failure, and must still get one in the end.
    private const int UnclearAnswersMeaningNone = 3;

    private static readonly RunLocal<Dictionary<Guid, UploadGuard>> ByChild = new(() => []);

    /// <summary>How long the island in the server's copy has run; none until that is known.</summary>
    private long? tickToReach;
    private int unclearAnswers;

    public static UploadGuard Of(Guid childId) =>
        ByChild.Value.TryGetValue(childId, out var guard) ? guard : ByChild.Value[childId] = new(childId);

    /// <summary>Start-up plays on from the further advanced copy, so one that it saw needs no guarding.</summary>
    public void OnStartUpReply(APIResponse<NumbloomGameDataResponse> reply)
    {
        if (IsClear(reply))
            tickToReach = 0;
    }

    /// <param name="tick">How long the island in the upload has run.</param>
    public async Task<bool> Allows(long tick)
    {
        if (tickToReach is null)
        {
            var reply = await Game.Current.GameServer.GetNumbloomGameData(childId);
            // An outage says nothing about the copy, so a failure counts only while signing in works.
            if (!IsClear(reply))
                return await Game.Current.APIUser.AuthenticateChild()
                    && ++unclearAnswers >= UnclearAnswersMeaningNone;
            tickToReach = TickOf(reply.Data.GameState);
        }
        return tick >= tickToReach;
    }

    private static bool IsClear(APIResponse<NumbloomGameDataResponse> reply) =>
        reply.Success || reply.Data.GameState is not null;

    private static long TickOf(string? copy)
    {
        try
        {
            return GameState.FromJson(copy).YourSim.CurrTick;
        }
        catch (DamagedSaveException)
        {
            return 0;
        }
    }
}
