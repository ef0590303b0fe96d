/*
 * Holds the requests and replies by which a parent lists, adds, removes and sets up children.
 * Requests about one child name the parent in ParentId and the entry in the parent's account in
 * ChildParentId. AddUnlinkedChildResponse returns that entry's identifier, and LinkChildRequest
 * ties it to a device's ChildId. Enumerations marked ByName travel as names, so renaming an
 * enumeration member changes the JSON.
 */
using Network.DTOs.GameSummaries;
using Network.DTOs.NumbloomStoreController;
using Network.DTOs.Simulation;

namespace Network.DTOs.ChildrenController;

/// <summary>
/// Has no members, so it is written as an empty object.
/// </summary>
public record struct GetRecentChildrenIdsRequest;

public record struct GetChildrenRequest
{
    public Guid ParentId { get; set; }
}

public record struct GetChildrenResponse
{
    public Guid ChildParentId { get; set; }
    public string? Nickname { get; set; }

    /// <summary>
    /// Null means no grade was given, which stays distinct from ProblemGrade.None, written as the
    /// string None.
    /// </summary>
    [ByName]
    public ProblemGrade? Grade { get; set; }

    [ByName]
    public TargetPlayTime? TargetPlayTime { get; set; }
    public bool IsLinked { get; set; }
    public List<IGameSummary>? Summaries { get; set; }
}

public record struct GetChildNumbloomDetailsResponse
{
    public Guid ChildParentId { get; set; }
    public string? Nickname { get; set; }
    /// <summary>
    /// A struct, so reading it yields a copy: to change one figure, assign a whole new summary.
    /// </summary>
    public NumbloomGameSummary Summary { get; set; }
    public List<NumbloomStoreItem>? StoreItems { get; set; }
}

public record struct AddUnlinkedChildRequest
{
    public Guid ParentId { get; set; }
    public string? Nickname { get; set; }
}

public record struct AddUnlinkedChildResponse
{
    public Guid ChildParentId { get; set; }
}

public record struct RemoveChildRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
}

public record struct RenameChildRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public string? Nickname { get; set; }
}

public record struct SetChildFirstGoalRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }

    [ByName]
    public GenericEntityType FirstGoalItem { get; set; }
}

public record struct SetChildGradeLevelRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }

    [ByName]
    public ProblemGrade GradeLevel { get; set; }
}

public record struct SetChildTargetPlayTimeRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }

    [ByName]
    public TargetPlayTime TargetPlayTime { get; set; }
}

public record struct UpdateParentChildDetailsRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public string? Nickname { get; set; }

    /// <summary>
    /// Not nullable, so an update carries a value even when none was set: the grade then goes out
    /// as None and TargetPlayTime as NotSure.
    /// </summary>
    [ByName]
    public ProblemGrade GradeLevel { get; set; }

    [ByName]
    public TargetPlayTime TargetPlayTime { get; set; }
}
