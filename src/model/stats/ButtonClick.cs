/*
 * Ties a button press to its screen and time; Stat follows the type's name.
 */
namespace Network.DTOs.Stats;

/// <summary>A button was pressed.</summary>
public record struct ButtonClick : IPlayerStat
{
    public readonly string Stat => nameof(ButtonClick);
    public DateTimeOffset Time { get; set; }
    public string? ScreenId { get; set; }
    public string? ButtonId { get; set; }
}
