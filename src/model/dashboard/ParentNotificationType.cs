namespace Network.DTOs;

/// <summary>The notices on a parent's dashboard.</summary>
public enum ParentNotificationType
{
    DailyNumbloomSummary,
    ReminderToPlayNumbloom,
    SetNewNumbloomGoals,
    LinkDevice,
}

/// <summary>Why a notice left a parent's dashboard.</summary>
public enum ParentNotificationDismissReason
{
    ParentDismissed,
    ConditionMet,
    Expired,
}
