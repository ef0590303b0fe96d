/*
 * Supplies menu entries that each change one debugging setting and carry its current value in the
 * caption. The captions are functions and not fixed strings, so they can follow a value that
 * changes after the list was built. Switch covers the plain on/off settings; the level and the
 * debug UI have their own methods because they need more than a flip.
 */
namespace Cobblestep.UI;

/// <summary>The developer actions that flip a switch and show its value.</summary>
internal sealed class SwitchActions(BaseSimScreenUI screen)
{
    private static SpeechEngine Speech => Game.Current.Speech;

    // csharpier-ignore
    public DebugAction[] All =>
    [
        Switch("Auto Complete Quest", () => UserQuests.DebugAutoCompleteQuests, on => UserQuests.DebugAutoCompleteQuests = on),
        Switch("Debug Math Only",     () => DebugHelper.OnlyDebugMath, on => DebugHelper.OnlyDebugMath = on),
        Switch("FastLevels",          () => DebugHelper.FastLevels,    on => DebugHelper.FastLevels = on),
        Switch("InstantKills",        () => DebugHelper.InstantKills,  on => DebugHelper.InstantKills = on),
        Switch("MinDamage",           () => DebugHelper.MinDamage,     on => DebugHelper.MinDamage = on),
        Switch("ShopIsFree",          () => DebugHelper.ShopIsFree,    on => DebugHelper.ShopIsFree = on),
        Switch("SkipMath",            () => DebugHelper.SkipMath,      on => DebugHelper.SkipMath = on),
        Switch("Voice Enabled",       () => Speech.ActorVoiceEnabled,  on => Speech.ActorVoiceEnabled = on),
        new(() => $"Level: {DebugHelper.DebugLevel}", DebugChangeLevel),
        new(() => $"ShowDebugUI: {ClientOptions.Current.ShowDebugUI}", ToggleDebugUI, Key.F1),
    ];

    /// <summary>
    /// The value is read when the action runs, not when it is created, so a setting changed
    /// elsewhere still flips correctly: if it is true by then, set receives false.
    /// </summary>
    private static DebugAction Switch(string name, Func<bool> isOn, Action<bool> set) =>
        new(() => $"{name}: {isOn()}", () => set(!isOn()));

    /// <summary>Counts down through the layouts to "none", and round again.</summary>
    private static void DebugChangeLevel()
    {
        // Starting from "none", the level is first set to the count, so that the decrement below
        // lands on the last index. With three layouts it becomes 3, then 2.
        if (DebugHelper.DebugLevel == DebugHelper.NoDebugLevel)
            DebugHelper.DebugLevel = Game.Current.Stats.ManualLevel.Count;
        DebugHelper.DebugLevel--;
    }

    /// <summary>
    /// F1 reaches this even while the developer button is hidden, since DeveloperMenu.Update asks
    /// only for a developer build. UpdateUI on the screen follows the change so that it can show at
    /// once.
    /// </summary>
    private void ToggleDebugUI()
    {
        ClientOptions.Current.ShowDebugUI = !ClientOptions.Current.ShowDebugUI;
        screen.UpdateUI();
    }
}
