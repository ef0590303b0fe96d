namespace Cobblestep.Persistence;

/// <summary>The figures sent to the server beside each copy of the saved game.</summary>
public record struct GameSummaryMisc(int Gold, float CoinMultiplier, int NumberOfBaseExpansions);
