using Network.DTOs.Avatar;

namespace Network.DTOs.PlayerAccountController;

/// <summary>Signs in as the remembered child, or asks for a new one when there is none.</summary>
public record struct AuthenticateChildRequest
{
    public Guid? ChildId { get; set; }
    public string? DeviceIdHash { get; set; }
}

/// <summary>The signed-in child, with what the linked parents have chosen.</summary>
public record struct AuthenticateChildResponse
{
    public Guid Id { get; set; }
    public DateTimeOffset CreatedOn { get; set; }
    public AuthenticateChildResponseNumbloomData? Numbloom { get; set; }
    public List<AuthenticateChildResponseParentAvatar>? Parents { get; set; }
}

/// <summary>A parent's settings for this game.</summary>
public record struct AuthenticateChildResponseNumbloomData
{
    [ByName]
    public ProblemGrade? ParentSetGradeLevel { get; set; }

    [ByName]
    public TargetPlayTime? ParentSetTargetPlayTime { get; set; }
}

/// <summary>A linked parent, and how they look on the island.</summary>
public record struct AuthenticateChildResponseParentAvatar
{
    public string? Name { get; set; }

    [ByName]
    public BodyType BodyType { get; set; }

    [ByName]
    public Gender Gender { get; set; }
    public string? SkinTone { get; set; }
}
