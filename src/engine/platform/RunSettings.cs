namespace Numbloom.Engine;

/// <summary>What the program, or a test, decides before the first frame.</summary>
public sealed record RunSettings
{
    public string? DataFolder { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Makes all chance repeatable.</summary>
    public int? Seed { get; init; }

    public ILogHandler Log { get; init; } = new TextLog(Console.Error);
    public IVoice? Voice { get; init; }
    public Action<Uri> OpenBrowser { get; init; } = _ => { };
    public Action<string> CopyToClipboard { get; init; } = _ => { };
}
