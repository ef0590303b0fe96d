/*
 * Carries a parent's sign-in, account, avatar and notices between the dashboard and the server.
 * Signing in sends the provider, the screen sizes and the campaign labels in one request, and
 * brings back the account with its avatar. A notice is listed with its own Id, and a dismissal
 * names that notice together with the parent.
 */
using Network.DTOs.Avatar;

namespace Network.DTOs.ParentController;

public record struct UnlinkedChildrenRequest
{
    /// <summary>
    /// One string holds either an e-mail address or a code; no other member says which it is.
    /// </summary>
    public string? EmailOrCode { get; set; }
}

public record struct AuthenticateRequest
{
    /// <summary>
    /// Text here, while the page view and button click requests hold LoggedOutId as a Guid.
    /// </summary>
    public string? LoggedOutId { get; set; }
    public string? AuthId { get; set; }

    [ByName]
    public ProviderType Provider { get; set; }
    public string? ProviderId { get; set; }
    public string? Language { get; set; }
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public int DocumentWidth { get; set; }
    public int DocumentHeight { get; set; }
    public int TimeZoneOffset { get; set; }
    public string? UtmSource { get; set; }
    public string? UtmMedium { get; set; }
    public string? UtmCampaign { get; set; }
}

public record struct AuthenticateResponse
{
    public Guid Guid { get; set; }
    public string? EmailAddress { get; set; }
    public int PremiumCurrency { get; set; }
    public DateTimeOffset SignUpDate { get; set; }
    public string? AvatarName { get; set; }
    /// <summary>
    /// A struct returned by value: to change one member, assign a whole new AvatarData. Left unset,
    /// it reads as BodyType.Default, Gender.None and a null SkinTone.
    /// </summary>
    public AvatarData Avatar { get; set; }
    public string? InviteCode { get; set; }

    public record struct AvatarData
    {
        [ByName]
        public BodyType BodyType { get; set; }

        [ByName]
        public Gender Gender { get; set; }
        public string? SkinTone { get; set; }
    }
}

public record struct DeleteMyAccountRequest
{
    public Guid ParentId { get; set; }
}

public record struct ParentNotificationDTO
{
    public Guid Id { get; set; }
    public Guid? ChildParentId { get; set; }
    public DateTimeOffset CreatedOn { get; set; }

    [ByName]
    public ParentNotificationType Type { get; set; }
    /// <summary>
    /// Written by its runtime type, but read back as a JsonElement, so a reader must convert it
    /// according to Type.
    /// </summary>
    public object? Data { get; set; }
}

public record struct ParentNotificationDismissRequest
{
    public Guid ParentId { get; set; }
    public Guid NotificationId { get; set; }
}

public record struct ParentNotificationsRequest
{
    public Guid ParentId { get; set; }
    public int UtcOffsetInMinutes { get; set; }
}

public record struct ParentNotificationsResponse
{
    public List<ParentNotificationDTO>? Notifications { get; set; }
}

public record struct ParentUpdateAvatarRequest
{
    public Guid ParentId { get; set; }
    public Guid AvatarId { get; set; }
    public string? Name { get; set; }
}
