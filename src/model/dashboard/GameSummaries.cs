/*
 * Gives game summaries a common shape, so that one list can mix games.
 */
namespace Network.DTOs.GameSummaries;

public interface IGameSummary
{
    string Game { get; }
    object? Misc { get; }
    float TotalPlayTime { get; }
}

public record struct NumbloomGameSummary : IGameSummary
{
    /// <summary>
    /// Computed, so it is written to JSON but ignored when read.
    /// </summary>
    public readonly string Game => "Numbloom";
    public float TotalPlayTime { get; set; }
    public object? Misc { get; set; }
    public int TotalProblemsSolved { get; set; }
    public int LoadableShopCoins { get; set; }
    public int LoadableShopCoinsSpent { get; set; }
}
