using System.Text.Json;
using Network.DTOs.PlayerAccountController;
using Network.DTOs.Stats;
using R3;
using Tamberlyn.QZ.Client.Util;

namespace Cobblestep.Services;

/// <summary>
/// Holds statistics as JSON lines, uploads them in batches for the current child, and keeps the rest on
/// disk between runs. When room runs out, the oldest normal lines give way. Main thread only.
/// </summary>
public sealed class StatsQueue : IStatsQueue, IDisposable
{
    private readonly IGameServer server;
    private Task upload = Task.CompletedTask;

    // How many lines at the front of the normal queue belong to the running upload.
    private int normalTaken;
    private bool filesHoldLines;

    public StatsQueue(StatsConfig config, APIUserService apiUserService)
    {
        if (config.MinBatchSize <= 0)
            throw new ArgumentException("MinBatchSize must be at least 1.");
        if (config.MaxBatchSize < config.MinBatchSize)
            throw new ArgumentException(
                "MaxBatchSize can't be smaller than MinBatchSize! That's just silly!"
            );

        Config = config;
        ImportantQueueFileName = StatsFile.ImportantName(config.LocalFileName);
        Queue = StatsFile.Read(config.LocalFileName);
        ImportantQueue = StatsFile.Read(ImportantQueueFileName);
        filesHoldLines = TotalQueueLength > 0;
        server = apiUserService.GameServer;
        ChildSubscription = apiUserService.Child.Subscribe(child => Child = child);
    }

    public List<string> Queue { get; }
    public List<string> ImportantQueue { get; }
    public bool Working { get; set; }
    public StatsConfig Config { get; }
    public string? ImportantQueueFileName { get; }
    public IDisposable ChildSubscription { get; }
    public AuthenticateChildResponse? Child { get; set; }
    public int TotalQueueLength => Queue.Count + ImportantQueue.Count;

    public void Enqueue(IPlayerStat stat)
    {
        if (ImportantQueue.Count < Config.MaxQueueSize)
        {
            Append(Queue, stat);
            return;
        }
        Queue.Clear();
        normalTaken = 0;
    }

    public void EnqueueImportant(IPlayerStat stat) => Append(ImportantQueue, stat);

    public Task Process(bool force)
    {
        // Quitting waits for a running upload, or its lines would be written to disk and sent again.
        if (Working)
            return force ? upload : Task.CompletedTask;
        if (Child is not { } child || TotalQueueLength <= (force ? 0 : Config.MinBatchSize))
            return Task.CompletedTask;
        return upload = UploadBatch(child.Id);
    }

    public void ShutDown()
    {
        if (string.IsNullOrWhiteSpace(Config.LocalFileName))
            return;
        StatsFile.Write(Config.LocalFileName, Queue);
        StatsFile.Write(ImportantQueueFileName!, ImportantQueue);
        filesHoldLines = TotalQueueLength > 0;
    }

    public void Dispose() => ChildSubscription.Dispose();

    private void Append(List<string> queue, IPlayerStat stat)
    {
        stat.Time = Clock.UtcNow;
        queue.Add(WireJson.Write(stat));
        if (!Working)
            Truncate();
    }

    private void Truncate()
    {
        var room = Math.Max(0, Config.MaxQueueSize - ImportantQueue.Count);
        Queue.RemoveRange(0, Math.Max(0, Queue.Count - room));
    }

    private async Task UploadBatch(Guid childId)
    {
        Working = true;
        var importantTaken = Math.Min(ImportantQueue.Count, Config.MaxBatchSize);
        normalTaken = Math.Min(Queue.Count, Config.MaxBatchSize - importantTaken);
        try
        {
            var batch = ImportantQueue[..importantTaken].Concat(Queue[..normalTaken]);
            var records = batch.Select(Parse).OfType<JsonElement>().ToList();
            if (records.Count > 0 && !(await server.PostStats(childId, records)).Success)
                return;
            ImportantQueue.RemoveRange(0, importantTaken);
            Queue.RemoveRange(0, normalTaken);
            // Should this run be killed, the next must not find the lines just sent.
            if (filesHoldLines)
                ShutDown();
        }
        catch (Exception exception)
        {
            ClientLog.Error(nameof(StatsQueue), ExceptionLogger.FormatException(exception));
        }
        finally
        {
            Truncate();
            Working = false;
        }
    }

    /// <summary>Null for a damaged line, which is dropped with its batch.</summary>
    private static JsonElement? Parse(string line)
    {
        try
        {
            // Writing it out again finds the broken escapes that parsing alone lets through.
            var record = JsonSerializer.SerializeToElement(JsonElement.Parse(line));
            return record.ValueKind == JsonValueKind.Object ? record : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
