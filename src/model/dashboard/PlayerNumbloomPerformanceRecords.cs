/*
 * Reports how a child does at maths in four ways: by Common Core skill, answer by answer, by date
 * and by category. Each query has its own request and response records, and names the child by
 * ParentId and ChildParentId together. Correct changes meaning between them: beside a Total it is
 * a count, but for a single answer it is a yes or no.
 */
namespace Network.DTOs.PlayerNumbloomPerformanceController;

public record struct GetPlayerNumbloomCommonCoreSummaryRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
}

public record struct GetPlayerNumbloomCommonCoreSummaryResponse
{
    [ByName]
    public ProblemGrade Grade { get; set; }

    [ByName]
    public ProblemCommonCoreDomain CommonCoreDomain { get; set; }
    /// <summary>
    /// The record covers one grade and domain, so the skills nested here repeat neither.
    /// </summary>
    public List<GetPlayerNumbloomCommonCoreSummarySkill>? Skills { get; set; }
}

public record struct GetPlayerNumbloomCommonCoreSummarySkill
{
    public string? CommonCoreCluster { get; set; }
    public int CommonCoreStandard { get; set; }
    public int SkillId { get; set; }
    public int Total { get; set; }
    public int Correct { get; set; }
    public bool IsMastered { get; set; }
}

public record struct GetPlayerNumbloomQuestionAnswersRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public int Page { get; set; }
    /// <summary>
    /// Keys are written exactly as given; the case-insensitive matching of property names does not
    /// extend to dictionary keys.
    /// </summary>
    public Dictionary<string, string>? Filters { get; set; }
}

public record struct GetPlayerNumbloomQuestionAnswersResponse
{
    public DateTimeOffset Time { get; set; }
    public string? Question { get; set; }
    public string? Answer { get; set; }
    public bool Correct { get; set; }
}

public record struct GetPlayerNumbloomQuestionsAnsweredRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
    public int MaxDays { get; set; }
}

public record struct GetPlayerNumbloomQuestionsAnsweredResponse
{
    public DateTimeOffset Date { get; set; }
    /// <summary>
    /// With Total 10 and Correct 7, three of that date's answers were wrong.
    /// </summary>
    public int Total { get; set; }
    public int Correct { get; set; }
}

public record struct GetPlayerNumbloomQuestionsAnswersGroupedRequest
{
    public Guid ParentId { get; set; }
    public Guid ChildParentId { get; set; }
}

public record struct GetPlayerNumbloomQuestionsAnswersGroupedResponse
{
    [ByName]
    public ProblemCategory Category { get; set; }
    public int Total { get; set; }
    public int Correct { get; set; }
}
