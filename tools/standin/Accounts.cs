using System.Collections.Immutable;
using System.Text.Json;
using Network.DTOs;
using Network.DTOs.Avatar;
using Network.DTOs.GameStateController;
using Network.DTOs.Notifications;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.PlayerAccountController;

namespace Numbloom.StandIn;

/// <summary>All the server knows of a child. The lists are immutable so that a test can read them at any time.</summary>
public sealed class ChildAccount(Guid id)
{
    public Guid Id { get; } = id;
    public DateTimeOffset CreatedOn { get; } = DateTimeOffset.UtcNow;
    public string InviteCode => Id.ToString("N")[..8].ToUpperInvariant();

    /// <summary>The entry in a parent's account that this child is linked to.</summary>
    public ChildEntry? Link { get; set; }
    public ProblemGrade? ParentSetGrade { get; set; }
    public TargetPlayTime? ParentSetPlayTime { get; set; }
    public PostNumbloomGameDataRequest? Save { get; set; }

    /// <summary>Store records, or JSON elements for entries that a newer server might write.</summary>
    public ImmutableList<object> Store { get; set; } = [];
    public ImmutableList<GetPlayerNumbloomStoreResponse> Purchases { get; internal set; } = [];
    public ImmutableList<JsonElement> Stats { get; internal set; } = [];
    public ImmutableList<ToggleNotificationsRequest> NotificationToggles { get; internal set; } = [];

    /// <summary>The received statistics of one kind, in order of arrival.</summary>
    public List<T> StatsOf<T>() =>
        [
            .. Stats
                .Where(stat => stat.TryGetProperty("Stat", out var name) && name.ValueEquals(typeof(T).Name))
                .Select(stat => stat.Deserialize<T>(WireJson.Options)!),
        ];
}

/// <summary>A parent, found by e-mail address or by code.</summary>
public sealed class ParentAccount
{
    public ParentAccount(string email, string code, IEnumerable<string> nicknames)
    {
        (Email, Code) = (email, code);
        Children = [.. nicknames.Select(nickname => new ChildEntry(Guid.NewGuid(), nickname, this))];
    }

    public string Email { get; }
    public string Code { get; }
    public ImmutableList<ChildEntry> Children { get; }
    public AuthenticateChildResponseParentAvatar Avatar { get; set; } =
        new()
        {
            Name = "Mum",
            BodyType = BodyType.Casual,
            Gender = Gender.Female,
            SkinTone = SkinTones.Dark,
        };
}

/// <summary>A child as named in a parent's account, to which one device's child can be linked.</summary>
public sealed record ChildEntry(Guid Id, string Nickname, ParentAccount Parent);
