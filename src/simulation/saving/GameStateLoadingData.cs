/*
 * Holds the raw text and the parsed state from each source, so that a missing text can be told
 * from one that failed to parse. TryGetValidState picks a state by island ticks and logs why it
 * was picked. When neither copy parses, TryParseEarnedGold can still search the raw texts for the
 * gold total with two regular expressions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Cobblestep.Persistence;

/// <summary>What a load found on the server and on the device, and the choice between the two.</summary>
public sealed partial class GameStateLoadingData
{
    public const string Tag = "GameStateLoadingData";

    public enum LoadError
    {
        None,
        LoadStringNull,
        LoadStringFailedToParse,
    }

    public string? WebLoadStr { get; set; }
    public GameState? WebGameState { get; set; }
    public string? LocalLoadStr { get; set; }
    public GameState? LocalGameState { get; set; }

    /// <summary>Chooses the copy whose island has run longer; on a tie, the device's.</summary>
    public bool TryGetValidState([NotNullWhen(true)] out GameState? state)
    {
        var webTick = WebGameState?.YourSim.CurrTick;
        var localTick = LocalGameState?.YourSim.CurrTick;
        // A comparison with a null tick is false, so a missing web copy leaves the local one
        // chosen, and a missing local copy needs its own test. Local 500 against web 800 takes the
        // web copy; with both missing, state is null.
        state = localTick is null || localTick < webTick ? WebGameState : LocalGameState;
        if (state is null)
            return false;

        if (state == LocalGameState)
            ClientLog.Info(Tag, $"Using game data from local storage with CurrTick {localTick}");
        else if (LocalGameState is not null)
            ClientLog.Warn(
                Tag,
                "Using game data from web",
                new Exception($"Using game data from web with CurrTick {webTick}")
            );
        else
            ClientLog.Warn(
                Tag,
                "Failed to load local game state",
                new Exception(
                    $"No local data could be loaded ({GetLocalLoadError()}) , "
                        + $"so we're using game data from web with CurrTick {webTick}"
                )
            );
        return true;
    }

    public bool NoStateDataFound() => WebLoadStr is null && LocalLoadStr is null;

    public LoadError GetLocalLoadError() => ErrorOf(LocalLoadStr, LocalGameState);

    public LoadError GetWebLoadError() => ErrorOf(WebLoadStr, WebGameState);

    /// <summary>Finds the child's lifetime gold in texts too damaged to load; the larger, if both hold it.</summary>
    public bool TryParseEarnedGold(out int gold)
    {
        // Max skips nulls and gives null only when neither text yielded a figure, so a real total
        // of 0 still counts as found.
        var found = new[] { ScanEarnedGold(LocalLoadStr), ScanEarnedGold(WebLoadStr) }.Max();
        gold = found ?? 0;
        return found.HasValue;
    }

    private static LoadError ErrorOf(string? text, GameState? state) =>
        text is null ? LoadError.LoadStringNull
        : state is null ? LoadError.LoadStringFailedToParse
        : LoadError.None;

    private static int? ScanEarnedGold(string? text)
    {
        if (text is null || InventoryRecord().Match(text) is not { Success: true } inventory)
            return null;
        // The search starts at the inventory record, so a "resources" key earlier in the text is
        // not picked up.
        if (Resources().Match(text, inventory.Index) is not { Success: true } resources)
            return null;

        try
        {
            // The pattern captures at most three amounts. A text ending in [12,0,340 yields just
            // 12 and 0, and asking for an index beyond them throws the ArgumentOutOfRangeException
            // caught below.
            var amounts = resources.Groups["amount"].Captures;
            var amount = amounts[(int)ResourceType.TotalGoldEarned].ValueSpan;
            var earned = float.Parse(amount, NumberStyles.Float, CultureInfo.InvariantCulture);
            // Parsing accepts NaN and infinity, which must not reach the cast to int. The
            // exception thrown here is caught below, so a bad figure is logged and becomes null
            // like unreadable text.
            return earned >= 0 && float.IsFinite(earned)
                ? (int)earned
                : throw new FormatException($"Nobody earns {earned} gold.");
        }
        catch (Exception exception) when (exception is FormatException or ArgumentOutOfRangeException)
        {
            ClientLog.Error(Tag, "Failed to parse earned gold from game state", exception);
            return null;
        }
    }

    [GeneratedRegex(
        """
            "class": ?"Inventory",
            """
    )]
    private static partial Regex InventoryRecord();

    // An amount counts only with the comma or bracket after it: a text may be cut off in mid-number.
    [GeneratedRegex(
        """
            "resources": ?\[?(?:(?<amount>[^,\]]*)(?:,|(?=\]))){0,3}
            """
    )]
    private static partial Regex Resources();
}
