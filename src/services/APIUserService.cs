using Network.DTOs.PlayerAccountController;
using R3;

namespace Cobblestep.Services;

/// <summary>The child this device plays for, remembered from one start to the next.</summary>
public sealed class APIUserService(IGameServer gameServer)
{
    public const string UserIdKey = "UserId";

    private const string Tag = nameof(APIUserService);

    private readonly SHA1Service sha1 = new();

    /// <summary>Replays its value to each new subscriber, and publishes again at every sign-in.</summary>
    public BehaviorSubject<AuthenticateChildResponse?> Child { get; } = new(null);
    public bool AuthenticatingChild { get; set; }
    public IGameServer GameServer { get; } = gameServer;

    public void SetChild(AuthenticateChildResponse? child)
    {
        if (child is { Id: var id })
        {
            Preferences.SetString(UserIdKey, id.ToString());
            ClientLog.Info(Tag, $"Child changed to {id}");
        }
        else
        {
            Preferences.DeleteKey(UserIdKey);
            ClientLog.Info(Tag, "Child cleared");
        }
        Child.OnNext(child);
    }

    /// <summary>Forgets the child, so the next sign-in gets a new one. Refused while a sign-in runs.</summary>
    public bool ClearChildId()
    {
        if (AuthenticatingChild)
            return false;
        SetChild(null);
        return true;
    }

    /// <summary>Signs in as the current or remembered child. False on failure, or while a sign-in runs.</summary>
    public async Task<bool> AuthenticateChild()
    {
        if (AuthenticatingChild)
            return false;
        AuthenticatingChild = true;
        try
        {
            var reply = await GameServer.Authenticate(
                Child.Value?.Id ?? StoredChildId(),
                sha1.Hash(DeviceIdentity.UniqueIdentifier)
            );
            // A success that names nobody must not overwrite the only link to the child's account.
            if (!reply.Success || reply.Data.Id == Guid.Empty)
                return false;
            SetChild(reply.Data);
            return true;
        }
        catch (Exception exception)
        {
            ClientLog.Error(Tag, "Failed to log in.", exception);
            return false;
        }
        finally
        {
            AuthenticatingChild = false;
        }
    }

    private static Guid? StoredChildId() =>
        Guid.TryParse(Preferences.GetString(UserIdKey), out var id) ? id : null;
}
