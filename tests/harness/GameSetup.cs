namespace Numbloom.Testing;

/// <summary>The world around a <see cref="TestGame"/>. By default: an empty data folder, offline, a live build.</summary>
public sealed record GameSetup
{
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    public DateTimeOffset? Now { get; init; }
    public Deployment Deployment { get; init; } = new();

    /// <summary>A developer build talks to the deployment's <c>Trunk</c> server instead of its <c>Live</c> one.</summary>
    public bool IsDeveloperBuild { get; init; }
}
