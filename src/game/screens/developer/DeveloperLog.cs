namespace Cobblestep.UI;

/// <summary>
/// Where the developer actions answer. <see cref="ClientLog"/> keeps only errors, so what they print and
/// warn of goes straight to the engine log.
/// </summary>
internal static class DeveloperLog
{
    private const string Tag = nameof(BaseSimScreenUI);

    public static void Info(string text) => EngineLog.Info($"[{Tag}] {text}");

    public static void Warn(string text, Exception? cause = null) =>
        EngineLog.Warning(cause is null ? $"[{Tag}] {text}" : $"[{Tag}] {text}\n{cause}");

    public static void Error(string text) => ClientLog.Error(Tag, text);
}
