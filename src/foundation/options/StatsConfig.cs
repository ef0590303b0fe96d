namespace Cobblestep;

/// <summary>The limits of the statistics queue.</summary>
/// <param name="MinBatchSize">An unforced upload needs more lines than this.</param>
/// <param name="MaxBatchSize">The most lines in one upload.</param>
/// <param name="MaxQueueSize">The room of both queues together; only important lines may exceed it.</param>
/// <param name="LocalFileName">The normal queue's file, relative to the data folder.</param>
public record struct StatsConfig(int MinBatchSize, int MaxBatchSize, int MaxQueueSize, string? LocalFileName);
