namespace Network.DTOs.Notifications;

/// <summary>Reminders were switched on or off; the context says where.</summary>
public record struct ToggleNotificationsRequest
{
    public Guid ChildId { get; set; }
    public bool Enabled { get; set; }
    public string? Context { get; set; }
    public bool WasEnabled { get; set; }
}
